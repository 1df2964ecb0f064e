namespace Ruckzam.Engine.Physics;

/// <summary>
/// A capsule that is walked by hand. It slides along walls (solid colliders without a body, on the layers that its own meets)
/// and shoves dynamic bodies aside.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    const int PUSH_PASSES = 4;
    const float SHORTEST_STRIDE = 0.05f;

    /// <summary>Walks for this frame's time.</summary>
    public void Walk(Vector3 velocity) => Move(velocity * Time.Delta);

    /// <summary>Moves in the ground plane, as far as the walls allow. Does nothing while switched off.</summary>
    public void Move(Vector3 move)
    {
        if (!IsOn)
            return;

        CatchUp();
        var start = Volume.Footprint.Center;
        var walls = ColliderIndex.Gather(Area.Around(Volume.Footprint.Grown(move.Length())), LayerMatrix.MetBy(Node.Layer));

        // Strides of half the radius cannot pass the middle of a wall, however thin.
        var strides = 1 + (int)(move.Length() / MathF.Max(Volume.Footprint.Radius / 2, SHORTEST_STRIDE));
        var position = start;
        for (var i = 0; i < strides; i++)
            position = PushOutOf(walls, position + move.XZ / strides);

        Node.Position += (position - start).OnGround;
        CatchUp();
    }

    Vector2 PushOutOf(ReadOnlySpan<Collider> walls, Vector2 position)
    {
        for (var pass = 0; pass < PUSH_PASSES; pass++)
        {
            var before = position;
            foreach (var wall in walls)
            {
                if (wall != this && wall is { IsTrigger: false, Body: null })
                    position += wall.Volume.Footprint.Grown(Volume.Footprint.Radius).PushOut(position);
            }

            if (position == before)
                break;
        }

        return position;
    }
}
