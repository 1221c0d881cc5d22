/*
 * Tests the headless host itself, the harness that feeds scripted input to a world and steps it
 * frame by frame. Small components made for the purpose record what reaches them: one pays coins
 * on a release, one writes down each frame's input, one counts pointer hooks and one throws. The
 * tests then compare those records, and the host's logs of sounds, haptics and analytics, with the
 * steps of the script. Pointer positions count up from the bottom left.
 */
using System.Collections;
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Hosting;

public class HeadlessHostTests
{
    // A stand-in for a game button: a release inside its square pays 10 coins, then a panel shows 0.5 s later.
    sealed class CoinButton : Component
    {
        public SceneObject Panel = null!;
        public AudioClip Click = null!;

        /// <summary>
        /// Acts on the frame of the release alone, so holding the pointer pays nothing. It expects
        /// an AudioSource on the same object and both fields set beforehand.
        /// </summary>
        protected internal override void Update()
        {
            var p = Input.PointerPosition;
            if (!Input.PointerUp || p.X > 200 || p.Y > 200) return;
            Prefs.SetInt("Coins", Prefs.GetInt("Coins") + 10);
            Prefs.Save();
            Services.Haptics.Play(HapticKind.Success);
            Services.Analytics.DesignEvent("Coin button", 10);
            var source = GetComponent<AudioSource>()!;
            source.Clip = Click;
            source.Play();
            StartSequence(ShowPanel());
        }

        IEnumerator ShowPanel()
        {
            yield return Wait.Seconds(0.5f);
            Panel.SetActive(true);
        }
    }

    /// <summary>
    /// Builds a host whose only scene is the shop, which callers must still load with Load(0). The
    /// scenario passes a data folder to read its files afterwards; others leave it null.
    /// </summary>
    static HeadlessHost CoinScene(string? dataDir = null) => new(new HostOptions
    {
        DataDir = dataDir,
        BuildList =
        [
            new TestScene("Shop", world =>
            {
                var canvas = world.CreateObject("Canvas");
                var panel = canvas.CreateChild("Panel");
                panel.SetActive(false);
                var button = canvas.CreateChild("Button");
                button.AddComponent<AudioSource>();
                // The AudioSource is added first because the button looks it up on its own object,
                // and the callback fills the fields Update and ShowPanel rely on.
                button.AddComponent<CoinButton>(b => { b.Panel = panel; b.Click = new AudioClip("click", new float[441], 44100); });
            }),
        ],
    });

    [Fact]
    public void ScenarioReadsAsSteps()
    {
        using var dir = new TempDirectory();
        // This inner block disposes the host before the files are read back below, while the outer
        // using keeps the folder alive for that.
        using (var host = CoinScene(dir.Path))
        {
            host.Prefs.SetInt("Coins", 5);
            host.Load(0);

            host.Tap(100, 100);
            var frames = host.StepUntil(() => host.FindPath("Canvas/Panel").ActiveSelf);

            // Half a second is 30 frames at 60 a second; one either way is allowed for where the
            // tap's own frames fall.
            Assert.InRange(frames, 29, 31);
            Assert.Equal(15, host.Prefs.GetInt("Coins"));
            Assert.Equal([HapticKind.Success], host.Haptics.Requests);
            Assert.Equal("Coin button", Assert.Single(host.Analytics.Calls).Name);
            Assert.Equal("click", Assert.Single(host.Sounds).Clip);
            Assert.Equal("Button", host.Get<CoinButton>().Name);

            // Outside the 200 pixel square, so the release pays nothing; 40 frames are more than
            // the 30 a payout's panel would take.
            host.Tap(600, 600);
            host.Step(40);
            Assert.Equal(15, host.Prefs.GetInt("Coins"));
        }

        // The same run left its files in the data directory.
        Assert.Equal(15, new PreferenceStore(Path.Combine(dir.Path, "prefs.json"), new DebugLog()).GetInt("Coins"));
        Assert.Equal("design", Assert.Single(EventsFile.ReadAll(Path.Combine(dir.Path, "events.jsonl"))).Event);
        Assert.Contains(File.ReadAllLines(Path.Combine(dir.Path, "nooks.log")), l => l.EndsWith(" No sound device: the game runs silent"));
    }

    // Records what every frame's input looked like.
    sealed class InputProbe : Component
    {
        public readonly List<string> Frames = new();

        /// <summary>
        /// Writes one line per frame. The pointer states are tested in order, so a press and
        /// release in the same frame would read as "down"; the optional key and text parts appear
        /// only when set.
        /// </summary>
        protected internal override void Update()
        {
            var i = Input;
            var state = i.PointerDown ? "down" : i.PointerHeld ? "held" : i.PointerUp ? "up" : "-";
            Frames.Add($"{state} {i.PointerPosition.X},{i.PointerPosition.Y} {i.HorizontalAxis:0.#}"
                + (i.KeyDown(Key.Enter) ? " enter-down" : "") + (i.KeyHeld(Key.Enter) ? " enter-held" : "")
                + (i.KeyHeld(Key.Left) ? " left-held" : "") + (i.HasTypedText ? " typed:" + i.TypedText : ""));
        }
    }

    /// <summary>
    /// No scene is loaded: the probe sits directly in the new host's world and so sees frames from
    /// the first step on.
    /// </summary>
    static (HeadlessHost Host, InputProbe Probe) ProbeHost()
    {
        var host = new HeadlessHost();
        var probe = host.World.CreateObject("Probe").AddComponent<InputProbe>();
        return (host, probe);
    }

