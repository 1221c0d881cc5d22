/*
 * Steps a small world frame by frame and checks what its animators do: state changes, triggers,
 * clip events, animated values, and behaviour when disabled, paused or hidden. Animated attaches
 * an animator to an object and Frames advances the world by a fixed step. The expected numbers
 * rest on one rule: the frame that enters a state shows it at time 0, and each later frame adds
 * one step.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class AnimatorTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so steps add up without rounding and a time such
    /// as 0.5 s is reached on a predictable frame.
    /// </summary>
    const float Step = 0.125f;

    /// <summary>
    /// Runs a test's own code in the middle of a frame, as a component's Update.
    /// </summary>
    sealed class Hook : Component
    {
        public Action? Every;
        protected internal override void Update() => Every?.Invoke();
    }

    /// <summary>
    /// xUnit creates the class anew for each test, so frame counts and time start fresh.
    /// </summary>
    readonly World _world = new(new EngineOptions { RethrowExceptions = true });

    Animator Animated(AnimatorController controller, SceneObject? obj = null)
    {
        obj ??= _world.CreateObject("Animated");
        return obj.AddComponent<Animator>(a => a.Controller = controller);
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++) _world.Frame(Step);
    }

    static AnimatorController EdgeIndicator() =>
        Controllers.ShowHide(showState: "Extremite_Show", hideState: "Extremite_Hide");

    [Fact]
    public void TriggerFiredInAFrameIsSeenAsTheNewStateByTheNextFramesHooks()
    {
        var obj = _world.CreateObject("Edge");
        var seen = new List<string?>();
        // The hooks capture the variable, not its value, so it only has to be set before the first
        // frame runs.
        Animator animator = null!;
        var frame = 0;
        // The firing hook runs before the watching hook in the same frame.
        obj.AddComponent<Hook>(h => h.Every = () => { if (++frame == 2) animator.SetTrigger("show"); });
        obj.AddComponent<Hook>(h => h.Every = () => seen.Add(animator.CurrentStateName));
        animator = Animated(EdgeIndicator(), obj);

        Frames(3);

        // The trigger is set in frame 2, whose watcher still sees the old state; frame 3 sees the
        // new one. Taking the transition also uses up the trigger.
        Assert.Equal(new[] { "Extremite_Hide", "Extremite_Hide", "Extremite_Show" }, seen);
        Assert.False(animator.IsTriggerSet("show"));
    }

    [Fact]
    public void ResetTriggerClearsAPendingTriggerAndUnusedTriggersStayPending()
    {
        var animator = Animated(EdgeIndicator());
        Frames(1);

        animator.SetTrigger("show");
        animator.ResetTrigger("show");
        Frames(2);
        Assert.True(animator.IsInState("Extremite_Hide"));

        // No transition takes "hide" while hidden: it waits and fires as soon as the shown state has one.
        animator.SetTrigger("hide");
        Frames(2);
        Assert.True(animator.IsTriggerSet("hide"));
        animator.SetTrigger("show");
        Frames(1);
        Assert.True(animator.IsInState("Extremite_Show"));
        Frames(1);
        Assert.True(animator.IsInState("Extremite_Hide"));
    }

    [Fact]
    public void EventsFireOnceAtTheirTime()
    {
        var fired = new List<(string Name, long Frame)>();
        var once = new AnimationClip("Once", 1f)
            .Event(0f, () => fired.Add(("start", _world.Time.FrameCount)))
            .Event(0.5f, () => fired.Add(("half", _world.Time.FrameCount)));
        // The loop is entered on frame 9. Its event at 0.25 s comes two steps later, on frame 11,
        // and again one 0.5 s round later, on frame 15; the next would be frame 19, past the end
        // of the run.
        var loop = new AnimationClip("Loop", 0.5f, loop: true).Event(0.25f, () => fired.Add(("loop", _world.Time.FrameCount)));
        Animated(new AnimatorController().State("Once", once).State("Loop", loop).Then("Once", "Loop"));

        // Entry on frame 1 (time 0); 0.5 s is reached on frame 5, the clip's end on frame 9.
        Frames(16);

        Assert.Equal(new (string, long)[] { ("start", 1), ("half", 5), ("loop", 11), ("loop", 15) }, fired);
    }

    [Fact]
    public void TracksApplyEasedValuesToTheirTargets()
    {
        var root = _world.CreateObject("Panel");
        var icon = root.CreateChild("Icon");
        var image = icon.AddComponent<Image>();
        var group = root.AddComponent<CanvasGroup>();
        var badge = root.CreateChild("Badge");
        // An empty path means the animator's own object, others name children below it. The last
        // track's path matches nothing and must be passed over without disturbing the rest.
        var clip = new AnimationClip("In")
            .Scale("", Vector3.Zero, Vector3.One, 1f, Ease.OutQuad)
            .Move("Icon", Vector3.Zero, new Vector3(100, 0, 0), 1f)
            .Colour("Icon", Color.White, new Color(1, 0, 0, 0), 1f, Ease.InQuad)
            .FadeGroup("", 1f, 0f, 0.5f)
            .Active("Badge", 0.25f, false)
            .Track("Missing/Path", AnimatedProperty.LocalScale, Keyframe.Of(0, Vector3.One));
        Animated(Controllers.Single(clip, "In"), root);

        Frames(1);
        Assert.True(badge.ActiveSelf);
        Frames(4);

        // Half a second in: out-quad 0.75, linear 0.5, in-quad 0.25, the fade is done, the badge is off.
        Assert.Equal(0.75f, root.Transform.LocalScale.X, 5);
        Assert.Equal(50f, icon.Transform.LocalPosition.X, 4);
        // In-quad at half time is 0.5 * 0.5 = 0.25, so green, blue and alpha have gone a quarter
        // of the way from 1 to 0, while red stays at 1.
        Assert.Equal(new Color(1, 0.75f, 0.75f, 0.75f), image.Color);
        Assert.Equal(0f, group.Alpha);
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void DisabledAnimatorDoesNotAdvanceAndRestartsWhenEnabledAgain()
    {
        var obj = _world.CreateObject("Star");
        var animator = Animated(Controllers.OneShot("go", Clips.PopIn(1f)), obj);
        Frames(1);
        animator.Enabled = false;
        // A trigger set while the animator is off is kept, and takes effect once it is enabled
        // again.
        animator.SetTrigger("go");
        Frames(3);
        Assert.True(animator.IsInState("Idle"));
        Assert.True(animator.IsTriggerSet("go"));

        animator.Enabled = true;
        Frames(2);
        Assert.True(animator.IsInState("Play"));
        // One step of state time after two frames means that Play was entered on the first of
        // them.
        Assert.Equal(Step, animator.StateTime);

        // Back to idle when the clip has played, leaving its last pose.
        Frames(8);
        // Seven of the eight frames bring the one-second clip to its end, leaving one to spare.
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);

        obj.SetActive(false);
        Frames(2);
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void AnimatorWithUnscaledTimeRunsWhileThePauseHoldsTime()
    {
        var paused = Animated(Controllers.Single(Clips.Spin(90f), "Spin"));
        var running = Animated(Controllers.Single(Clips.Spin(90f), "Spin"));
        running.UseUnscaledTime = true;
        // Scaled time now stands still, so only the animator on unscaled time can advance.
        _world.Time.TimeScale = 0;
        Frames(5);
        Assert.Equal(0f, paused.Transform.LocalEulerAngles.Z);
        // The first frame enters the state; four steps of 0.125 s at 90 degrees a second turn 45.
        Assert.Equal(45f, running.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void PanelPlaysItsWayInEachTimeItIsShownAndHidesItselfAfterTheWayOut()
    {
        var panel = _world.CreateObject("Panel");
        var group = panel.AddComponent<CanvasGroup>();
        var animator = Animated(Controllers.InOut(Clips.PanelIn(0.5f), Clips.PanelOut(0.25f)), panel);
        // One frame enters the state and four steps of 0.125 s play the 0.5 s clip to its end.
        Frames(5);
        Assert.Equal(1f, group.Alpha);

        animator.SetTrigger("out");
        // One frame to enter the way out, then two steps for its 0.25 s, after which the panel is
        // inactive.
        Frames(3);
        Assert.False(panel.ActiveSelf);

        panel.SetActive(true);
        // Showing the panel again starts the way in from time 0, so the alpha drops back to 0
        // instead of keeping an earlier value.
        Frames(1);
        Assert.True(animator.IsInState("In"));
        Assert.Equal(0f, group.Alpha);
        Frames(4);
        Assert.Equal(1f, group.Alpha);
    }
}
