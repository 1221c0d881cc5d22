/*
 * Pins down when the engine calls component hooks as objects are created, switched and destroyed.
 * Recorder components write "name.hook" lines into the shared _log, and Frame steps the host once
 * and returns that frame's lines. Hooks that run between frames, on creation or SetActive, are
 * read from _log directly, so it has to be empty beforehand. Within a frame the phases run fixed,
 * start, update, sequences, late. Further tests cover delayed destruction, templates and
 * activation without allocations.
 */
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class CoreTests
{
    readonly List<string> _log = new();
    // One fixed step per frame, so the fixed hooks show up in every frame's record.
    readonly HeadlessHost _host = new(new HostOptions { FrameStep = GameTime.FixedStep });

    /// <summary>
    /// Record is set in the AddComponent callback, which has run by the time Awake logs its line;
    /// setting it on the returned component would be too late for the creation hooks.
    /// </summary>
    Recorder Add(string name, Action<Recorder>? onUpdate = null, Transform? parent = null) =>
        _host.World.CreateObject(name, parent).AddComponent<Recorder>(r => { r.Record = _log; r.OnUpdate = onUpdate; });

    /// <summary>
    /// The first clear drops lines logged since the last frame, and the second leaves _log empty
    /// for hooks fired between frames. The copy is needed because that second clear would empty the
    /// returned list too.
    /// </summary>
    List<string> Frame()
    {
        _log.Clear();
        _host.Step();
        List<string> frame = [.. _log];
        _log.Clear();
        return frame;
    }

    [Fact]
    public void FrameOrderHoldsForComponentsCreatedAndDestroyedMidFrame()
    {
        // A's callback captures the variable, not its value, so it can be null here and filled in
        // below, before frame 2 reads it.
        SceneObject? c = null;
        Add("A", a =>
        {
            if (a.Time.FrameCount == 1) Add("B");
            if (a.Time.FrameCount == 2) a.World.Destroy(c);
        });
        c = Add("C").Object;
        Assert.Equal(["A.Awake", "A.Seq", "A.OnEnable", "C.Awake", "C.Seq", "C.OnEnable"], _log);

        // Nothing has started yet, so the first fixed step has no one to call.
        Assert.Equal(
            ["A.Start", "C.Start", "A.Update", "B.Awake", "B.Seq", "B.OnEnable", "C.Update", "A.Seq", "C.Seq", "A.Late", "C.Late"],
            Frame());
        // B starts in the frame after its creation; C goes the moment A destroys it.
        Assert.Equal(
            ["A.Fixed", "C.Fixed", "B.Start", "A.Update", "C.OnDisable", "C.OnDestroy", "B.Update", "A.Seq", "B.Seq", "A.Late", "B.Late"],
            Frame());
        // Neither branch of A's callback fires in frame 3, which leaves the steady order: a phase
        // runs through all components before the next phase begins.
        Assert.Equal(["A.Fixed", "B.Fixed", "A.Update", "B.Update", "A.Seq", "B.Seq", "A.Late", "B.Late"], Frame());
    }

    [Fact]
    public void UpdatesRunInCreationOrderWhateverTheHierarchy()
    {
        var root = Add("Root");
        Add("Child", parent: root.Transform);
        Add("Other");
        // Created last but nested under Child, so a walk down the tree would put it before Other.
        // The expected order tells the two apart.
        Add("Grandchild", parent: _host.Find("Child").Transform);
        foreach (var r in _host.All<Recorder>()) r.RunSequence = false;

        Assert.Equal(["Root.Update", "Child.Update", "Other.Update", "Grandchild.Update"],
            Frame().Where(l => l.EndsWith(".Update")));
    }

    [Fact]
    public void DeactivationStopsHooksAndReactivationDoesNotStartAgain()
    {
        var parent = Add("Parent");
        Add("Child", parent: parent.Transform);
        // Gets Start out of the way and empties the log before the switching begins.
        Frame();

        parent.Object.SetActive(false);
        Assert.Equal(["Parent.OnDisable", "Child.OnDisable"], _log);
        Assert.Empty(Frame());

        parent.Object.SetActive(true);
        // No Awake and no Seq here: reactivation calls OnEnable alone, on the child as well,
        // although SetActive was called on the parent only.
        Assert.Equal(["Parent.OnEnable", "Child.OnEnable"], _log);
        // The sequences died with the deactivation; Start does not run twice.
        Assert.Equal(["Parent.Fixed", "Child.Fixed", "Parent.Update", "Child.Update", "Parent.Late", "Child.Late"], Frame());

        _host.ApplicationPause(true);
        Assert.Equal(["Parent.Paused", "Child.Paused"], _log);
    }

    [Fact]
    public void ComponentsOfAnInactiveObjectWaitForItsFirstActivation()
    {
        var obj = _host.World.CreateObject("Later");
        obj.SetActive(false);
        obj.AddComponent<Recorder>(r => r.Record = _log);
        Frame();
        Assert.Empty(_log);

        obj.SetActive(true);
        Assert.Equal(["Later.Awake", "Later.Seq", "Later.OnEnable"], _log);
        // There is no Later.Fixed line because the fixed phase comes before Start, and a component
        // that has not started is passed over.
        Assert.Equal(["Later.Start", "Later.Update", "Later.Seq", "Later.Late"], Frame());
    }

    [Fact]
    public void DelayedDestroyHappensAfterScaledTime()
    {
        var doomed = Add("Doomed").Object;
        _host.World.Destroy(doomed, 0.1f);

        // Four frames fall short of the 0.1 seconds and the fifth gets there. The 100 frames at
        // time scale 0 in between must add nothing to the delay.
        _host.Step(4);
        Assert.False(doomed.IsDestroyed);
        _host.World.Time.TimeScale = 0;
        _host.Step(100);
        Assert.False(doomed.IsDestroyed);
        _host.World.Time.TimeScale = 1;
        _host.Step();
        Assert.True(doomed.IsDestroyed);
        Assert.Contains("Doomed.OnDestroy", _log);
        Assert.Null(_host.World.Find("Doomed"));
    }

    [Fact]
    public void TemplateTreeIsWholeBeforeItsCreationHooksRun()
    {
        var seen = new List<int>();
        var template = new Template("Room", root =>
        {
            // Added before the children exist, yet its Awake counts 2, so Awake has to wait until
            // the whole callback has run. The single entry in seen also shows that it ran once.
            root.AddComponent<ChildCounter>(c => c.Seen = seen);
            root.CreateChild("Sofa");
            root.CreateChild("Lamp");
        });

        var room = _host.World.Instantiate(template);

        Assert.Equal([2], seen);
        Assert.Equal("Room", room.Name);
    }

    // Showing or hiding one object from another's enable or disable hook is ordinary game code.
    sealed class Chain : Component
    {
        /// <summary>
        /// May stay null, in which case both hooks do nothing; the allocation test relies on that.
        /// </summary>
        public SceneObject? Next;
        protected internal override void OnEnable() => Next?.SetActive(true);
        protected internal override void OnDisable() => Next?.SetActive(false);
    }

    [Fact]
    public void EnableAndDisableHooksMayActivateOtherObjects()
    {
        var last = Add("Last");
        last.Object.SetActive(false);
        var middle = _host.World.CreateObject("Middle");
        middle.SetActive(false);
        middle.AddComponent<Chain>(c => c.Next = last.Object);
        middle.AddComponent<Recorder>(r => { r.Record = _log; r.RunSequence = false; });
        var first = _host.World.CreateObject("First");
        first.SetActive(false);
        // Chain is added ahead of Recorder, so its OnEnable activates the next object before this
        // object's own Recorder wakes. The calls nest, and the log therefore reads from the
        // innermost object outwards: Last, Middle, First.
        first.AddComponent<Chain>(c => c.Next = middle);
        first.AddComponent<Recorder>(r => { r.Record = _log; r.RunSequence = false; });
        _log.Clear();

        first.SetActive(true);
        Assert.True(last.Object.ActiveSelf);
        // Last has no Awake line because it was created active and woke then, before the log was
        // cleared.
        Assert.Equal(["Last.OnEnable", "Middle.Awake", "Middle.OnEnable", "First.Awake", "First.OnEnable"], _log);

        _log.Clear();
        first.SetActive(false);
        Assert.False(last.Object.ActiveSelf);
        Assert.Equal(["Last.OnDisable", "Middle.OnDisable", "First.OnDisable"], _log);
    }

    [Fact]
    public void ShowingAndHidingAPanelAllocatesNothing()
    {
        var panel = _host.World.CreateObject("Panel");
        panel.AddComponent<Chain>();
        panel.CreateChild("Label").AddComponent<Chain>();
        // A few rounds first, so that one-off allocations are over before the measurement.
        for (var i = 0; i < 3; i++) { panel.SetActive(false); panel.SetActive(true); }

        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var i = 0; i < 100; i++) { panel.SetActive(false); panel.SetActive(true); }
        }));
    }

    sealed class ChildCounter : Component
    {
        /// <summary>
        /// Has to be set in the AddComponent callback, since Awake uses it without a null check.
        /// </summary>
        public List<int> Seen = null!;
        protected internal override void Awake() => Seen.Add(Transform.ChildCount);
    }
}
