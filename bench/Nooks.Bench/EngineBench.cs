/*
 * Times world.Frame on a made-up scene in three setups: the core alone, with a UI tree and a held
 * pointer, and with colliders and repeated taps. Run calls Measure for each; Measure builds a new
 * host and scene, hands one frame to FrameTimer, then prints the figures. The small components at
 * the end give each frame its hook and sequence work. Hook errors decide the exit code, while a
 * missed target is only printed.
 */
using System.Collections;
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Bench;

/// <summary>One engine frame of a busy scene, without a window: what the core loop costs by itself.</summary>
static class EngineBench
{
    const int Objects = 2000;
    const int Components = 2000;
    const int Sequences = 200;
    const double TargetMs = 0.5;

    public static int Run()
    {
        Console.WriteLine($"engine frame: {Objects} objects, {Components} components with every-frame hooks, {Sequences} timed sequences waiting");
        var core = Measure(withUi: false);
        Console.WriteLine($"and with a {UiBenchScene.Widgets}-widget UI tree, {UiBenchScene.Animators} animators and the pointer held over a button");
        var full = Measure(withUi: true);
        Console.WriteLine("and, without the UI, 1,900 box colliders and a tap through the main camera every 30 frames");
        var taps = Measure(withUi: false, withTaps: true);
        return core && full && taps ? 0 : 1;
    }

    static bool Measure(bool withUi, bool withTaps = false)
    {
        // With rethrowing off the run goes on after a hook fails; world.Errors is read at the end
        // and decides the result.
        using var host = new HeadlessHost(new HostOptions { RethrowExceptions = false });
        var world = host.World;
        BuildScene(world);
        if (withUi)
        {
            UiBenchScene.Build(world);
            // Over the first row's button, which the canvas centres at the top of the screen.
            host.Press(world.Screen.Width / 2f, world.Screen.Height / 2f + 300);
        }
        var frame = 0;
        if (withTaps) AddCameraAndColliders(world);
        var centre = world.Screen.Size / 2;

        var result = FrameTimer.Measure(() =>
        {
            // A tap spans two frames: press on 0, 30, 60, release on 1, 31, 61. The counter runs
            // on from the warm-up into the timed frames.
            if (withTaps && frame % 30 == 0) host.Press(centre);
            if (withTaps && frame % 30 == 1) host.Release();
            frame++;
            world.Frame(1f / 60);
        });
        if (withUi && UiBenchScene.PopupShown < 2) Console.WriteLine("  the animator never showed the popup");
        if (withUi && world.Ui.Pressed == null) Console.WriteLine("  the pointer missed the button");
        if (withTaps && Tappable.Taps == 0) Console.WriteLine("  no tap reached a collider");

        // The test is for exactly 0: 24 bytes over 1,000 frames is 0.024 a frame, which prints as
        // 0 yet reads MISSED.
        Console.WriteLine($"  allocated: {result.BytesPerFrame:0.#} bytes/frame over {result.Frames} frames (target 0) {Verdict(result.BytesPerFrame == 0)}");
        Console.WriteLine($"  frame time: mean {result.MeanMs:0.000} ms, median {result.MedianMs:0.000} ms, p99 {result.P99Ms:0.000} ms (target < {TargetMs} ms) {Verdict(result.MeanMs < TargetMs)}");
        if (world.Errors.Count > 0) Console.WriteLine($"  errors in hooks: {world.Errors.Count} (first: {world.Errors[0].Message})");
        return world.Errors.Count == 0;
    }

    static string Verdict(bool met) => met ? "ok" : "MISSED";

    static void BuildScene(World world)
    {
        // Rooms of furniture: 100 roots with 19 children each.
        var components = 0;
        var sequences = 0;
        for (var r = 0; r < Objects / 20; r++)
        {
            var room = world.CreateObject("Room " + r);
            room.AddComponent<Spinner>();
            components++;
            for (var c = 0; c < 19; c++)
            {
                var item = room.CreateChild("Item " + c);
                item.Transform.LocalPosition = new Vector3(c, 0, r);
                // The room's Spinner counts too, so a room adds 20 and 100 rooms reach exactly
                // 2,000. That leaves 1,900 Bobbers, the number of colliders Run announces.
                if (components < Components)
                {
                    item.AddComponent<Bobber>(b => b.Phase = c * 0.1f);
                    components++;
                }
                // Even c gives 10 a room, so the first 20 rooms hold all 200. Blinkers are not
                // counted in components.
                if (sequences < Sequences && c % 2 == 0)
                {
                    // Waits cycle from 0.25 to 1.75 s in steps of 0.25, which spreads the wake-ups
                    // over different frames.
                    item.AddComponent<Blinker>(b => b.Wait = Wait.Seconds(0.25f + sequences % 7 * 0.25f));
                    sequences++;
                }
            }
        }
    }

    static void AddCameraAndColliders(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>();
        // x = 9 is the middle of the items' starting range, 0 to 18, since the taps go to the
        // screen centre.
        camera.Transform.LocalPosition = new Vector3(9, 0, -20);
        foreach (var bobber in world.ComponentsOf<Bobber>())
        {
            bobber.Object.AddComponent<BoxCollider>(b => b.Size = new Vector3(0.8f));
            bobber.Object.AddComponent<Tappable>();
        }
    }

    sealed class Tappable : Component
    {
        /// <summary>
        /// Static and never reset, so warm-up taps count as well; only the run with taps adds this
        /// component.
        /// </summary>
        public static int Taps;
        protected internal override void OnPointerUp() => Taps++;
    }

    // Turns its room a little every frame.
    sealed class Spinner : Component
    {
        protected internal override void Update() => Transform.Rotate(Vector3.UnitY, 10f * Time.DeltaTime);
    }

    // Floats up and down, and tidies up after every frame.
    sealed class Bobber : Component
    {
        public float Phase;
        float _height;

        protected internal override void Update() => _height = MathF.Sin((float)Time.TimeAsDouble + Phase) * 0.01f;

        protected internal override void LateUpdate()
        {
            // _height stays within 0.01 of zero, so no Bobber switches itself off and the load is
            // the same in every frame.
            if (_height > 1) Enabled = false;
        }
    }

    // A timed sequence that mostly waits, reusing one wait object as game code should.
    sealed class Blinker : Component
    {
        public WaitSeconds Wait = null!;
        public int Blinks;

        protected internal override void Start() => StartSequence(Blink());

        IEnumerator Blink()
        {
            while (true)
            {
                yield return Wait;
                Blinks++;
            }
        }
    }
}
