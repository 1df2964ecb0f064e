/*
 * Lays out a panel whose buttons call the methods of one QuarixDemo.
 */
using Ruckzam.Content.Theme;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Examples.PublisherServices;

public static class QuarixDemoScene
{
    public static IEnumerable<Node> Build()
    {
        // Ref hands out the component inside a widget, so the demo can be given the field it reads
        // and the label it writes before the panel is put together.
        var keyField = Field("Remote key", characterLimit: 24).Ref(out TextField remoteKey);
        var result = Paragraph("Nothing asked yet").Ref(out Label outcome);
        var demo = new QuarixDemo { remoteKey = remoteKey, outcome = outcome };

        var panel = Panel(
            Title("Publisher services"),
            Row(AdButton("Rewarded").OnTap(demo.ShowRewarded), AdButton("Interstitial").OnTap(demo.ShowInterstitial)),
            Row(TextButton("Show banner", Role.Plain, ButtonSize.Small).OnTap(demo.ShowBanner),
                TextButton("Remove banner", Role.Plain, ButtonSize.Small).OnTap(demo.RemoveBanner)),
            Row(keyField.Grow(), TextButton("Read", Role.Main, ButtonSize.Small).OnTap(demo.ReadRemoteValue)),
            Well(result));
        // The demo goes on the screen as a component, since its OnStart has to run for the
        // analytics events to be sent.
        return [Screen("Publisher services", 0, Backdrop(), panel.Width(1008), demo)];
    }
}
