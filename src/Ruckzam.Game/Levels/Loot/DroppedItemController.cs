/*
 * ItemDropper spawns the pickup and calls Initialize, which scatters it and starts its bobbing.
 * OnUpdate then pulls it to a near hero, and either closeness or a trigger contact collects it.
 * The timer's end counts it where it lies. Both endings go through Count, which raises the shown
 * number, sets the flag and drops the timer subscription.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Toolkit;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Levels.Loot;

/// <summary>A loot pickup. It counts once: when it reaches the hero, or when the level is won while it lies there.</summary>
public sealed class DroppedItemController : Component, ITriggerEnter
{
    public const float HEIGHT = 1;

    private const float PULL_RANGE = 3;
    private const float PULL_RATE = 10;
    private const float REACH = 0.2f;
    private const float DESTROY_DELAY = 0.1f;

    private bool isAlreadyCollected;
    private Tween? tween;

    public ItemDropper? itemDropper { get; private set; }

    public void Initialize(ItemDropper dropper)
    {
        itemDropper = dropper;
        isAlreadyCollected = false;
        // The random offset only spreads pickups sideways, by less than a unit or so; the height
        // is set back to 1.
        Node.Position = (Node.Position + Rng.InsideUnitSphere) with { Y = HEIGHT };
        tween = Node.TweenLocalY(HEIGHT + 0.3f, 1).Eased(Ease.InOutBack).Delayed(0.6f).Looped(Tween.FOREVER, LoopMode.Yoyo);
    }

    public void GetCollected()
    {
        // Comes first because the pickup lives on while it shrinks. The flag stops OnUpdate and
        // the trigger from counting it again, and the timer no longer reaches it.
        Count();
        LevelProgressSaver.instance.OnLootCollected();
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Diamond);
        // The endless bobbing has to stop before the shrinking starts.
        tween?.Kill();
        Node.TweenScale(0, 0.25f).OnComplete(() => Node.Destroy(DESTROY_DELAY));
    }

    public void OnTimerFinished()
    {
        Count();
        Node.Destroy(DESTROY_DELAY);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isAlreadyCollected && other.TryGetRigidbodyComponent<CharacterManager>(out _)) GetCollected();
    }

    protected override void OnStart() => TimerManager.instance.TimerFinishedEvent += OnTimerFinished;

    protected override void OnUpdate()
    {
        var hero = CharacterManager.instance.Node.Position;
        if (isAlreadyCollected || Vector3.Distance(Node.Position, hero) >= PULL_RANGE) return;
        // Covers a share of the remaining distance: a frame of 0.02 seconds closes a fifth of it,
        // so 2.5 becomes 2. The clamp keeps a frame longer than 0.1 seconds from overshooting the
        // hero.
        Node.Position = Vector3.Lerp(Node.Position, hero, Maths.Clamp01(Time.Delta * PULL_RATE));
        if (Vector3.Distance(Node.Position, hero) < REACH) GetCollected();
    }

    private void Count()
    {
        isAlreadyCollected = true;
        LootUITextController.instance.IncreaseCollectedItem();
        TimerManager.instance.TimerFinishedEvent -= OnTimerFinished;
    }
}
