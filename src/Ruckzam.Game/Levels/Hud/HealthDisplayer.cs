/*
 * Rebuilds the whole row whenever the hero's health changes: old hearts are destroyed, then one is
 * spawned for each whole point of maximum health, up to the row's length. Each heart starts empty
 * and is filled according to the current health.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;

namespace Ruckzam.Game.Levels.Hud;

/// <summary>The hero's hearts. Health beyond the row's length colours it again from its start.</summary>
public sealed class HealthDisplayer : MonoSingleton<HealthDisplayer>
{
    public int maxHealthIconCount = 7;
    public required Template<HealthIconController> healthIconControllerPrefab;
    public required Node horizontalParent;

    public void OnCharacterHealthUpdated(float currentHealth) =>
        PerformDisplaying(currentHealth, CharacterDataManager.instance.maxHealth.GetCachedValue());

    public void PerformDisplaying(float currentHealth, float maxHealth)
    {
        foreach (var child in horizontalParent.Children) child.Destroy();
        for (var i = 0; i < Math.Min(maxHealthIconCount, (int)maxHealth); i++)
        {
            var heart = healthIconControllerPrefab.Spawn(horizontalParent);
            heart.Node.Name += $"({i})";
            heart.SetIconImageActivation(bgStatus: true, filledIconStatus: false);
            // The last pass that the health reaches sets the colour. With 7 hearts and a health of
            // 9, hearts 0 and 1 end in the second colour and the rest in the first. A begun point
            // fills its heart.
            for (var pass = 0; i + pass * maxHealthIconCount < currentHealth; pass++) heart.SetFilledIconStatus(true, pass);
        }
    }

    protected override void OnStart() =>
        CharacterManager.instance.characterUnitController.CurrentHpUpdatedEvent += OnCharacterHealthUpdated;
}
