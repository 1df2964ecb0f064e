namespace Ruckzam.Game.Core.Toolkit;

public static class KavroMiscExtensions
{
    /// <summary>The result is not normalised.</summary>
    public static Quaternion ScalarMultiply(this Quaternion input, float scalar) => input * scalar;
}
