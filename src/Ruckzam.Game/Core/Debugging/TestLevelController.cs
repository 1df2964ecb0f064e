using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Game.Core.Debugging;

/// <summary>Lets a developer start a level with chosen talents and a fixed damage. A release build removes it.</summary>
public sealed class TestLevelController : MonoSingleton<TestLevelController>
{
    public bool isTesting;
    public required float weaponAttackDamage;
    public List<UpgradeCardData> talents = [];

    protected override void OnCreate()
    {
        if (App.IsDebugBuild)
        {
            base.OnCreate();
            return;
        }

        // Destruction waits for the frame's end, and it must not start before that.
        Enabled = false;
        Destroy();
    }

    protected override void OnStart() => CharacterTalentManager.instance.ApplyTalents(talents);

    protected override void OnUpdate()
    {
        if (isTesting) CharacterDataManager.instance.damage.SetUp(weaponAttackDamage, 0, 1_000_000_000);
    }
}
