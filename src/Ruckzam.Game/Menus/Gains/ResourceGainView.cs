/*
 * Plays one toast from entry to removal. Show fills in the widgets and starts the Play routine,
 * which slides the toast in, scatters icon clones, slides it out, raises FinishedEvent and
 * destroys the node. Each clone runs its own chain of tween callbacks, from Scatter through
 * MoveCloneAndCollect to PerformCollectAnimation, which pulses the toast when the clone lands.
 */
namespace Ruckzam.Game.Menus.Gains;

/// <summary>One gain's toast. Copies of its icon burst from the middle of the screen and fly into it.</summary>
public sealed class ResourceGainView : Component
{
    private const float FAR_SCALE = 0.75f;
    private const float PULSE_SCALE = 0.55f;
    private const int GAIN_PER_ICON = 4;
    private const int MOST_ICONS = 50;

    public required Image icon;
    public required Image background;
    public required Label countText;
    public required Label nameText;

    public event Action<ResourceGainView>? FinishedEvent;

    /// <summary>The positions are in pixels.</summary>
    public void Show(ResourceGainAnimator.TypeConfig config, int gain, Vector3 outPos, Vector3 inPos)
    {
        icon.Sprite = config.sprite;
        background.Sprite = config.background;
        countText.Text = $"+{gain}";
        nameText.Text = config.name ?? "";
        countText.Color = nameText.Color = config.accentColor;
        Node.Position = outPos;
        Node.SiblingIndex = 0;
        StartRoutine(Play(gain, outPos, inPos));
    }

    private IEnumerator<Wait> Play(int gain, Vector3 outPos, Vector3 inPos)
    {
        Node.LocalScale = new Vector3(FAR_SCALE);
        Node.TweenPosition(inPos, 0.5f).Eased(Ease.OutCubic);
        Node.TweenScale(1, 0.5f).Eased(Ease.InCubic);
        // Integer division gives one icon for every four gained, within 1 to 50: a gain of 3 gives
        // 1, 40 gives 10 and 1000 gives 50.
        for (var left = Math.Clamp(gain / GAIN_PER_ICON, 1, MOST_ICONS); left > 0; left--) Scatter(CloneResourceIcon());
        yield return Wait.Seconds(1.5f);

        Node.TweenPosition(outPos, 0.75f).Eased(Ease.InCubic);
        Node.TweenScale(FAR_SCALE, 0.5f).Eased(Ease.InCubic);
        // The slide out takes 0.75 s, so it is over before the place is handed back.
        yield return Wait.Seconds(1);

        FinishedEvent?.Invoke(this);
        yield return Wait.Frame;
        Node.Destroy();
    }

    private Node CloneResourceIcon()
    {
        // Spawned under the toast's parent, so the toast's own movement and pulsing do not carry
        // the clone along.
        var clone = new Node("Flying icon", new UiRect { SizeDelta = icon.Rect.SizeDelta, IgnoresLayout = true },
            new Image { Sprite = icon.Sprite, KeepsAspect = true, TakesInput = false }).Scaled(0).Spawn(Node.Parent);
        clone.TweenScale(1.25f, 0.15f);
        return clone;
    }

    private void Scatter(Node clone)
    {
        var centre = clone.Position = new Vector3(Display.Size / 2, 0);
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var distance = Display.Size.X * Rng.Range(0.05f, 0.2f);
        clone.TweenPosition(centre + new Vector3(cos, sin, 0) * distance, 0.5f + Rng.Range(-0.1f, 0.1f))
            .Eased(Ease.OutCubic).OnComplete(() => MoveCloneAndCollect(clone));
    }

    private void MoveCloneAndCollect(Node clone)
    {
        // The flight lands after 0.25 + 0.5 = 0.75 s, just as the shrinking begins. Scattering
        // takes 0.6 s at the longest, so the last icon is due about 1.35 s in, before Play starts
        // the exit at 1.5 s.
        clone.TweenPosition(icon.Node.Position, 0.5f).Delayed(0.25f).Eased(Ease.InOutCubic).OnComplete(PerformCollectAnimation);
        clone.TweenScale(0, 0.1f).Delayed(0.75f);
        clone.Destroy(2);
    }

    /// <summary>
    /// The second tween runs linearly because OutBack already shapes t inside the callback; another
    /// ease would bend the curve twice.
    /// </summary>
    private void PerformCollectAnimation() => new Sequence(this)
        .Append(Tween.Value(this, 1, PULSE_SCALE, 0.05f, SetScale).Eased(Ease.OutCubic))
        .Append(Tween.Value(this, 0, 1, 0.2f, t => SetScale(float.Lerp(PULSE_SCALE, 1, Easing.OutBack(t, 2)))).Eased(Ease.Linear));

    private void SetScale(float scale) => Node.LocalScale = new Vector3(scale);
}
