/*
 * Takes a pooled gem through one life after another. Leaving the pool runs Appear, Initialize sets
 * its worth and registers it after a delay, and CollectibleHolder pulls it until it calls
 * GetCollected. The shrink tween then ends in Pay, which rewards by the type of the owner and
 * disposes of the gem.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Talents.Panel;

namespace Ruckzam.Game.Levels.Experience;

/// <summary>An experience gem, whose first child is its model. <see cref="CollectibleHolder"/> moves and collects it.</summary>
public sealed class CollectibleXPController : StandardPoolable
{
    public required XpType type;

    /// <summary>Shown around the gem of an elite or a boss.</summary>
    public Node? rings;

    private Node mesh = null!;
    private Vector3 originalMeshScale;
    /// <summary>
    /// Kept in a field, so that Initialize needs no new delegate in each life.
    /// </summary>
    private Action register = null!;

    // Made once and run again in each life.
    private Tween? bob;
    private Tween? growth;
    private Tween? shrink;

    public float XpValue { get; private set; }

    public AIType ownerAIType { get; private set; }

    public XpType GetXpType() => type;

    public void Initialize(float xpValue, AIType owner)
    {
        (XpValue, ownerAIType) = (xpValue, owner);
        rings?.IsActive = owner != AIType.Base;
        // Until the delay is over the holder doesn't know the gem, so it is neither pulled nor
        // collected.
        CallAfter(owner == AIType.Base ? 0.3f : 1, register);
    }

    public void GetCollected()
    {
        if (!GameManager.instance.isLevelActive) return;
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Xp_Collect);
        mesh.LocalScale = new Vector3(0.65f);
        // In the first life shrink is null, so this is skipped and the next line makes the tween.
        // Later this restarts it and the next line does nothing.
        shrink?.Restart();
        shrink ??= mesh.TweenScale(0, 0.3f).Eased(Ease.InBack).OnComplete(Pay);
    }

    protected override void OnCreate()
    {
        mesh = Node.Children[0];
        // Taken before a tween changes it, as growth brings the mesh back to this scale.
        originalMeshScale = mesh.LocalScale;
        register = () => CollectibleHolder.instance.RegisterCollectable(this);
        PoolLeaveEvent += _ => Appear();
        // The bob loops forever, so it has to be stopped from outside.
        PoolReturnEvent += _ => bob?.Kill();
    }

    private void Appear()
    {
        mesh.LocalPosition = mesh.LocalScale = Vector3.Zero;
        bob?.Restart();
        bob ??= mesh.TweenLocalY(0.25f, 1).Eased(Ease.InOutBack).Looped(Tween.FOREVER, LoopMode.Yoyo);
        growth?.Restart();
        growth ??= mesh.TweenScale(originalMeshScale, 0.25f);
    }

    private void Pay()
    {
        CharacterManager.instance.characterInteraction.TriggerXPCollectedEvent(this);
        // Only the default case pays out XpValue.
        switch (ownerAIType)
        {
            case AIType.Boss:
                TalentPanelManager.instance.BossXpIsCollected();
                break;
            case AIType.Elite:
                // Set before the loop is completed, since XPBarFilledEvent is raised within that
                // call.
                TalentPanelManager.instance.SetEliteCardDisplay(true);
                XPBarController.instance.DirectlyCompleteLoop();
                break;
            default:
                XPBarController.instance.IncrementCurrentXp(XpValue);
                break;
        }

        Dispose();
    }
}
