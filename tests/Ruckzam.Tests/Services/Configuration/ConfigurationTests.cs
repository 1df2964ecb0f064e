/*
 * Checks which settings pass from one configuration object to another by way of a QuarixConfig,
 * and which of them Clear resets.
 */
using Ruckzam.Services.Configuration;

namespace Ruckzam.Tests.Services.Configuration;

public class ConfigurationTests
{
    [Fact]
    public void Transferring_and_clearing_leave_the_debug_flags_alone()
    {
        var source = new QuarixConfigObject { quarixlytics_gameId = "one", mediation_sdkKey = "key", quarixlytics_isEnabled = true };
        var target = new QuarixConfigObject { quarixlytics_gameId = "two", attribution_debugMode = true };
        object State() =>
            (target.quarixlytics_gameId, target.mediation_sdkKey, target.quarixlytics_isEnabled, target.attribution_debugMode);

        target.FromQuarixConfig(source.ToQuarixConfig());
        // The target keeps its own game id and takes over the key and the enabled switch. Its
        // debug mode stays on, though the source has it off.
        Assert.Equal(("two", "key", true, true), State());
        target.Clear();
        Assert.Equal(("", "", false, true), State());
    }
}
