/*
 * Switches between hidden and shown on a single countdown: from zero scale it waits a short random
 * time, grows, stays for showenDuration, shrinks, and waits a longer random time before the next
 * round.
 */
namespace Ruckzam.Game.Menus.Controls;

/// <summary>A speech bubble that pops up now and then.</summary>
public sealed class BubbleTextHandler : Component
{
    private const float POP_SECONDS = 0.5f;

    public required float showenDuration;

    private float secondsLeft;
    private bool isShown;

    protected override void OnStart()
    {
        Node.LocalScale = Vector3.Zero;
        secondsLeft = Rng.Range(3, 5);
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft > 0) return;

        isShown = !isShown;
        // The countdown runs during the tween as well, so a showenDuration of 3 leaves about 2.5
        // seconds at full size.
        secondsLeft = isShown ? showenDuration : Rng.Range(8, 12);
        Node.TweenScale(isShown ? 1 : 0, POP_SECONDS).Eased(isShown ? Ease.OutBack : Ease.InBack);
    }
}
