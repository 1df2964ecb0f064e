/*
 * Runs the boss bar from spawn, hit and death events. A new boss goes to the end of activeBosses
 * and is followed at once, but the bar is shown only three real-time seconds later. Each hit on
 * the followed boss sets the front fill directly, while OnUpdate moves the delayed fill after it.
 * When a listed boss dies, the last one left in the list takes over; with none left the bar hides.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Combat.Bosses;

/// <summary>The health of the newest living boss, with a second bar that trails it after a run of hits.</summary>
public sealed class BossHealthBarDisplayer : MonoSingleton<BossHealthBarDisplayer>
{
    /// <summary>The fills of an empty and a full bar: the pictures reach beyond their frame at both ends.</summary>
    public const float MIN_BOSS_HEALTH_FILL = 0.075f, MAX_BOSS_HEALTH_FILL = 0.925f;

    /// <summary>In bar lengths a second.</summary>
    public required float delaySpeed;
    public required float delayDuration;
    public required Image filledImage;
    public required Image delayedFillImage;
    public required Label bossNameTxt;
    public required CanvasVisibilityController cvc;

    readonly List<AIUnitController> activeBosses = [];
    float max = 1;
    float lastHitTime;
    AIUnitController? currentBoss;

    bool HasCaughtUp => Maths.IsNear(delayedFillImage.FillAmount, filledImage.FillAmount);

    public void OnBossSpawned(AIUnitController boss) => StartRoutine(SetBossRoutine(boss));

    /// <summary>That much health counts as a full bar from now on.</summary>
    public void SetBossData(float hpValue)
    {
        SetFilledImage(max = hpValue);
        bossNameTxt.Text = currentBoss!.Node.Get<BossEventListener>().Name;
    }

    /// <summary>
    /// Maps health onto the visible part of the picture: 50 of 200 is a quarter, so the fill is
    /// 0.075 + 0.25 * 0.85 = 0.2875.
    /// </summary>
    public void SetFilledImage(float amount) =>
        filledImage.FillAmount = float.Lerp(MIN_BOSS_HEALTH_FILL, MAX_BOSS_HEALTH_FILL, Maths.Clamp01(amount / max));

    protected override void OnStart() => EnemySpawnManager.instance.BossSpawnedEvent += OnBossSpawned;

    protected override void OnUpdate()
    {
        if (HasCaughtUp || Time.Now - lastHitTime < delayDuration)
            return;

        delayedFillImage.FillAmount = Maths.MoveTowards(delayedFillImage.FillAmount, filledImage.FillAmount, delaySpeed * Time.Delta);
    }

    IEnumerator<Wait> SetBossRoutine(AIUnitController boss)
    {
        activeBosses.Add(boss);
        Follow(boss);
        boss.UnitDeathEvent += OnUnitDeath;
        yield return Wait.RealSeconds(3);

        // The boss may have died during the wait, or another may be followed by now, so this
        // checks currentBoss and not the parameter.
        if (currentBoss is not { isDead: false })
            yield break;
        cvc.Show();
        SetBossData(currentBoss.maxHealth);
    }

    void Follow(AIUnitController? boss)
    {
        // Dropping the old subscription first keeps hits on an earlier boss from moving the bar.
        currentBoss?.DamageTakenEvent -= OnUnitDamageTaken;
        currentBoss = boss;
        currentBoss?.DamageTakenEvent += OnUnitDamageTaken;
    }

    void OnUnitDamageTaken(float currHealth, float takenDamage, Node? damageGiver)
    {
        // Tested before the front fill moves, so only the first hit of a run sets the time. With a
        // delay of 0.5, hits at 0 and 0.3 seconds still let the second bar start at 0.5.
        if (HasCaughtUp)
            lastHitTime = Time.Now;
        SetFilledImage(currHealth);
    }

    void OnUnitDeath(BaseUnitController boss)
    {
        boss.UnitDeathEvent -= OnUnitDeath;
        activeBosses.Remove((AIUnitController)boss);
        Follow(activeBosses.LastOrDefault());
        if (currentBoss is not null)
        {
            SetBossData(currentBoss.currentHealth);
            return;
        }

        SetFilledImage(1);
        cvc.Hide();
    }
}
