/*
 * Checks that a level file is written whole or not at all, and that a write can be undone, by
 * working in a temporary folder and reading the result back from disk.
 */
using Nooks.ContentGen;

namespace Nooks.Tests.Content;

public class LevelFileWriteTests
{
    [Fact]
    public void A_write_that_stops_half_way_leaves_the_file_the_level_had()
    {
        using var temp = new TempDirectory();
        var path = temp.File("LEVEL_3(Prefab).json");
        File.WriteAllText(path, "{ \"level\": 3 }");

        Assert.Throws<InvalidOperationException>(() => LevelFiles.Write(path, w =>
        {
            w.Write("{ \"level\": 3, \"root\": ");
            throw new InvalidOperationException("the room builder tripped");
        }));

        Assert.Equal("{ \"level\": 3 }", File.ReadAllText(path));
        // The folder must hold just the level's own file, so a failed write may not leave a
        // partial or temporary file beside it.
        Assert.Equal([path], Directory.GetFiles(temp.Path));
    }

    [Fact]
    public void Restoring_puts_back_the_old_file_or_removes_a_new_one()
    {
        using var temp = new TempDirectory();
        var kept = temp.File("kept.json");
        var fresh = temp.File("fresh.json");
        LevelFiles.Write(kept, "half a room");
        LevelFiles.Write(fresh, "half a room");

        LevelFiles.Restore(kept, "the old room");
        // Null stands for a file that was not there before, so restoring deletes it.
        LevelFiles.Restore(fresh, null);

        Assert.Equal("the old room", File.ReadAllText(kept));
        Assert.False(File.Exists(fresh));
    }
}
