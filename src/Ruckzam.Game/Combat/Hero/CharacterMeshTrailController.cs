/*
 * Leaves copies of the skinned meshes behind while a trail runs. The key press or a direct call of
 * ActivateTrail starts a routine, which at each interval makes one ghost for each running
 * renderer, with bones of its own and a delayed destruction.
 */
namespace Ruckzam.Game.Combat.Hero;

/// <summary>A development aid: the S key, once, leaves a trail of ghost copies of the hero's pose.</summary>
public sealed class CharacterMeshTrailController : Component
{
    public required float duration;

    /// <summary>Seconds between copies.</summary>
    public required float meshRefreshRate;
    public required Node spawnPos;
    public required Material mat;
    public required IReadOnlyList<MeshRenderer> skinnedMeshRenderers;
    public required float meshDestroyDelay;

    private bool isTrailActive;

    public void ActivateTrail(float timeActive) => StartRoutine(TrailRoutine(timeActive));

    protected override void OnUpdate()
    {
        // The flag is set once and not cleared, which limits the key to a single use.
        // ActivateTrail does not look at it, so direct calls can overlap.
        if (isTrailActive || !InputQueue.WasPressed(Key.S)) return;
        isTrailActive = true;
        ActivateTrail(duration);
    }

    private IEnumerator<Wait> TrailRoutine(float timeActive)
    {
        // A time of 1 with a refresh of 0.25 gives copies at 0, 0.25, 0.5 and 0.75 seconds. The
        // refresh must be above zero, or the time would not run down.
        for (; timeActive > 0; timeActive -= meshRefreshRate)
        {
            foreach (var renderer in skinnedMeshRenderers.Where(renderer => renderer.IsRunning)) LeaveGhost(renderer);
            yield return Wait.Seconds(meshRefreshRate);
        }
    }

    private void LeaveGhost(MeshRenderer renderer)
    {
        // Fresh nodes take each bone's pose of this moment; if the ghost shared the hero's bones,
        // it would move along with him.
        var bones = Array.ConvertAll(renderer.Bones, bone =>
            new Node(bone.Name) { LocalPosition = bone.Position, LocalRotation = bone.Rotation, LocalScale = bone.Scale });
        var ghost = new Node("Ghost", new MeshRenderer { Mesh = renderer.Mesh, Material = mat, Bones = bones })
        {
            LocalPosition = spawnPos.Position,
            LocalRotation = spawnPos.Rotation,
        };
        foreach (var bone in bones) bone.SetParent(ghost);
        ghost.Spawn().Destroy(meshDestroyDelay);
    }
}
