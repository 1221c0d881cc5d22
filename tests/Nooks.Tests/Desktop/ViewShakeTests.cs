/*
 * Checks the view shake played for each haptic kind by running ViewShake on a clock the tests set
 * by hand. Trace records one kind's movement over time, and the tests compare those traces for
 * size, length and difference. The last test sets the clock itself to overlap two requests.
 */
using System.Numerics;
using Nooks.Desktop.Haptics;
using Nooks.Engine;

namespace Nooks.Tests.Desktop;

public class ViewShakeTests
{
    /// <summary>
    /// The shake reads the captured variable, so moving it moves time. Forty samples 10 ms apart
    /// cover 0 to 0.39 s, and sample i is the offset at i * 0.01 s.
    /// </summary>
    static Vector2[] Trace(HapticKind kind)
    {
        var now = 0.0;
        var shake = new ViewShake(() => now);
        shake.Play(kind);
        var trace = new Vector2[40];
        for (var i = 0; i < trace.Length; i++)
        {
            now = i * 0.01;
            trace[i] = shake.PixelOffset(720);
        }
        return trace;
    }

    [Theory]
    [InlineData(HapticKind.Selection)]
    [InlineData(HapticKind.Success)]
    [InlineData(HapticKind.Failure)]
    [InlineData(HapticKind.MediumImpact)]
    public void EachKindMovesTheViewBrieflyAndSettlesBackToZero(HapticKind kind)
    {
        var trace = Trace(kind);
        var peak = trace.Max(o => o.Length());
        Assert.InRange(peak, 1.5f, 12f);
        // From 0.26 s on the offset must be exactly zero, not merely small.
        Assert.All(trace.Skip(26), o => Assert.Equal(Vector2.Zero, o));
    }

    [Fact]
    public void TheKindsCanBeToldApart()
    {
        var kinds = Enum.GetValues<HapticKind>();
        var traces = kinds.Select(Trace).ToArray();
        // Each pair is compared once, and one moment more than a pixel apart is enough.
        for (var a = 0; a < kinds.Length; a++)
            for (var b = a + 1; b < kinds.Length; b++)
                Assert.True(traces[a].Zip(traces[b]).Any(p => Vector2.Distance(p.First, p.Second) > 1f), $"{kinds[a]} looks like {kinds[b]}");
        // Success is the one that pulses twice: it comes back to rest between its pulses.
        var success = traces[Array.IndexOf(kinds, HapticKind.Success)];
        Assert.True(success[8].Length() < 0.5f && success[3].Length() > 2 && success[15].Length() > 2);
    }

    [Fact]
    public void OverlappingRequestsAddUpAndTheCameraMovesWithTheView()
    {
        var now = 0.0;
        var shake = new ViewShake(() => now);
        shake.Play(HapticKind.MediumImpact);
        now = 0.03;
        shake.Play(HapticKind.MediumImpact);
        // The pulses are now 0.075 s and 0.045 s old, 0.015 s either side of 0.06 s, so both give
        // the same offset.
        now = 0.075;
        // Both pulses are a quarter of their length from the peak: twice one pulse there.
        Assert.Equal(2 * ShakePattern.Offset(HapticKind.MediumImpact, 0.045f).Y, shake.Offset.Y, 5);
        Assert.Equal(shake.Offset.Y * ViewShake.CameraUnitsPerScreen, shake.CameraOffset.Y, 5);
    }
}
