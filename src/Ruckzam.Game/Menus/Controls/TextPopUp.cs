/*
 * Stands at spawnHeight from its creation until PopTheTextUp sets the message and plays the rise
 * to targetHeight, then the shrinking to a tenth. The node destroys itself at the end, so an
 * instance serves one message.
 */
namespace Ruckzam.Game.Menus.Controls;

/// <summary>A text that rises from the bottom of its parent, shrinks, and is gone.</summary>
public sealed class TextPopUp : Component
{
    public required float spawnHeight;
    public required float targetHeight;
    public required float traveTime;
    public required Ease textMovementEase;
    public required float dissappearTime;
    public required Ease textDissappearEase;
    public required Label currentText;

    public void PopTheTextUp(string message)
    {
        currentText.Text = message;
        new Sequence(this)
            .Append(Node.Get<UiRect>().TweenAnchoredY(targetHeight, traveTime).Eased(textMovementEase))
            .Append(Node.TweenScale(0.1f, dissappearTime).Eased(textDissappearEase))
            .OnComplete(Node.Destroy);
    }

    protected override void OnCreate()
    {
        var rect = Node.Get<UiRect>();
        // Equal anchors at the bottom centre make both heights offsets from the parent's lower
        // edge.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0);
        rect.AnchoredPosition = new Vector2(0, spawnHeight);
    }
}
