using Ruckzam.Game.Menus.DropInfo;

namespace Ruckzam.Game.Items.Widgets;

/// <summary>A row that leads to where an item is obtained.</summary>
public sealed class DropInfoView : Component
{
    public required Label label;
    public required Button button;

    private BaseDropInfoSO? cachedDropInfo;

    public void Initialize(BaseDropInfoSO dropInfo)
    {
        cachedDropInfo = dropInfo;
        label.Text = dropInfo.label;
    }

    protected override void OnCreate() => button.ClickedEvent += () => cachedDropInfo?.GoToSource();
}
