using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Hud;

namespace Ruckzam.Game.Levels.Talents.Elites;

/// <summary>On an enemy: finishes it off when a hit leaves it at or below a share of its maximum health.</summary>
public sealed class SuddenDeathObserver : Component
{
    private float minHealthPercentageForInstantKill;
    private AIUnitController unitController = null!;
    private PoolRecipe recipe = null!;

    /// <summary>Armour may soften the final blow, which must not then call for another without end.</summary>
    private bool isExecuting;

    public void Initilize(float minHealthPercentageForInstantKill, PoolRecipe poolRecipe)
    {
        this.minHealthPercentageForInstantKill = minHealthPercentageForInstantKill;
        recipe = poolRecipe;
        unitController = Node.Get<AIUnitController>();
        unitController.DamageTakenEvent += OnDamageTaken;
    }

    private void OnDamageTaken(float currHealth, float takenDamage, Node? damageGiver)
    {
        var health = unitController.currentHealth;
        if (isExecuting || health <= 0 || health / unitController.GetMaxHealth() > minHealthPercentageForInstantKill) return;
        Node.FindInChildren<EnemyDamageCanvasController>()?.blockDamageText = true;
        DamageTextManager.instance.DisplayDestroyedText(Node.Position);
        recipe.Request().Node.Position = Node.Position + Vector3.Up;
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Execution);
        isExecuting = true;
        unitController.TakeDamage(health);
        isExecuting = false;
    }
}
