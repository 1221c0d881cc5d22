using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Tests.Game;

/// <summary>A found object in a real room: a badge over it, and a second tap on it that costs nothing.</summary>
public class FoundLookTests
{
    [Theory]
    [InlineData(2, 1280, 720)]   // a normal level
    [InlineData(10, 1280, 720)]  // a bonus level, before its loupe shows
    [InlineData(10, 720, 1280)]  // a tall window, whose display grows
    public void ATapOnAFoundObjectIsNeitherAFindNorAWrongTapAndItsBadgeStaysOverIt(int level, int width, int height)
    {
        using var host = GameHost.Started(GameHost.AtLevel(level));
        host.Resize(width, height);
        host.TapToStart();
        var main = host.Manager();
        var obj = main.Objects_to_Find[0];
        host.FindObject(obj);
        var touch = host.Get<TouchDetection>();
        var timer = host.Get<Timer>();
        var left = timer.timeRemaining;

        // Two more taps on it: the second would cost time if it were judged a wrong tap.
        for (var i = 0; i < 2; i++)
        {
            host.Tap(host.ScreenPointOf(obj));
            host.Wait(0.3f);
        }

        Assert.Equal(1, main.Current_LevelManager!.objects_found);
        Assert.Equal(0, touch.number_of_errors);
        Assert.True(timer.timeRemaining > left - 1, $"the countdown lost time: {left} -> {timer.timeRemaining}");
        var badge = host.Find("FoundBadges").Transform.GetChild(0);
        Assert.True(badge.Object.ActiveInHierarchy, "the found object should carry its badge");
        var at = RectTransform.Of(badge.Object).ScreenPosition;
        var anchor = host.ScreenPointOf(obj);
        Assert.True(Vector2.Distance(at, anchor) < 80, $"the badge at {at} should sit over the object at {anchor}");

        // Its size on screen is two thirds of the object's, whatever the display's growth.
        var side = LargerScreenSide(host.World.MainCamera!, obj.GetComponent<MeshRenderer>()!.WorldBounds);
        var pixelsPerUnit = badge.Parent!.LossyScale.X;
        var expected = Math.Clamp(side * 0.66f, 30 * pixelsPerUnit, 96 * pixelsPerUnit);
        Assert.Equal(expected, RectTransform.Of(badge.Object).GetScreenRect().Width, expected * 0.05f);
    }

    static float LargerScreenSide(Camera camera, Bounds b)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var s = camera.WorldToScreenPoint(b.Corner(i));
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }
        return MathF.Max(max.X - min.X, max.Y - min.Y);
    }
}
