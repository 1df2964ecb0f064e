/*
 * Checks that FileQueue replaces files whole, tries again after a refusal, and answers from
 * pending changes before they are on disk. Each test gives it a FragileDisk, whose counters and
 * gate decide which changes fail or wait, and uses Finish to let the queued work come to an end.
 */
namespace Ruckzam.Tests.Engine.Storage;

public class FileQueueTests
{
    [Fact]
    public void A_save_interrupted_at_any_operation_leaves_the_whole_old_or_the_whole_new_file() => Fresh.Run(game =>
    {
        var found = new List<string?>();
        for (var isInterrupted = true; isInterrupted;)
        {
            var disk = new FragileDisk();
            var files = new FileQueue(disk);
            files.Write("save", "old");
            files.Finish();

            // Each round allows one change more, from 0 to 3. The counter falls below zero only
            // when a change found none left, so the loop ends with the first save that gets all it
            // needs, here the fourth.
            disk.ChangesLeft = found.Count;
            files.Write("save", "new");
            files.Finish();
            isInterrupted = disk.ChangesLeft < 0;
            Assert.Equal(isInterrupted ? "old" : "new", files.Read("save", text => text));

            // Content that was not flushed is lost here, so a save renamed into place before its
            // flush would leave an empty file.
            disk.CutPower();
            found.Add(disk.Text("save"));
        }

        Assert.Equal(["old", "old", "old", "new"], found);
        game.ExpectError("Could not write save");
    });

    [Fact]
    public void A_file_held_for_a_moment_by_another_program_is_still_written() => Fresh.Run(_ =>
    {
        var disk = new FragileDisk();
        var files = new FileQueue(disk);
        files.Write("save", "old");
        files.Finish();

        disk.RefusalsLeft = 3;
        files.Write("save", "new");
        files.Finish();
        Assert.Equal("new", disk.Text("save"));
        // The refused attempts may leave no other file behind.
        Assert.Equal(["save"], disk.List());
    });

    [Fact]
    public void Changes_are_seen_at_once_and_reach_the_disk_in_order() => Fresh.Run(_ =>
    {
        var disk = new FragileDisk();
        var files = new FileQueue(disk);
        files.Write("erased", "stored");
        files.Finish();

        // With the gate shut no change reaches the disk, so the answers below have to take in what
        // is still queued.
        disk.Gate.Reset();
        files.Write("kept", "first");
        files.Erase("kept");
        files.Write("kept", "last");
        files.Write("erased", "again");
        files.Erase("erased");
        Assert.Equal("last", files.Read("kept", text => text));
        Assert.Null(files.Read("erased", text => text));
        Assert.Equal(["kept"], files.List());
        Assert.Equal(["erased"], disk.List());

        disk.Gate.Set();
        files.Finish();
        Assert.Equal(["kept"], disk.List());
        Assert.Equal("last", disk.Text("kept"));
    });
}
