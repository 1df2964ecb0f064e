using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Gains;
using Ruckzam.Game.Menus.Landing;

namespace Ruckzam.Game.Menus.Popups;

/// <summary>Where every reward ends: it shows items that its caller has already granted.</summary>
public sealed class ResourceDisplayPopup : BasePopup<ResourceDisplayPopup>, IRewardPresentation
{
    private const float UNFOLD_SECONDS = 0.2f;

    public required Button doneButton;
    public required Label header;
    public required UiRect headerRect;
    public required UiRect gridRect;
    public required UiRect doneRect;

    private ItemGridView grid = null!;
    private bool skipAnimation;
    private Action? cachedCallback;
    private List<RuntimeItem> lastShownItems = [];

    /// <param name="callback">Runs once, just before the display closes. A later showing replaces it.</param>
    /// <param name="skipResourceAnimation">No gain toasts follow.</param>
    public void ShowItems(IEnumerable<RuntimeItem> itemList, string headerText, Action? callback = null,
        bool skipResourceAnimation = false)
    {
        Show();
        lastShownItems = [.. itemList];
        grid.CreateNewGrid(lastShownItems, disableDetails: false, ItemIcon.State.Shine);
        cachedCallback = callback;
        header.Text = headerText;
        skipAnimation = skipResourceAnimation;
        Unfold(headerRect.Node);
        Unfold(gridRect.Node);
        Unfold(doneRect.Node);
    }

    public override void Hide()
    {
        if (!isShown) return;

        var callback = cachedCallback;
        cachedCallback = null;
        callback?.Invoke();
        // The callback may have closed all popups, this one included.
        if (!isShown) return;

        base.Hide();
        if (skipAnimation) return;

        foreach (var item in lastShownItems) ResourceGainAnimator.instance?.TryShow(item);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        grid = Node.GetInChildren<ItemGridView>();
        doneButton.ClickedEvent += OnTapDone;
    }

    private void OnTapDone() => Hide();

    private static void Unfold(Node part)
    {
        part.LocalScale = new Vector3(0, 1, 1);
        part.TweenScale(1, UNFOLD_SECONDS);
    }
}
