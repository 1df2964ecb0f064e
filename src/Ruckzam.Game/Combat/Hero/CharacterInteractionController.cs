/*
 * Decides whether a contact or an outside call hurts the hero, and carries out the hit.
 * OnTriggerStay filters contacts and passes them to ReceiveDamage, which tests the level and unit
 * state, then a block raised at the last moment, then the red jacket's shield, before it takes
 * health. Both a lost health and a broken shield ask for the flash, whose damage block keeps a
 * lasting contact from hurting at every step. Collected gems are only relayed here to the
 * listeners of XPCollectedEvent.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Specials;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Skills.Equipment;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>The one way in which the hero is hurt: every hit takes one health.</summary>
public sealed class CharacterInteractionController : Component, ITriggerStay
{
    private const int characterTakeDamageAmount = 1;

    /// <summary>What keeps a touching enemy from hurting him.</summary>
    public required LayerMask obstacleLayer;

    private CharacterUnitController unitController = null!;
    private DamageFlashPerformer flashPerformer = null!;
    private RedJacketPurple? redJacket;

    public event Action<CollectibleXPController>? XPCollectedEvent;

    /// <summary>A listener cancels the hit by starting to block damage.</summary>
    public event Action? CharacterAboutToTakeDamageEvent;

    private bool CanBeHurt => GameManager.instance.isLevelActive && !unitController.blockTakeDamage && unitController.IsTargetValid();

    public void ReceiveDamage()
    {
        if (!CanBeHurt) return;
        CharacterAboutToTakeDamageEvent?.Invoke();
        // Tested a second time because a listener of the event may have started to block just now;
        // without this its cancel would have no effect.
        if (unitController.blockTakeDamage) return;

        // The shield takes the whole hit: no health is lost and no hurt sound plays, but the flash
        // still runs. Without a jacket the comparison with true fails and the hit goes on.
        if (redJacket?.IsRedJacketShielddActive() == true)
        {
            redJacket.BrokeShield();
            flashPerformer.PerformFlashRoutine();
            return;
        }

        unitController.TakeDamage(characterTakeDamageAmount);
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Hero_Hurt);
        CanvasManager.instance.ShowBloodyScreen();
        flashPerformer.PerformFlashRoutine();
    }

    public void AssignRedJacket(RedJacketPurple jacket) => redJacket = jacket;

    public void TriggerXPCollectedEvent(CollectibleXPController gem) => XPCollectedEvent?.Invoke(gem);

    public void SetColliderStatus(bool status) => Node.GetInChildren<Collider>().Enabled = status;

    public void OnTriggerStay(Collider other)
    {
        if (!CanBeHurt) return;
        // The enemy is looked up on the body that owns the collider. One that does not hurt on
        // contact ends the method, so a damage giver on the same collider is not considered
        // either.
        if (other.Body?.Node.Find<AIUnitController>() is { } enemy)
        {
            if (!HurtsOnContact(enemy)) return;
            ReceiveDamage();
        }

        if (other.Node.Find<ICharacterDamageGiver>() is not null) ReceiveDamage();
    }

    protected override void OnStart()
    {
        unitController = Node.Get<CharacterUnitController>();
        flashPerformer = Node.Get<DamageFlashPerformer>();
    }

    /// <summary>
    /// The line runs between points one unit above both positions, and an obstacle on it means that
    /// the two touch through cover. The cheaper exclusions come first and spare the physics query
    /// for bombers and frozen enemies.
    /// </summary>
    private bool HurtsOnContact(AIUnitController enemy) =>
        enemy.Node.Find<BomberAttack>() is null
        && !FrostStatusHandler.IsTargetFrozen(enemy)
        && PhysicsQuery.Line(Node.Position + Vector3.Up, enemy.Node.Position + Vector3.Up, obstacleLayer) is null;
}