    [Fact]
    public void PointerScriptGivesTheFramesATestExpects()
    {
        var (host, probe) = ProbeHost();

        host.Tap(10, 20);
        // A tap takes two frames and this drag five: down, three moves and up. The 60 pixels split
        // into steps of 20, each giving an axis of 2, so 10 pixels make 1.
        host.Drag(new Vector2(100, 50), new Vector2(160, 50), frames: 3);
        host.Press(5, 5);
        host.Step();
        host.MoveTo(15, 5);
        // The move counts in the first of these frames only; in the second the pointer rests and
        // the axis falls back to 0.
        host.Step(2);
        // A tap while the pointer is still pressed is refused and adds no frame to the record.
        Assert.Throws<InvalidOperationException>(() => host.Tap(1, 1));

        Assert.Equal(
        [
            "down 10,20 0", "up 10,20 0",
            "down 100,50 0", "held 120,50 2", "held 140,50 2", "held 160,50 2", "up 160,50 0",
            "down 5,5 0", "held 15,5 1", "held 15,5 0",
        ], probe.Frames);
    }

    [Fact]
    public void KeysAndTextArriveInTheNextFrameOnly()
    {
        var (host, probe) = ProbeHost();

        host.PressKey(Key.Enter);
        host.Type("13");
        host.HoldKey(Key.Left);
        // Enter and the typed text show in the first frame only, without any release, whereas Left
        // lasts until ReleaseKey.
        host.Step(2);
        host.ReleaseKey(Key.Left);
        host.Step();

        Assert.Equal(["- 0,0 0 enter-down enter-held left-held typed:13", "- 0,0 0 left-held", "- 0,0 0"], probe.Frames);
    }

    [Fact]
    public void WaitingInVainNamesTheConditionAndLookupsNameTheRoots()
    {
        using var host = CoinScene();
        host.Load(0);

        // Panel is inactive, so this also needs Find to see inactive objects; otherwise the lookup
        // would throw before the five frames ran out. The message must quote the condition's
        // source text.
        var timeout = Assert.Throws<TimeoutException>(() => host.StepUntil(() => host.Find("Panel").ActiveSelf, maxFrames: 5));
        Assert.Contains("host.Find(\"Panel\").ActiveSelf", timeout.Message);
        Assert.Contains("after 5 frames", timeout.Message);
        // A condition that already holds costs no frame.
        Assert.Equal(0, host.StepUntil(() => true));

        Assert.Contains("roots: Canvas", Assert.Throws<InvalidOperationException>(() => host.Find("Nope")).Message);
        Assert.Throws<InvalidOperationException>(() => host.FindPath("Canvas/Nope"));
        Assert.Null(host.TryFind("Nope"));
    }

    /// <summary>
    /// Counts the engine's pointer hooks, so a tap that lands should leave one of each.
    /// </summary>
    sealed class Clickable : Component
    {
        public int Downs, Ups;
        protected internal override void OnPointerDown() => Downs++;
        protected internal override void OnPointerUp() => Ups++;
    }

    [Fact]
    public void TapObjectHitsItThroughTheMainCamera()
    {
        using var host = new HeadlessHost(new HostOptions { ScreenWidth = 800, ScreenHeight = 600 });
        var camera = host.World.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>();
        var teddy = host.World.CreateObject("Teddy");
        teddy.Transform.LocalPosition = new Vector3(1, 0.5f, 5);
        teddy.AddComponent<BoxCollider>();
        var clicks = teddy.AddComponent<Clickable>();
        // The camera stands at the origin and looks along positive z, so z -3 is behind it and has
        // no point on the screen to tap.
        host.World.CreateObject("Behind").Transform.LocalPosition = new Vector3(0, 0, -3);

        var point = host.ScreenPointOf(teddy);
        host.TapObject("Teddy");

        Assert.True(point.X > 400 && point.Y > 300, $"Teddy is up and to the right, seen at {point}");
        Assert.Equal((1, 1), (clicks.Downs, clicks.Ups));
        Assert.Contains("not on the screen", Assert.Throws<InvalidOperationException>(() => host.TapObject("Behind")).Message);
        // Done only after the successful tap was checked; from here the same call must fail with a
        // different reason.
        teddy.SetActive(false);
        Assert.Contains("not active", Assert.Throws<InvalidOperationException>(() => host.TapObject("Teddy")).Message);
    }

    [Fact]
    public void TapObjectClicksAUiButtonAtItsCentre()
    {
        using var host = new HeadlessHost(new HostOptions { ScreenWidth = 640, ScreenHeight = 360 });
        var canvas = host.World.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var hint = canvas.CreateChild("Hint_Button");
        var rect = RectTransform.Of(hint);
        rect.SizeDelta = new Vector2(100, 50);
        // Measured from the centre of the canvas, with y upwards: 400 to the right and 200 down,
        // in canvas units.
        rect.AnchoredPosition = new Vector2(400, -200);
        hint.AddComponent<Image>();
        var clicks = 0;
        hint.AddComponent<Button>().OnClick.AddListener(() => clicks++);

        host.TapObject("Hint_Button");

        Assert.Equal(1, clicks);
        // The canvas halves everything on a screen half the reference size.
        Assert.Equal(new Vector2(320 + 200, 180 - 100), host.ScreenPointOf(hint));
    }

    [Fact]
    public void HookFailureFailsTheTestAtOnce()
    {
        using var host = new HeadlessHost();
        host.World.CreateObject("Bad").AddComponent<Throws>();
        // The engine wraps what a component throws, so the component's own exception is looked for
        // inside.
        Assert.IsType<InvalidOperationException>(Assert.Throws<EngineHookException>(() => host.Step()).InnerException);
    }

    sealed class Throws : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("broken");
    }
}
