namespace Ruckzam.Engine.Tweens;

public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.Property(node, n => n.Position, (n, v) => n.Position = v, to, duration, Vector3.Lerp);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.Property(node, n => n.LocalPosition, (n, v) => n.LocalPosition = v, to, duration, Vector3.Lerp);

        public Tween TweenY(float to, float duration) =>
            Tween.Property(node, n => n.Position.Y, (n, y) => n.Position = n.Position with { Y = y }, to, duration, float.Lerp);

        public Tween TweenLocalY(float to, float duration) => Tween.Property(
            node, n => n.LocalPosition.Y, (n, y) => n.LocalPosition = n.LocalPosition with { Y = y }, to, duration, float.Lerp);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.Property(node, n => n.LocalScale, (n, v) => n.LocalScale = v, to, duration, Vector3.Lerp);

        public Tween TweenRotation(Quaternion to, float duration) =>
            Tween.Property(node, n => n.Rotation, (n, q) => n.Rotation = q, to, duration, Quaternion.Slerp);

        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            Tween.Property(node, n => n.LocalRotation, (n, q) => n.LocalRotation = q, to, duration, Quaternion.Slerp);

        /// <summary>Turns by Euler angles about its own axes, also beyond a full turn.</summary>
        public Tween TweenSpin(Vector3 angles, float duration) => Tween.Property(node, n => n.LocalRotation,
            (n, q) => n.LocalRotation = q, default, duration, (from, _, t) => from * Quaternion.Euler(angles * t));

        /// <summary>Moves evenly along the ground in one arc of that height.</summary>
        public Tween TweenJump(Vector3 to, float height, float duration) => Tween.Property(node, n => n.Position, (n, v) => n.Position = v,
            to, duration, (from, end, t) => Vector3.Lerp(from, end, t) + Vector3.Up * (4 * height * t * (1 - t))).Eased(Ease.Linear);

        /// <summary>Swings the scale out by <paramref name="punch"/> and lets it settle where it was.</summary>
        public Tween TweenPunchScale(Vector3 punch, float duration, int swings = 3) => Tween.Property(node, n => n.LocalScale,
            (n, v) => n.LocalScale = v, punch, duration, (from, by, t) => from + by * (MathF.Sin(t * swings * MathF.PI) * (1 - t)))
            .Eased(Ease.Linear);

        /// <summary>Swings it by Euler angles and lets it settle where it was.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings back beyond its rest, from 0 to 1.</param>
        public Tween TweenPunchRotation(Vector3 punch, float duration, int vibrato, float elasticity) =>
            Tween.Property(node, n => n.LocalRotation, (n, q) => n.LocalRotation = q, default, duration, (from, _, t) =>
            {
                var swing = MathF.Sin(t * duration * vibrato * MathF.PI) * (1 - t);
                return from * Quaternion.Euler(punch * (swing < 0 ? swing * elasticity : swing));
            }).Eased(Ease.Linear);
    }
}
