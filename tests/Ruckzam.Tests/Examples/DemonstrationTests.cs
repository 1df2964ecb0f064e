/*
 * Checks the example scenes from outside and from within. One test lists them through the playtest
 * command line and runs each as its own process on an empty data folder. The others pass a body to
 * Fresh.Run, which plays it in a child process: the body opens an example by name, drives it with
 * taps, keys and drags, and reads back texts or component state. Saved state crosses from one run
 * to another only through a shared Profile.
 */
using Ruckzam.Examples;
using Ruckzam.Examples.Touch;
using Ruckzam.Examples.Upgrades;
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;

namespace Ruckzam.Tests.Examples;

public class DemonstrationTests
{
    [Fact]
    public void Every_listed_demonstration_runs_without_an_error_and_leaves_the_players_files_alone()
    {
        var names = ChildProcess.RunPlaytest(["example"]).Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Order counts as well as content, since the two sequences are compared item by item.
        Assert.Equal(Demonstration.All.Select(demonstration => demonstration.Name), names);
        Assert.All(names, name =>
        {
            // Each demonstration gets its own folder, so a file left by one cannot be blamed on
            // the next.
            using var player = new Profile();
            var run = ChildProcess.RunPlaytest(["example", name, "--data", player.Options.DataFolder]);
            Assert.True(run.Succeeded, run.Errors);
            // GetFiles looks at the top level only. The json demonstration writes into the
            // examples subfolder, so its save does not count here.
            Assert.Empty(Directory.GetFiles(player.Options.DataFolder));
            if (name != "json") return;
            Assert.Contains("Is Data Identical: True", run.Output);
            Assert.True(File.Exists(Path.Combine(player.Options.DataFolder, "examples", "save.dat")));
        });
    }

    [Fact]
    public void Upgrades_are_bought_while_the_gold_lasts_and_are_remembered()
    {
        // Shared by both runs below. The second is a new process, so what it knows of the first
        // must come from this folder.
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenExample("upgrades");
            game.Tap("Shape upgrade", times: 3);
            game.Tap("Height upgrade", times: 3);
            Assert.Equal((85, 2), (game.Count(ResourceType.Gold), Preferences.GetInt("n_Option2level")));
        });
        Fresh.Run(profile, game =>
        {
            game.OpenExample("upgrades");
            var cost = UpgradeManager.instance.GetButton(UpgradeType.Option3)!.costText;
            Assert.Equal(("MAX", 0.5f), (cost.Text, cost.Alpha));
            var jumper = Stage.FindAll<UpgradeExampleController>().Single();
            // Only the shape at index 2 is on, which is the level that the first run left behind.
            Assert.Equal([false, false, true], jumper.shapeLevels.Select(shape => shape.IsActive));
            game.TapAt(Driver.MidScreen);
            game.WaitUntil(() => jumper.Node.Position.Y > jumper.ampLevels[2] - 0.1f, seconds: 4);
            game.Wait(1);
            game.Absent("MAX");
        });
    }

    [Fact]
    public void The_joystick_moves_its_runner_within_bounds_unless_switched_off() => Fresh.Run(game =>
    {
        game.OpenExample("joystick");
        var runner = Stage.FindAll<JoystickExampleController>().Single().Node;
        // One runner serves both passes. With W pressed the drag leaves it at 0; after S the same
        // drag takes it to 3, compared without tolerance, so it must stop exactly at its bound.
        foreach (var (key, x) in new[] { (Key.W, 0), (Key.S, 3) })
        {
            game.PressKey(key);
            game.Drag(new Vector2(0.3f, 0), seconds: 2);
            Assert.Equal(x, runner.Position.X);
        }
    });

    [Theory]
    [InlineData("databases", "Change", "Change")]
    [InlineData("save-data", "Randomise", "Clear")]
    public void What_a_tester_saved_comes_back_after_a_change(string name, string fill, string spoil) => Fresh.Run(game =>
    {
        game.OpenExample(name);
        game.Tap(fill);
        game.Tap("Save");
        var saved = game.Texts;
        game.Tap(spoil);
        // Without this, a Load that did nothing would pass the last check. With databases, fill
        // and spoil are the same button, so its second tap must give other texts than its first.
        Assert.NotEqual(saved, game.Texts);
        game.Tap("Load");
        Assert.Equal(saved, game.Texts);
    });

    [Fact]
    public void The_inventory_tester_acts_once_for_each_switch_it_finds_set() => Fresh.Run(game =>
    {
        game.OpenExample("inventory");
        CommonItemDataSO[] shown = [TicketItems.ChipTicket, TicketItems.EquipmentTicket, TicketItems.AdPass];
        // An item that is not found counts as 0, in the order of shown.
        int[] Held() => [.. shown.Select(item => InventoryManager.instance.TryFindItem(item, out var held) ? held.amount : 0)];
        game.Wait(1);
        Assert.Equal([0, 0, 0], Held());

        // The amounts build up from row to row. Each target is tapped twice, so adding gives 2 × 1
        // of each ticket and 2 × 10 passes, and removing takes 2 down to 0.
        foreach (var (target, held) in new[]
        {
            ("Add tickets", new[] { 2, 2, 0 }), ("Add ten passes", [2, 2, 20]), ("Remove chip ticket", [0, 2, 20]),
            ("Remove gear ticket", [0, 0, 20]),
        })
        {
            game.Tap(target, times: 2);
            game.Wait(0.2f);
            Assert.Equal(held, Held());
        }

        // Removing from an empty stock must change nothing.
        game.Tap("Remove chip ticket");
        game.Wait(0.2f);
        Assert.Equal([0, 0, 20], Held());
    });
}
