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
        using var host = new HeadlessHost(new HostOptions { RethrowExceptions = false });
        var world = host.World;
        BuildScene(world);

        var result = FrameTimer.Measure(() => world.Frame(1f / 60));

        Console.WriteLine($"engine frame: {Objects} objects, {Components} components with every-frame hooks, {Sequences} timed sequences waiting");
        Console.WriteLine("TODO: animator and 200-widget UI tree (waiting for the UI widgets to land)");
        Console.WriteLine($"frames measured: {result.Frames} (after warm-up)");
        Console.WriteLine($"allocated: {result.BytesPerFrame:0.#} bytes/frame (target 0) {Verdict(result.BytesPerFrame == 0)}");
        Console.WriteLine($"frame time: mean {result.MeanMs:0.000} ms, median {result.MedianMs:0.000} ms, p99 {result.P99Ms:0.000} ms (target < {TargetMs} ms) {Verdict(result.MeanMs < TargetMs)}");
        if (world.Errors.Count > 0) Console.WriteLine($"errors in hooks: {world.Errors.Count} (first: {world.Errors[0].Message})");
        return world.Errors.Count == 0 ? 0 : 1;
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
                if (components < Components)
                {
                    item.AddComponent<Bobber>(b => b.Phase = c * 0.1f);
                    components++;
                }
                if (sequences < Sequences && c % 2 == 0)
                {
                    item.AddComponent<Blinker>(b => b.Wait = Wait.Seconds(0.25f + sequences % 7 * 0.25f));
                    sequences++;
                }
            }
        }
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
