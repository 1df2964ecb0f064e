/*
 * Looks up the hero's components once, at creation, and hands them to the rest of combat, so its
 * properties are null until OnCreate has run. ReviveCharacter deals with the ordinary enemies
 * nearby and then raises CharacterRevivingEvent, on which listeners restore the hero's health,
 * canvas and range ring. The two upgrade effects are played from here as well, one when the
 * experience bar fills and one on request.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Experience;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>The way to the hero and his components.</summary>
public sealed class CharacterManager : MonoSingleton<CharacterManager>
{
    private const float REVIVE_CLEAR_RANGES = 1.5f;

    /// <summary>Stands in for the hero while a scene is laid out; never shown.</summary>
    public Node? placeHolderMesh;
    public required ParticleEmitter upgradeParticle;
    public required ParticleEmitter bossUpgradeParticle;

    public event Action? CharacterRevivingEvent;

    public CharacterUnitController characterUnitController { get; private set; } = null!;
    public CharacterAnimator characterAnimator { get; private set; } = null!;
    public CharacterRangedAttack characterRangedAttack { get; private set; } = null!;
    public CharacterInteractionController characterInteraction { get; private set; } = null!;

    public CharacterUnitController GetUnitController() => characterUnitController;

    public CharacterAnimator GetCharacterAnimator() => characterAnimator;

    public CharacterRangedAttack GetRangedAttack() => characterRangedAttack;

    public CharacterInteractionController GetInteractionController() => characterInteraction;

    public void ReviveCharacter()
    {
        // The order matters: listeners of the event run when the ordinary enemies around the hero
        // have already been dealt their final hit.
        DestroyAIsAfterReviving();
        CharacterRevivingEvent?.Invoke();
    }

    /// <summary>Elites and bosses are spared.</summary>
    public void DestroyAIsAfterReviving()
    {
        // The radius grows with the attack range stat: a range of 6 clears enemies within 9.
        var range = REVIVE_CLEAR_RANGES * CharacterDataManager.instance.attackRange.GetCachedValue();
        // The loop walks a copy, so it stays valid even if deaths change the holder's own list
        // meanwhile. The copy is disposed when the method ends.
        using var enemies = GeneralAIListHolder.instance.CopyEnemiesInRange(Node.Position, range);
        foreach (var enemy in enemies)
        {
            // Damage of a full maximum health covers whatever health the enemy has left. Invalid
            // targets are skipped.
            if (enemy.IsTargetValid() && enemy.aiType == AIType.Base) enemy.TakeDamage(enemy.GetMaxHealth(), Node, forRevive: true);
        }
    }

    public void PlayUpgradedEffect() => bossUpgradeParticle.Play();

    protected override void OnCreate()
    {
        base.OnCreate();
        characterUnitController = Node.Get<CharacterUnitController>();
        characterAnimator = Node.Get<CharacterAnimator>();
        characterRangedAttack = Node.Get<CharacterRangedAttack>();
        characterInteraction = Node.Get<CharacterInteractionController>();
        placeHolderMesh?.IsActive = false;
    }

    protected override void OnStart() => XPBarController.instance.XPBarFilledEvent += _ => upgradeParticle.Play();
}
