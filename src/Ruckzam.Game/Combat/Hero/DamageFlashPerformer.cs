/*
 * Fades the hero's materials out and in after a hit and holds a damage block on his unit
 * meanwhile. A new hit restarts the flash instead of adding a second one. Set-up waits a frame
 * before it picks the materials of the loaded hero type; until then the list is empty and a flash
 * only blocks damage.
 */
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Rendering;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>Makes the hero blink after a hit; he cannot be hurt while he does.</summary>
public sealed class DamageFlashPerformer : Component, IDamageBlocker
{
    private const float HOLD = 0.2f;

    public required int pulseCount;

    /// <summary>Seconds of one fade, in or out.</summary>
    public required float duration;

    /// <summary>The heroes' models, by hero type.</summary>
    public required Node[] meshTransforms;

    private BaseUnitController baseUnit = null!;
    private List<KavroMaterialOverrider> materialOverriders = [];
    private Routine? flashRoutine;

    public void PerformFlashRoutine()
    {
        if (!GameManager.instance.isLevelActive) return;
        // A stopped flash does not reach its own release; the new run, which names the same
        // blocker, is left to lift the block.
        flashRoutine?.Stop();
        flashRoutine = StartRoutine(FlashRoutine());
    }

    protected override void OnStart() => StartRoutine(SetUpRoutine());

    private IEnumerator<Wait> SetUpRoutine()
    {
        baseUnit = Node.Get<BaseUnitController>();
        yield return Wait.Frame;
        materialOverriders = meshTransforms[(int)GameInitializer.instance.loadedData.character]
            .FindAllInChildren<KavroMaterialOverrider>();
    }

    private IEnumerator<Wait> FlashRoutine()
    {
        baseUnit.StartBlockingDamage(this);
        // Even fades go to alpha 0 and odd ones to 1, so the doubled count ends with him visible.
        // With 3 pulses and a duration of 0.1 there are six steps of 0.3 seconds, 1.8 in all.
        for (var fade = 0; fade < 2 * pulseCount; fade++)
        {
            foreach (var overrider in materialOverriders) overrider.AnimateAlpha(fade % 2, duration);
            yield return Wait.Seconds(duration + HOLD);
        }

        baseUnit.StopBlockingDamage(this);
    }
}
