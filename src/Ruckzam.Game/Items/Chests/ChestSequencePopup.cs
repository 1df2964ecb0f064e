/*
 * Plays one chest opening as a timed routine: the chest falls, the lid opens, the screen flashes
 * white and the reward display takes over. The routine sets the pace with fixed waits, while the
 * particles follow the animator's own event. Closing the display calls OnRewardsClosed, which
 * hides the popup and makes the animator ready for another opening.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Chests;

/// <summary>A chest drops in, bursts open and gives way to the reward display. Its items are already granted.</summary>
public sealed class ChestSequencePopup : BasePopup<ChestSequencePopup>, IRewardPresentation
{
    public const string OPEN_TRIGGER = "OpenChest", IDLE_TRIGGER = "ChestIdle";

    private const float DROP_SECONDS = 1, PULSE_SECONDS = 0.25f, PULSE_SCALE = 1.25f, FLASH_SECONDS = 0.25f;

    private static readonly Vector3 shadowScale = new(1, 0.35f, 1);

    public required Animator chestAnimator;

    /// <summary>Anchored like the chest.</summary>
    public required UiRect chestFirstPos;

    public required Image chestImage;
    public required Image chestShadow;
    public required Image fader;
    public required ParticleEmitter chestOpenParticle;
    public required ParticleEmitter chestGlowParticle;

    // In canvas units, so that they outlast a resized window.
    private Vector2 firstPos;
    private Vector2 lastPos;

    /// <summary>The player has closed the reward display.</summary>
    public event Action? ChestSequenceCompletedEvent;

    public void ShowSequenceWithRewards(List<RuntimeItem> rewards)
    {
        Show();
        StartRoutine(SequenceRoutine(rewards));
    }

    public void OnChestOpened()
    {
        chestOpenParticle.Play();
        chestGlowParticle.Play();
    }

    protected override void OnCreate()
    {
        // The chest's authored place is where it lands, so it is read here, before the first
        // DropIn moves the chest.
        base.OnCreate();
        (firstPos, lastPos) = (chestFirstPos.AnchoredPosition, chestImage.Rect.AnchoredPosition);
        Node.GetInChildren<ChestAnimationEvents>().ChestOpenAnimationEvent += OnChestOpened;
    }

    private IEnumerator<Wait> SequenceRoutine(List<RuntimeItem> rewards)
    {
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Chest_Open);
        // Undoes the white left by the flash of an earlier opening.
        fader.Color = Color.White.WithAlpha(0);
        DropIn();
        // Outlasts the one-second drop, so the chest is at rest before it opens.
        yield return Wait.Seconds(1.28f);

        chestAnimator.SetTrigger(OPEN_TRIGGER);
        // Two yoyo loops go out and back, 0.5 seconds in all, well within the wait below.
        chestImage.Node.TweenScale(PULSE_SCALE, PULSE_SECONDS).Looped(2, LoopMode.Yoyo);
        chestShadow.Node.TweenScale(shadowScale * PULSE_SCALE, PULSE_SECONDS).Looped(2, LoopMode.Yoyo);
        yield return Wait.Seconds(1.5f);

        fader.TweenAlpha(1, FLASH_SECONDS);
        // Lets the 0.25-second flash reach full white before the display is shown.
        yield return Wait.Seconds(0.3f);

        ResourceDisplayPopup.instance.ShowItems(rewards, "Congratz! You obtained:", OnRewardsClosed);
    }

    private void DropIn()
    {
        chestImage.Node.LocalScale = Vector3.One;
        chestImage.Rect.AnchoredPosition = firstPos;
        chestImage.Rect.TweenAnchoredPosition(lastPos, DROP_SECONDS).Eased(Ease.OutBounce);

        chestShadow.Node.LocalScale = Vector3.Zero;
        chestShadow.Node.TweenScale(shadowScale, DROP_SECONDS).Eased(Ease.OutBounce);
        // Starts below zero so that the clamp keeps the shadow invisible for the first quarter of
        // the eased progress; at half way, alpha is 0.25.
        Tween.Value(chestShadow, -0.25f, 0.75f, DROP_SECONDS, alpha => chestShadow.Alpha = Maths.Clamp01(alpha))
            .Eased(Ease.OutBounce);
    }

    private void OnRewardsClosed()
    {
        Hide();
        chestGlowParticle.Stop(clear: true);
        chestAnimator.SetTrigger(IDLE_TRIGGER);
        ChestSequenceCompletedEvent?.Invoke();
    }
}
