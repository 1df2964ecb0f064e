using System.Diagnostics.CodeAnalysis;

namespace Ruckzam.Game.Core.Toolkit;

public static class KavroMiscExtensions
{
    /// <summary>Looks on the node of the collider's body only; false for a collider without a body.</summary>
    public static bool TryGetRigidbodyComponent<T>(this Collider collider, [NotNullWhen(true)] out T? component) where T : class =>
        (component = collider.Body?.Node.Find<T>()) is not null;

    /// <summary>The result is not normalised.</summary>
    public static Quaternion ScalarMultiply(this Quaternion input, float scalar) => input * scalar;
}
