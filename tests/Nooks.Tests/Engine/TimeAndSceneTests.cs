/*
 * Checks two parts of the engine through a headless host: how many fixed steps a stretch of frames
 * yields, and what happens to objects when scenes change. Each test builds its own host, drives it
 * frame by frame with Step, and reads counters, roots or a shared event log. Scene requests take
 * effect during a later Step, so the tests look at the world both before and after it.
 */
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class TimeAndSceneTests
{
    sealed class FixedCounter : Component
    {
        public int Steps;
        public float SeenDelta;

        protected internal override void FixedUpdate()
        {
            Steps++;
            SeenDelta = Time.DeltaTime;
        }
    }

    [Theory]
    [InlineData(1f, 1f / 60, 50)]
    [InlineData(0.5f, 1f / 60, 25)]
    [InlineData(2f, 1f / 30, 100)]
    [InlineData(0f, 1f / 60, 0)]
    // A long frame is capped at 1/3 s: two 1 s frames add 2/3 s to the first frame's leftover 1/75 s.
    [InlineData(1f, 1f, 34)]
    public void FixedStepsFollowTheScaledClock(float timeScale, float frameStep, int expected)
    {
        using var host = new HeadlessHost(new HostOptions { FrameStep = frameStep });
        var counter = host.World.CreateObject("Physics").AddComponent<FixedCounter>();
        // This first frame is kept out of the count but leaves its remainder in the clock. With 1
        // s frames it is cut to 1/3 s, which is 16 steps of 0.02 s and 1/75 s over.
        host.Step();
        counter.Steps = 0;
        host.Time.TimeScale = timeScale;

        // Below 1 s per frame this runs one real second, such as 60 frames of 1/60 s.
        host.Step(frameStep >= 1 ? 2 : (int)MathF.Round(1 / frameStep));

        // One step fewer is accepted because summed float frame times can fall just short of the
        // last step.
        Assert.InRange(counter.Steps, expected - 1, expected);
        if (expected > 0) Assert.Equal(GameTime.FixedStep, counter.SeenDelta);
    }

    [Fact]
    public void SceneLoadKeepsOnlyKeptAliveObjectsAndTheTimeScale()
    {
        var log = new List<string>();
        Recorder Add(World w, string name) => w.CreateObject(name).AddComponent<Recorder>(r => { r.Record = log; r.RunSequence = false; });
        var game = new TestScene("Game", w => Add(w, "Room"));
        using var host = new HeadlessHost(new HostOptions
        {
            BuildList = [new TestScene("Loading", w => { Add(w, "Spinner"); w.KeepAlive(Add(w, "AudioManager").Object); }), game],
        });
        host.Load(0);
        host.Step();
        host.Time.TimeScale = 0;
        log.Clear();

        host.World.Scenes.LoadScene(1);
        // LoadScene only queues the switch, so the old scene is intact until the next Step.
        Assert.True(host.Exists("Spinner"));
        host.Step();

        Assert.Equal(["AudioManager", "Room"], host.World.Roots.Select(r => r.Name));
        Assert.Equal(1, host.World.Scenes.ActiveSceneIndex);
        Assert.Equal(0, host.Time.TimeScale);
        Assert.Contains("Spinner.OnDestroy", log);
        Assert.DoesNotContain("AudioManager.OnDestroy", log);
        Assert.Single(log, "Room.Awake");
        // The log was cleared after the first load, so an Awake here would mean the kept object
        // had been built again.
        Assert.DoesNotContain("AudioManager.Awake", log);

        host.World.Scenes.LoadScene(1);
        host.Step();
        Assert.Equal(2, game.Builds);
        Assert.Single(host.World.Roots, r => r.Name == "Room");
    }

    [Fact]
    public void BackgroundLoadReportsItsPreparationStepsThenSwitches()
    {
        using var host = new HeadlessHost(new HostOptions
        {
            LoadBudgetPerFrame = TimeSpan.Zero,
            BuildList = [new TestScene("Loading", w => w.CreateObject("Spinner")), new TestScene("Game", w => w.CreateObject("Room"), 0.25f, 0.5f, 1f)],
        });
        host.Load(0);

        var load = host.World.Scenes.LoadSceneAsync(1);
        // Asking again for a scene that is already loading returns the running operation.
        Assert.Same(load, host.World.Scenes.LoadSceneAsync(1));
        var seen = new List<float>();
        while (!load.IsDone)
        {
            host.Step();
            seen.Add(load.Progress);
            if (!load.IsDone) Assert.True(host.Exists("Spinner"));
        }

        // Preparation fills the first 0.9 of the progress: 0.25, 0.5 and 1 become 0.225, 0.45 and
        // 0.9. The zero budget spreads them one per frame, and 1 appears with the switch.
        Assert.Equal([0.225f, 0.45f, 0.9f, 1f], seen);
        Assert.Equal(["Room"], host.World.Roots.Select(r => r.Name));
    }
}
