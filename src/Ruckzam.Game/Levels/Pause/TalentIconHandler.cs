/*
 * SetIcon must come before the first press, because it supplies the text and the node under which
 * the bubble is spawned. A press enlarges and highlights the icon, makes the background opaque and
 * spawns the bubble; the release undoes this and destroys the bubble.
 */
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Pause;

/// <summary>A talent's icon, which shows its description in a bubble while it is held.</summary>
public sealed class TalentIconHandler : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float HELD_SCALE = 1.25f;

    /// <summary>In screen heights.</summary>
    private const float BUBBLE_RISE = 0.085f;

    public required Template popUpPrefab;
    public required Image icon;
    public required Image highlatedIcon;

    private string description = "";
    /// <summary>
    /// Set only between a press and its release, and so also the sign that a bubble is there to
    /// destroy.
    /// </summary>
    private Node? currentPopup;
    private Node popupHolder = null!;

    public void SetIcon(string info, Sprite sprite, Node holder)
    {
        description = info;
        icon.Sprite = sprite;
        Node.LocalScale = Vector3.One;
        popupHolder = holder;
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        Highlight(true);
        SetBGAlpha(1);
        currentPopup = popUpPrefab.Spawn(popupHolder);
        currentPopup.GetInChildren<Label>().Text = description;
        // The rise scales with the display: at a height of 2000 the bubble stands 170 above the
        // icon.
        currentPopup.Position = new Vector3(Node.Position.X, Node.Position.Y + BUBBLE_RISE * Display.Size.Y, 0);
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.UI_Click);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        Highlight(false);
        if (currentPopup is null) return;
        SetBGAlpha(0);
        currentPopup.Destroy();
        currentPopup = null;
    }

    public void SetBGAlpha(int alphaType) => Node.Get<Image>().Alpha = alphaType;

    private void Highlight(bool isHeld)
    {
        highlatedIcon.Enabled = isHeld;
        icon.Node.LocalScale = highlatedIcon.Node.LocalScale = new Vector3(isHeld ? HELD_SCALE : 1);
    }
}
