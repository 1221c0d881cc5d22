/*
 * Plays levels from the start to the win panel through GameHost, which starts the game at a level,
 * steps the world and taps the screen. Both tests repeat one loop: take the first entry of
 * Objects_to_Find, find it, and assert that it has left the list. In bonus levels the loupe
 * appears after three finds, and is then laid over each remaining object before the tap.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;
using Nooks.Game.Picking;
using Nooks.Tests.Game;

namespace Nooks.Tests.Content;

/// <summary>The real game on the real rooms: every object can be found by tapping it where the hint would turn the camera.</summary>
public class LevelPlayTests
{
    public static TheoryData<int> NormalLevels()
    {
        var data = new TheoryData<int>();
        foreach (var level in new[] { 1, 4, 9, 13, 22, 28, 34, 37, 45, 48, 53, 59 }) data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(NormalLevels))]
    public void Tapping_each_object_at_its_hint_yaw_wins_the_level(int level)
    {
        using var host = GameHost.Started(GameHost.AtLevel(level));
        var main = host.Manager();
        Assert.Equal(5, main.Objects_to_Find.Count);
        host.TapToStart();

        while (main.Objects_to_Find.Count > 0)
        {
            var next = main.Objects_to_Find[0];
            host.FindObject(next);
            // The loop takes the first entry again each time, so without this check an object that
            // stayed in the list would be tried for ever.
            Assert.False(main.Objects_to_Find.Contains(next), $"level {level}: tapping {next.Name} did not find it");
        }
        host.StepUntil(() => main.Scene.Win.Win_Panel.ActiveInHierarchy, 120);
        Assert.Empty(host.World.Errors);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(40)]
    [InlineData(50)]
    [InlineData(60)]
    public void A_bonus_level_is_finished_through_the_magic_loupe(int level)
    {
        using var host = GameHost.Started(GameHost.AtLevel(level));
        var main = host.Manager();
        var loupe = main.Current_LevelManager!.Magic_Loupe!;
        host.TapToStart();
        for (var i = 0; i < 3; i++) host.FindObject(main.Objects_to_Find[0]);
        host.StepSeconds(1.5f);
        Assert.True(loupe.ActiveInHierarchy, "the loupe shows after the third find");

        while (main.Objects_to_Find.Count > 0)
        {
            var next = main.Objects_to_Find[0];
            // The camera's parent is turned, not the camera itself, and a step follows before the
            // screen point is worked out for the new view.
            var rig = host.World.MainCamera!.Transform.Parent!;
            rig.LocalEulerAngles = new Vector3(0, next.GetComponent<ClickObject>()!.Visible_Camera_Rotation, 0);
            host.Step();
            // Test set-up: the lens is put over the object, then the player taps through it.
            var camera = host.World.MainCamera!;
            var point = host.ScreenPointOf(next);
            // The lens keeps its own depth from the camera and moves only across the screen, so it
            // covers the tapped point without coming nearer or going farther.
            var depth = camera.WorldToScreenPoint(loupe.Transform.Position).Z;
            loupe.Transform.Position = camera.ScreenToWorldPoint(new Vector3(point, depth));
            host.Step();
            host.Tap(point);
            host.StepSeconds(0.25f);
            Assert.False(main.Objects_to_Find.Contains(next), $"level {level}: tapping {next.Name} through the lens did not find it");
        }
        host.StepUntil(() => main.Scene.BonusWin.Win_Panel_Bonus.ActiveInHierarchy, 120);
        Assert.Empty(host.World.Errors);
    }
}
