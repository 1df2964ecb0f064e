/*
 * OnUpdate counts down and adds a stack at zero; SavedStacks stores the count and raises maximum
 * health.
 */
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Levels.Talents.Health;

/// <summary>The hero's maximum health grows with time.</summary>
public sealed class VitaminTalent : BaseTalent
{
    private const string BUFF_COUNT_KEY = "VitaminTalent_BuffCount";

    public required float healthRegenAmount;
    public required float regenDuration;

    private SavedStacks hpBuffCounter = null!;
    private float regenTimer;

    public override void Apply()
    {
        regenTimer = regenDuration;
        // Creating the counter already applies the saved stacks: with three saved, maximum health
        // rises three times here.
        hpBuffCounter = new SavedStacks(BUFF_COUNT_KEY, () => Data.maxHealth.ModifyConstant(healthRegenAmount));
    }

    protected override void OnUpdate()
    {
        // The level check comes first, so the timer stands still while no level is active.
        if (!GameManager.instance.isLevelActive || (regenTimer -= Time.Delta) > 0) return;
        regenTimer = regenDuration;
        hpBuffCounter.Add();
    }
}
