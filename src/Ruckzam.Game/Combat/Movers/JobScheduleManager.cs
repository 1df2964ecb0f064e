using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Combat.Movers;

/// <summary>
/// Casts the whole horde's obstacle rays in one batch at the frame's start, and hands out the results at its end. The batch is
/// so short that a worker thread would cost more than it saves.
/// </summary>
[ExecutionOrder(-1000)]
public sealed class JobScheduleManager : MonoSingleton<JobScheduleManager>
{
    const int BUFFER_SIZE = 1024;

    readonly List<AIRaycastHandler> raycastHandlers = new(BUFFER_SIZE);
    readonly List<(AIRaycastHandler Handler, RayHit? Hit)> results = new(BUFFER_SIZE);
    Vector3 charPos;

    public void RegisterRaycastHandler(AIRaycastHandler raycastHandler) => raycastHandlers.Add(raycastHandler);

    public void RemoveRaycastHandler(AIRaycastHandler raycastHandler) => raycastHandlers.Remove(raycastHandler);

    protected override void OnStart() => StartRoutine(RaycastRoutine());

    protected override void OnUpdate()
    {
        if (!GameManager.instance.isLevelActive)
            return;

        charPos = CharacterManager.instance.Node.Position;
        foreach (var handler in raycastHandlers)
            results.Add((handler, handler.GenerateRaycastCommand(charPos).Cast()));
    }

    IEnumerator<Wait> RaycastRoutine()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            foreach (var (handler, hit) in results)
            {
                if (!handler.IsDestroyed)
                    handler.HandleRaycastResult(hit, charPos);
            }

            results.Clear();
        }
    }
}
