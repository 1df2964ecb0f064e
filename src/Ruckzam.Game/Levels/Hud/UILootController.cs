/*
 * Shows an item's sprite with its count, and pops the tile in from nothing.
 */
namespace Ruckzam.Game.Levels.Hud;

public sealed class UILootController : Component
{
    public required Image itemImg;
    public required Label itemCountText;
    public required Node countHolder;

    public void SetLootItem(Sprite sprite, int count)
    {
        itemImg.Sprite = sprite;
        countHolder.IsActive = count != 0;
        // A count of zero hides the number and skips the pop-in.
        if (count == 0) return;
        itemCountText.Text = $"{count}";
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, 0.2f).Eased(Ease.OutBack);
    }
}
