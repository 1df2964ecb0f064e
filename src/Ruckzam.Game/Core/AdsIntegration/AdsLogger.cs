/*
 * Sends the advertisement code's messages through one logger named AdsIntegration.
 */
namespace Ruckzam.Game.Core.AdsIntegration;

public static class AdsLogger
{
    private static readonly NamedLogger logger = new("AdsIntegration");

    public static void Log(string msg) => logger.Log(msg);
}
