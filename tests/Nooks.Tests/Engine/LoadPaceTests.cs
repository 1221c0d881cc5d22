using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class LoadPaceTests
{
    static HeadlessHost Host() => new(new HostOptions
    {
        LoadBudgetPerFrame = TimeSpan.Zero,
        BuildList = [new TestScene("Loading", w => w.CreateObject("Spinner")), new TestScene("Game", w => w.CreateObject("Room"), 0.25f, 0.5f, 1f)],
    });

    // Runs a background load under the given paces (null: the clock's budget) and returns what each frame did and showed.
    static List<(LoadPace Pace, float Progress, bool Switched)> Load(IReadOnlyList<LoadPace?> paces)
    {
        using var host = Host();
        host.Load(0);
        var load = host.World.Scenes.LoadSceneAsync(1);
        var frames = new List<(LoadPace, float, bool)>();
        foreach (var pace in paces)
        {
            host.World.Scenes.Pace = pace;
            host.Step();
            frames.Add((host.World.Scenes.LastPace, load.Progress, host.Exists("Room")));
        }
        return frames;
    }

    [Fact]
    public void A_replay_of_the_recorded_paces_loads_in_the_same_frames_with_the_same_progress()
    {
        var recorded = Load(new LoadPace?[6]);
        var replayed = Load(recorded.Select(f => (LoadPace?)f.Pace).ToList());

        Assert.Equal([new(1, false), new(1, false), new(1, false), new(1, true), default, default], recorded.Select(f => f.Pace));
        Assert.Equal(recorded, replayed);
    }

    [Theory]
    // The replay's work ends sooner than the recording's (it waited on workers there): the switch still waits for its frame.
    [InlineData("9 - - 1d -", 3)]
    // The replay's work is slower: the finishing frame does all that is left.
    [InlineData("1 0d - -", 1)]
    // Nothing recorded for the load: it never moves.
    [InlineData("- - - - -", -1)]
    public void A_replay_switches_in_the_frame_of_the_recorded_finish_whatever_its_own_work_does(string paces, int switchFrame)
    {
        var frames = Load(paces.Split(' ').Select(p => p == "-" ? new LoadPace(0, false) : new LoadPace(int.Parse(p.TrimEnd('d')), p.EndsWith('d'))).Select(p => (LoadPace?)p).ToList());

        Assert.Equal(switchFrame, frames.FindIndex(f => f.Switched));
    }
}
