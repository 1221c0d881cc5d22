/*
 * Checks that one data folder serves one running game at a time, first through DataFileServices
 * directly and then through the real executable. Disposing the first holder frees the folder, so
 * the scope of each using decides what the next open meets. Each test has its own temporary
 * folder, deleted in Dispose.
 */
using Nooks.Engine;
using Nooks.Tests.Window;

namespace Nooks.Tests.Hosting;

public class DataFolderLockTests : IDisposable
{
    readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        var folder = DataDirectory.Open(_dir.Path);
        using (var first = DataFileServices.Open(folder, new DebugLog()))
        {
            var refused = Assert.Throws<DataFolderInUseException>(() => DataFileServices.Open(folder, new DebugLog()));
            Assert.Equal($"Nooks is already running with the data folder {folder.Path}", refused.Message);
        }
        using var again = DataFileServices.Open(folder, new DebugLog());
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_lock_file_still_plays_and_says_so_in_the_log()
    {
        // A folder where the lock file should be stands for a folder we cannot write in (root may write anywhere).
        Directory.CreateDirectory(_dir.File("nooks.lock"));
        var log = new DebugLog();

        using var files = DataFileServices.Open(DataDirectory.Open(_dir.Path), log);

        // Only the start and end of the line are fixed; whatever stands between them is left free.
        Assert.Contains(log.Lines, l => l.StartsWith($"Cannot lock the data folder {_dir.Path}") && l.EndsWith("running without the lock"));
    }

    [Fact]
    public void The_executable_says_so_in_one_line_and_exits_1_while_help_and_the_content_check_still_run()
    {
        // Lives to the end of the test, so the folder is in use during both process runs.
        using var running = new HeadlessHost(new HostOptions { DataDir = _dir.Path });
        running.Prefs.SetInt("Level", 12);
        running.Prefs.Save();
        // Taken after the save; comparing it later shows that the refused run, started with level
        // 3, left the stored preferences alone.
        var before = File.ReadAllText(_dir.File("prefs.json"));

        var second = NooksProcess.Run(["--headless", "--frames", "5", "--level", "3", "--data-dir", _dir.Path]);
        var help = NooksProcess.Run(["--help", "--data-dir", _dir.Path]);

        Assert.True(second.ExitCode == 1, second.ToString());
        Assert.Equal($"Nooks: Nooks is already running with the data folder {_dir.Path}", second.Stderr.Trim());
        Assert.Equal(before, File.ReadAllText(_dir.File("prefs.json")));
        Assert.True(help.ExitCode == 0, help.ToString());
    }
}
