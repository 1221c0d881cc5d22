using System.Globalization;
using System.Numerics;
using Nooks.Engine;
using Nooks.Tests.Game;

namespace Nooks.Tests.Window;

/// <summary>The found look in the real window: a found yellow duck must differ from an unfound one without colour.</summary>
public sealed class FoundLookWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly TempDirectory _dir = new();

    [WindowFact]
    public void AFoundDuckDiffersFromTheSameDuckUnfoundInAGreyscalePicture()
    {
        // Where the start button and a duck in the opening view are, from the same level headless.
        Vector2 start, duck;
        (Vector2 Min, Vector2 Max) box;
        using (var host = GameHost.Started(GameHost.AtLevel(10)))
        {
            var rect = RectTransform.Of(host.Manager().Scene.MainMenu.TaptoStartPanel.GetComponentInChildren<Button>()!.Object).GetScreenRect();
            start = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
            var camera = host.World.MainCamera!;
            // The largest duck in view, so that its box is mostly duck.
            var seen = host.Manager().Objects_to_Find.Where(o => InView(host, camera, o))
                .MaxBy(o => ScreenBox(camera, o.GetComponent<MeshRenderer>()!.WorldBounds) is var (min, max) ? (max.X - min.X) * (max.Y - min.Y) : 0);
            Assert.True(seen != null, "no duck of level 10 shows in the opening view");
            duck = host.ScreenPointOf(seen);
            box = ScreenBox(camera, seen.GetComponent<MeshRenderer>()!.WorldBounds);
        }
        var before = _dir.File("before.png");
        var after = _dir.File("after.png");
        var script = _dir.File("found.txt");
        File.WriteAllText(script, string.Create(CultureInfo.InvariantCulture, $"""
            wait 5
            tap {start.X:0} {720 - start.Y:0}
            wait 2.5
            screenshot {before}
            tap {duck.X:0} {720 - duck.Y:0}
            wait 1.5
            screenshot {after}
            quit
            """));

        var run = NooksProcess.Run(["--level", "10", "--window", "1280x720", "--data-dir", _dir.Path, "--script", script], display.Name);

        Assert.True(run.ExitCode == 0, run.ToString());
        var difference = MeanGrey(Png.Read(after), box) - MeanGrey(Png.Read(before), box);
        Assert.True(MathF.Abs(difference) >= 25, $"the found duck's box differs by only {difference:0.0} grey levels from the unfound one");
    }

    static bool InView(HeadlessHost host, Camera camera, SceneObject o)
    {
        // Most of a room's objects wait round the turn: skip those off screen before asking for a point.
        var s = camera.WorldToScreenPoint(o.Transform.GetChild(0).Position);
        if (s.Z <= 0 || s.X < 100 || s.X > 1180) return false;
        var p = host.ScreenPointOf(o);
        if (p.X < 100 || p.X > 1180 || p.Y < 200 || p.Y > 600) return false;
        return host.World.Physics.Raycast(camera.ScreenPointToRay(p), out var hit) && hit.Object == o;
    }

    static (Vector2, Vector2) ScreenBox(Camera camera, Bounds b)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var s = camera.WorldToScreenPoint(b.Corner(i));
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }
        return (min, max);
    }

    // Mean luma (Rec. 601) over a box given bottom-up in window pixels.
    static float MeanGrey(Png png, (Vector2 Min, Vector2 Max) box)
    {
        double sum = 0;
        var count = 0;
        for (var y = (int)box.Min.Y; y <= (int)box.Max.Y; y++)
        for (var x = (int)box.Min.X; x <= (int)box.Max.X; x++)
        {
            var row = png.Height - 1 - y;
            if (x < 0 || x >= png.Width || row < 0 || row >= png.Height) continue;
            var (r, g, b) = png.Pixel(x, row);
            sum += 0.299 * r + 0.587 * g + 0.114 * b;
            count++;
        }
        Assert.True(count > 0, "the duck's box lies outside the picture");
        return (float)(sum / count);
    }

    public void Dispose() => _dir.Dispose();
}
