using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Tests.Game;

/// <summary>A found object in a real room: a badge over it, and a second tap on it that costs nothing.</summary>
public class FoundLookTests
{
    [Theory]
    [InlineData(2)]   // a normal level
    [InlineData(10)]  // a bonus level, before its loupe shows
    public void ATapOnAFoundObjectIsNeitherAFindNorAWrongTapAndItsBadgeStaysOverIt(int level)
    {
        using var host = GameHost.Started(GameHost.AtLevel(level));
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
    }
}
