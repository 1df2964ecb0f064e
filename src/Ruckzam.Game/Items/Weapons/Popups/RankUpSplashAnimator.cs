/*
 * Plays two sequences side by side each time the popup on this node is shown: one for the weapon
 * image, one for the panel with its two rows of gains. OnCreate records where the weapon and the
 * rows rest before a tween has moved them, and each showing builds both sequences anew from those
 * positions.
 */
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Weapons.Popups;

/// <summary>When its popup is shown, the weapon leaps onto its plinth and the gains slide in one by one.</summary>
public sealed class RankUpSplashAnimator : Component
{
    /// <summary>A line that shows a number before and after.</summary>
    public sealed record GainRow(UiRect container, UiRect before, UiRect arrow, UiRect after);

    public required UiRect weaponImage;
    public required UiRect infoHolder;
    public required ParticleEmitter weaponSplashEffect;
    public required ParticleEmitter weaponAppearEffect;
    public required GainRow maxLevel;
    public required GainRow atk;

    private float firstY;
    private float lvlContainerFirstPos;
    private float atkContainerFirstPos;
    private Sequence? infoSq;
    private Sequence? weaponSq;

    protected override void OnCreate()
    {
        firstY = weaponImage.AnchoredY;
        (lvlContainerFirstPos, atkContainerFirstPos) = (maxLevel.container.AnchoredX, atk.container.AnchoredX);
        Node.Get<IPopupEventSignaller>().PopupShownEvent += OnPopupShown;
    }

    private void OnPopupShown()
    {
        // A popup shown again in mid-animation would otherwise have old and new tweens pulling at
        // the same nodes.
        infoSq?.Kill();
        weaponSq?.Kill();
        infoSq = BuildInfoAnimationSequence();
        weaponSq = BuildWeaponAnimationSequence();
    }

    private Sequence BuildInfoAnimationSequence()
    {
        infoHolder.Node.LocalScale = Vector3.Zero;
        var sequence = new Sequence(this).Append(infoHolder.Node.TweenScale(1, 0.2f).Eased(Ease.Linear)).AppendCall(() =>
        {
            // Once the panel has its full size, both rows jump out to the left and get their own
            // size back, ready to slide in. On a canvas 1080 wide with a row of 600, they start at
            // -1690.
            maxLevel.container.AnchoredX = atk.container.AnchoredX = -Canvas.WIDTH - maxLevel.container.Size.X - 10;
            maxLevel.container.Node.LocalScale = atk.container.Node.LocalScale = Vector3.One;
        });
        AppendRow(sequence, maxLevel, lvlContainerFirstPos);
        AppendRow(sequence, atk, atkContainerFirstPos);
        return sequence;
    }

    /// <summary>
    /// Until the panel has grown, the row waits at its resting place with no size, and so unseen.
    /// Its four tweens take 0.2 + 0.25 + 0.15 + 0.35 = 0.95 seconds, and as both rows append to one
    /// sequence, the attack row starts only when the level row is done.
    /// </summary>
    private static void AppendRow(Sequence sequence, GainRow row, float restX)
    {
        (row.container.AnchoredX, row.container.Node.LocalScale) = (restX, Vector3.Zero);
        sequence.Append(row.container.TweenAnchoredX(restX, 0.2f).Eased(Ease.InOutBack))
            .Append(row.before.Node.TweenPunchScale(new Vector3(0.2f, 0.2f, 0), 0.25f, swings: 1))
            .Append(row.arrow.TweenPunch(new Vector2(20, 0), 0.15f, swings: 1))
            .Append(row.after.Node.TweenPunchScale(new Vector3(0.75f, 0.75f, 0), 0.35f, swings: 1));
    }

    private Sequence BuildWeaponAnimationSequence()
    {
        weaponImage.Node.LocalScale = Vector3.Zero;
        // The image starts 450 units under its resting height. Join runs the move along with the
        // growth, and the splash and the final punch follow once it has landed.
        return new Sequence(this)
            .AppendCall(() => weaponImage.AnchoredY = firstY - 450)
            .AppendCall(weaponAppearEffect.Play)
            .Append(weaponImage.Node.TweenScale(1, 0.5f).Eased(Ease.Linear))
            .Join(weaponImage.TweenAnchoredY(firstY, 0.55f).Eased(Ease.InOutBack))
            .AppendCall(weaponSplashEffect.Play)
            .Append(weaponImage.Node.TweenPunchScale(new Vector3(0.25f), 0.2f, swings: 1));
    }
}
