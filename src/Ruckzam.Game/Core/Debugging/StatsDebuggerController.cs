/*
 * Builds one block for each listed hero stat and keeps the values current while the scene runs.
 * The start spawns the blocks from a template and collects them in a list; each physics step then
 * refreshes them all. A tapped block reports itself here and becomes the source of the details
 * text, which the same step rewrites. Two panels take turns as the open and the collapsed view.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Blending;

namespace Ruckzam.Game.Core.Debugging;

/// <summary>The hero's stats, live. Without debug mode it removes its node.</summary>
public sealed class StatsDebuggerController : Component
{
    public required Template<StatDebuggerBlock> statBlockTemplate;
    public required Node blockHolder;
    public required CanvasVisibilityController summaryPanel;
    public required CanvasVisibilityController hiddenPanel;
    public required Label detailsName;
    public required Label detailsText;

    private readonly List<StatDebuggerBlock> activeBlocks = new(100);
    /// <summary>
    /// Null until the first tap, and until then the details labels are left as they are.
    /// </summary>
    private StatDebuggerBlock? detailBlock;

    public void OnTapShow()
    {
        summaryPanel.Show();
        hiddenPanel.Hide();
    }

    public void OnTapHide()
    {
        summaryPanel.Hide();
        hiddenPanel.Show();
    }

    /// <summary>
    /// Only remembers the block. The text follows with the next physics step, and a later tap
    /// replaces the choice.
    /// </summary>
    public void OnTapStatBlock(StatDebuggerBlock block) => detailBlock = block;

    protected override void OnStart()
    {
        if (!DebuggerState.IsDebuggingEnabled())
        {
            Node.Destroy();
            // Leaves before a block is spawned, so the list stays empty and a physics step that
            // still comes has nothing to refresh.
            return;
        }

        hiddenPanel.Show();
        var data = CharacterDataManager.instance;
        AddBlock("BltDamage", data.damage);
        AddBlock("FireRate", data.fireRate);
        AddBlock("ReloadDr", data.reloadDuration);
        AddBlock("Knockback", data.knockbackChance);
        AddBlock("SpreadAngle", data.spreadAngle);
        AddBlock("MaxAmmo", data.maxAmmoCount);
        AddBlock("Penetr", data.penetration);
        AddBlock("RubberBlt", data.rubberBullets);
        AddBlock("MaxHealth", data.maxHealth);
        AddBlock("AttackRange", data.attackRange);
        AddBlock("MovSpeed", data.movementSpeed);
        AddBlock("SightRange", data.sightRange);
        AddBlock("PickupRange", data.pickUpRange);
        AddBlock("AmmoConsCh", data.ammoConsumeChance);
        AddBlock("CharSz", data.characterSize);
        AddBlock("BulletSpd", data.bulletSpeed);
        AddBlock("BulletSz", data.bulletSize);
        AddBlock("LightnMlt", data.lightningDamageMultiplier);
        AddBlock("FireMlt", data.fireDamageMultiplier);
        AddBlock("FrostMlt", data.frostDamageMultiplier);
        AddBlock("CurseMlt", data.curseDamageMultiplier);
        AddBlock("UniqueMlt", data.uniqueUnitDamageMultiplier);
    }

    protected override void OnPhysicsStep()
    {
        foreach (var block in activeBlocks) block.Refresh();
        // The rows are refreshed before this check, so they stay live even when no block has been
        // tapped.
        if (detailBlock is null) return;
        detailsName.Text = detailBlock.statName.Text;
        detailsText.Text = detailBlock.GetDetails();
    }

    /// <summary>
    /// Generic because the stats differ in number type; the compiler infers T from the stat at each
    /// call.
    /// </summary>
    private void AddBlock<T>(string label, IterativeStat<T> stat) where T : struct, INumber<T>
    {
        var block = statBlockTemplate.Spawn(blockHolder);
        block.SetUp(label, stat, this);
        activeBlocks.Add(block);
    }
}
