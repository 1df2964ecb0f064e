/*
 * Checks the gold counter, its saved value and the icons that fly to and from it. Both tests open
 * the same small scene, then act on the Gold controller and follow its events, label and canvas
 * children over time. Amounts change in memory first, while saving is throttled and flying gains
 * are paid on arrival.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Tests.Game.Core.Currencies;

public class CurrencyTests
{
    private static ResourceController Gold => ResourceManager.instance.GetResource(ResourceType.Gold);

    /// <summary>
    /// The display is listed last because it takes the icon and label that the canvas entries
    /// assign through their out variables.
    /// </summary>
    private static void OpenWithGoldShown(Driver game) => game.Open(() => [
        new Node("Camera", new Camera()).At(0, 0, -10),
        new Node("Canvas", new UiRect(), new Canvas(),
            new Node("Icon", new UiRect { SizeDelta = new(80, 80), AnchoredPosition = new(300, 800) }, new Image().As(out var icon)),
            new Node("Count", new UiRect(), new Label().As(out var count))),
        .. Belongings.Nodes(new CurrencyDisplay(ResourceType.Gold, icon, count)),
    ]);

    [Fact]
    public void Changes_show_at_once_and_are_saved_at_most_five_times_a_second() => Fresh.Run(game =>
    {
        OpenWithGoldShown(game);
        var start = Gold.startingCount;
        Assert.Equal(start, Preferences.GetInt("n_Gold_count", -1));
        var changes = 0;
        var saved = new List<int>();
        Gold.ResourceChangedEvent += _ => changes++;
        // Reading the preference inside the handler proves that the value is written before the
        // delayed event is raised.
        Gold.ResourceChangedDelayedEvent += _ => saved.Add(Preferences.GetInt("n_Gold_count"));

        // Adding zero and overspending must raise no event, which is why three changes are counted
        // below rather than five.
        Gold.AddResource(0);
        Assert.False(Gold.TrySpendResource(start + 1, skipAnimation: false));
        Assert.True(Gold.TrySpendResource(start, skipAnimation: false));
        game.Step();
        Gold.AddResource(5);
        game.Step();
        Gold.AddResource(7);
        game.Wait(0.15f);
        Assert.Equal((3, "12"), (changes, Gold.resourceCountText.Text));
        // The count went from start to 0, 5 and 12. The 0 was saved at once, the 5 is never saved
        // by itself, and the 12 waits for the next save.
        Assert.Equal([0], saved);

        game.Wait(0.5f);
        Assert.Equal([0, 12], saved);
        // By now the label's colour and the icon's scale must have returned from the change
        // animation.
        Assert.Equal((Color.White, Vector3.One), (Gold.resourceCountText.Color, Gold.resourceIcon.Node.LocalScale));
    });

    [Fact]
    public void Flying_icons_pay_once_on_arrival_and_leave_nothing_behind() => Fresh.Run(game =>
    {
        OpenWithGoldShown(game);
        var canvas = Gold.resourceIcon.Node.Parent!;
        var calls = new List<string>();
        Gold.SetResource(0);

        Gold.AddScatteredResource(50, Vector3.Zero, iconCount: 5, scatterScale: 1, () => calls.Add("scattered"));
        Gold.AddResource(3, Vector3.Zero, showAmount: false, () => calls.Add("single"));
        // The newest child is the single icon only if it is fetched right here, before anything
        // else joins the canvas.
        var single = canvas.Children[^1];
        game.Wait(0.2f);
        // The world origin lies straight ahead of the camera, so the icon must start from
        // mid-screen.
        Assert.Equal(0, Vector3.Distance(new Vector3(Driver.MidScreen, 0), single.Position), 0.5f);
        game.Wait(0.5f);
        Assert.Equal(0, Gold.GetResource());
        game.Wait(0.8f);
        Assert.Equal(0, Vector3.Distance(Gold.resourceIcon.Node.Position, single.Position), 0.5f);
        // 50 + 3: the five scattered icons share one payment of 50 instead of paying it apiece.
        Assert.Equal(53, Gold.GetResource());

        Assert.True(Gold.TrySpendResource(10, new Node("Shop").Spawn(), target => calls.Add(target.Name), showAmount: false));
        // Spending is deducted at once, unlike a flying gain; its callback comes with the later
        // arrival.
        Assert.Equal(43, Gold.GetResource());
        game.Wait(3);
        Assert.Equal(["single", "scattered", "Shop"], calls);
        // The scene's own icon and label are what remain, so the flying icons have been removed.
        Assert.Equal(2, canvas.Children.Length);
    });
}
