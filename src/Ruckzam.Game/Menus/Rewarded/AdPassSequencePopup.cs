/*
 * Plays the burning of a pass as one timed routine, then hides itself and reports back to its
 * caller.
 */
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Rewarded;

/// <summary>Burns an ad pass in place of an advertisement. It plays in real time, so also in a paused level.</summary>
public sealed class AdPassSequencePopup : BasePopup<AdPassSequencePopup>
{
    private const float DISSOLVE_SECONDS = 1.5f;

    public required Image dissolveFX;
    public required ParticleEmitter ashFX;
    public required Image bg;

    /// <summary>
    /// The callback comes about 3.35 seconds later: 0.25 + 1.5 + 1.5 + 0.1.
    /// </summary>
    public void ShowSequence(Action callback)
    {
        Show();
        StartRoutine(Play(callback));
    }

    private IEnumerator<Wait> Play(Action callback)
    {
        bg.TweenAlpha(1, 0.01f).InRealTime();
        // Resets what an earlier run left behind: ash still in the air and a dissolved image.
        ashFX.Stop(clear: true);
        dissolveFX.Dissolve = 0;
        yield return Wait.RealSeconds(0.25f);

        Tween.Value(this, 0, 1, DISSOLVE_SECONDS, amount => dissolveFX.Dissolve = amount).Eased(Ease.InSine).InRealTime();
        ashFX.Play();
        yield return Wait.RealSeconds(DISSOLVE_SECONDS);

        ashFX.Stop();
        bg.TweenAlpha(0, 0.75f).InRealTime();
        yield return Wait.RealSeconds(1.5f);

        Hide();
        yield return Wait.RealSeconds(0.1f);
        // Comes after Hide, so whatever the callback opens does not share the screen with this
        // popup.
        callback();
    }
}
