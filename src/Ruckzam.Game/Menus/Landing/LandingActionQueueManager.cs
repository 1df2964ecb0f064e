/*
 * Holds landing actions and runs them from a single routine started in OnStart. RunQueue waits for
 * an entry and for all reward presentations to be closed, hands the chosen action its own handle,
 * and checks each frame until that handle is completed. Priorities are compared only at the moment
 * of choosing, so a late entry can overtake those already waiting.
 */
using Ruckzam.Game.Core;

namespace Ruckzam.Game.Menus.Landing;

/// <summary>Runs what wants the player's whole attention in the menu one at a time, the highest priority first.</summary>
public sealed class LandingActionQueueManager : MonoSingleton<LandingActionQueueManager>
{
    /// <param name="handle">Its owner must complete it, or the queue waits for good.</param>
    public delegate void LandingActionDelegate(LandingAction handle);

    private const float FIRST_DELAY = 0.5f;
    private const float DELAY_BETWEEN = 0.25f;

    private readonly List<LandingAction> actionQueue = new(100);

    public void AddToQueue(LandingActionDelegate actionToPerform, int priority) =>
        actionQueue.Add(new LandingAction(actionToPerform, priority));

    protected override void OnStart() => StartRoutine(RunQueue());

    private IEnumerator<Wait> RunQueue()
    {
        // Searched once, with inactive nodes included, because a popup hidden now may present a
        // reward later.
        var presentations = Stage.FindAll<IRewardPresentation>(includeInactive: true);
        yield return Wait.Seconds(FIRST_DELAY);
        while (true)
        {
            yield return Wait.Until(() => actionQueue.Count > 0 && !presentations.Exists(reward => reward.isShown));

            // MaxBy returns the first of equals, so actions of the same priority run in the order
            // they were added.
            var next = actionQueue.MaxBy(action => action.GetPriority())!;
            actionQueue.Remove(next);
            next.Execute();
            while (!next.IsComplete()) yield return Wait.Frame;
            yield return Wait.Seconds(DELAY_BETWEEN);
        }
    }

    public sealed class LandingAction(LandingActionDelegate action, int priority)
    {
        private bool isComplete;

        public void Execute()
        {
            if (isComplete) Log.Error("LandingAction is already executed!");
            else action(this);
        }

        public void Complete() => isComplete = true;

        public bool IsComplete() => isComplete;

        public int GetPriority() => priority;
    }
}
