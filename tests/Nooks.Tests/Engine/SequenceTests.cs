/*
 * Checks coroutine-like sequences: when they start, how their waits follow scaled time, and what
 * ends them. A test starts an iterator on a component, steps the headless host by frames or
 * seconds, and then reads the sequence's IsDone and the texts the iterator added to _steps.
 * Because a sequence runs to its first wait inside StartSequence, the first texts are there before
 * any frame has been stepped.
 */
using System.Collections;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class SequenceTests
{
    readonly HeadlessHost _host = new();
    readonly List<string> _steps = new();

    /// <summary>
    /// Adds nothing of its own; it is only there to own sequences.
    /// </summary>
    sealed class Runner : Component { }

    Runner NewRunner(string name = "Runner", Transform? parent = null) =>
        _host.World.CreateObject(name, parent).AddComponent<Runner>();

    IEnumerator Timed(string name, float seconds)
    {
        _steps.Add(name + " start");
        yield return Wait.Seconds(seconds);
        _steps.Add(name + " end");
    }

    [Fact]
    public void StartRunsAtOnceToTheFirstWaitAndWaitsAreScaled()
    {
        var runner = NewRunner();
        _host.World.Time.TimeScale = 0.5f;

        var sequence = runner.StartSequence(Timed("a", 1f));
        Assert.Equal(["a start"], _steps);

        // One scaled second at half speed is two real seconds.
        _host.StepSeconds(1.95f);
        // So far 1.95 × 0.5 = 0.975 scaled seconds have passed; the next 0.1 brings that to 1.025,
        // past the wait of 1.
        Assert.False(sequence.IsDone);
        _host.StepSeconds(0.1f);
        Assert.True(sequence.IsDone);
        Assert.Equal(["a start", "a end"], _steps);
    }

    [Fact]
    public void TimeScaleZeroFreezesWaitsUntilItIsRaised()
    {
        var sequence = NewRunner().StartSequence(Timed("a", 0.5f));
        _host.World.Time.TimeScale = 0;
        _host.StepSeconds(10);
        Assert.False(sequence.IsDone);

        _host.World.Time.TimeScale = 1;
        // The ten seconds at scale zero count for nothing, so the full wait of 0.5 still has to
        // pass.
        _host.StepSeconds(0.55f);
        Assert.True(sequence.IsDone);
    }

    /// <summary>
    /// The switch in the test has no default, so a new name here needs a case there, or nothing
    /// will end the sequence.
    /// </summary>
    public static TheoryData<string> Endings => new() { "deactivate self", "deactivate parent", "destroy object", "destroy component" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void SequenceDiesWithItsObject(string ending)
    {
        var parent = _host.World.CreateObject("Parent");
        var runner = NewRunner(parent: parent.Transform);
        var sequence = runner.StartSequence(Timed("a", 0.1f));

        switch (ending)
        {
            case "deactivate self": runner.Object.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy object": _host.World.Destroy(runner.Object); break;
            case "destroy component": _host.World.Destroy(runner); break;
        }
        _host.StepSeconds(0.5f);
        if (ending.StartsWith("deactivate"))
        {
            // Reactivation must not revive the sequence; the further half second would let its 0.1
            // second wait run out and add "a end".
            parent.SetActive(true);
            runner.Object.SetActive(true);
            _host.StepSeconds(0.5f);
        }

        Assert.True(sequence.IsDone);
        Assert.Equal(["a start"], _steps);
        Assert.Equal(0, _host.World.Sequences.Count);
    }

    sealed class StartsOnDisable : Component
    {
        public Sequence? Late;
        public Func<IEnumerator> Routine = null!;
        /// <summary>
        /// Starts a sequence while its object is already being deactivated, the moment at which it
        /// could slip past the cleanup.
        /// </summary>
        protected internal override void OnDisable() => Late = StartSequence(Routine());
    }

    [Fact]
    public void SequenceStartedByTheDisableHookDiesWithTheObject()
    {
        var obj = _host.World.CreateObject("Hides");
        var component = obj.AddComponent<StartsOnDisable>(c => c.Routine = () => Timed("late", 0.1f));
        obj.SetActive(false);
        _host.StepSeconds(0.5f);

        // StartSequence still returns a sequence in this state, not null, and that sequence must
        // end without passing its wait.
        Assert.NotNull(component.Late);
        Assert.True(component.Late!.IsDone);
        Assert.DoesNotContain("late end", _steps);
    }

    [Fact]
    public void NestedIteratorsAndAwaitedSequencesRunInOrder()
    {
        var runner = NewRunner();
        var other = runner.StartSequence(Timed("other", 0.3f));

        IEnumerator Outer()
        {
            _steps.Add("outer start");
            yield return Timed("inner", 0.1f);
            _steps.Add("outer after inner");
            yield return other;
            _steps.Add("outer after other");
        }

        var outer = runner.StartSequence(Outer());
        // The nested iterator also runs to its first wait within the same StartSequence call,
        // without costing a frame.
        Assert.Equal(["other start", "outer start", "inner start"], _steps);

        _host.StepUntil(() => outer.IsDone, maxFrames: 60);
        Assert.Equal(["other start", "outer start", "inner start", "inner end", "outer after inner", "other end", "outer after other"], _steps);
        // The waits overlap: inner ends at about 0.1 and only the rest of other's 0.3 remains, so
        // the total is about 0.3 and not 0.4. The upper bound leaves room for whole frames.
        Assert.InRange(_host.Time.TimeAsDouble, 0.3, 0.36);
    }

    [Fact]
    public void FrameWaitResumesInTheNextFrameAfterTheUpdates()
    {
        var runner = NewRunner();
        IEnumerator Frames()
        {
            for (var i = 0; i < 3; i++)
            {
                _steps.Add("frame " + runner.Time.FrameCount);
                yield return null;
            }
        }

        runner.StartSequence(Frames());
        _host.Step(3);
        // Frame 0 is noted inside StartSequence, before the first step.
        Assert.Equal(["frame 0", "frame 1", "frame 2"], _steps);
    }

    [Fact]
    public void FailingSequenceIsReportedAndStops()
    {
        // With rethrowing off, the exception is collected in World.Errors and logged instead of
        // leaving Step, so the test can inspect it.
        using var lenient = new HeadlessHost(new HostOptions { RethrowExceptions = false });
        var runner = lenient.World.CreateObject("R").AddComponent<Runner>();
        IEnumerator Broken()
        {
            // Yielding first makes the failure happen in a stepped frame and not inside
            // StartSequence.
            yield return null;
            throw new InvalidOperationException("bad step");
        }

        var sequence = runner.StartSequence(Broken());
        lenient.Step(3);

        Assert.True(sequence.IsDone);
        Assert.Equal("bad step", Assert.Single(lenient.World.Errors).Message);
        Assert.Contains(lenient.LogLines, l => l.StartsWith("Exception in Runner on R"));
    }
}
