using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Picking;
using Nooks.Game.Tutorials;

namespace Nooks.Tests.Game;

/// <summary>The guided first moves on the real rooms of levels 1 and 10.</summary>
public class TutorialTests
{
    static float Yaw(HeadlessHost host) => host.World.MainCamera!.Transform.Parent!.LocalEulerAngles.Y;

    static float SwipeTurn(HeadlessHost host)
    {
        var before = Yaw(host);
        host.Drag(new Vector2(900, 360), new Vector2(500, 360), 20);
        host.Wait(0.25f);
        return MathF.Abs(Yaw(host) - before);
    }

    static bool HandleShown(TutoManager tuto) =>
        tuto.Handle.GetComponent<Image>()!.Enabled && tuto.Handle.Transform.GetChild(0).Object.GetComponent<Image>()!.Enabled;

    static void AssertOver(HeadlessHost host, SceneObject marker, Vector3 world, string what)
    {
        var seen = host.World.MainCamera!.WorldToScreenPoint(world);
        var at = RectTransform.Of(marker).GetScreenRect().Center;
        Assert.True(Vector2.Distance(at, new Vector2(seen.X, seen.Y)) < 2, $"{what} stands at {at}, the point it follows is seen at {seen.X:0}, {seen.Y:0}");
    }

    [Fact]
    public void Level1LocksTheCameraUntilThePizzaIsTappedThenShowsTheSwipe()
    {
        using var host = GameHost.Started(GameHost.AtLevel(1));
        var main = host.Manager();
        var tuto = host.Get<TutoManager>();
        var touch = main.Current_LevelManager!.GetComponent<TouchDetection>()!;
        var speed = touch.Camera_Movement_Speed;
        var pizza = main.Current_LevelManager.Objects[3];
        Assert.Equal("pizza", pizza.Name);

        host.TapToStart();
        Assert.Equal(0, touch.Camera_Movement_Speed);
        Assert.False(HandleShown(tuto), "the slider's handle hides while the camera is locked");
        Assert.Equal(0, SwipeTurn(host));
        Assert.False(tuto.Pizza_Tuto.ActiveSelf, "the marker waits 3 seconds");

        host.Wait(2.2f);
        Assert.True(tuto.Pizza_Tuto.ActiveInHierarchy, "3 seconds in, the marker points at the pizza");
        Assert.True(pizza.GetComponent<Outline>()!.Enabled);
        AssertOver(host, tuto.Pizza_Tuto, pizza.Transform.GetChild(0).Position, "the pizza marker");

        // Another find leaves the camera locked.
        var other = main.Objects_to_Find.First(o => o != pizza);
        host.FindObject(other);
        Assert.Equal(0, touch.Camera_Movement_Speed);

        host.FindObject(pizza);
        Assert.False(tuto.Pizza_Tuto.ActiveSelf);
        Assert.False(pizza.GetComponent<Outline>()!.Enabled);
        Assert.Equal(speed, touch.Camera_Movement_Speed);
        Assert.True(HandleShown(tuto));

        Assert.False(tuto.Swipe_Tuto.ActiveSelf, "the swipe demonstration comes 0.8 s after the find");
        host.Wait(0.7f);
        Assert.True(tuto.Swipe_Tuto.ActiveInHierarchy);
        host.Wait(3.5f);
        Assert.False(tuto.Swipe_Tuto.ActiveSelf, "the demonstration is over 3.5 s after it showed");
        Assert.True(SwipeTurn(host) > 1, "swipes turn the view again");
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Level1PizzaFoundBeforeTheMarkerUnlocksAtOnceAndNeverShowsTheMarker()
    {
        using var host = GameHost.Started(GameHost.AtLevel(1));
        var main = host.Manager();
        var tuto = host.Get<TutoManager>();
        var touch = main.Current_LevelManager!.GetComponent<TouchDetection>()!;
        var pizza = main.Current_LevelManager.Objects[3];

        host.TapToStart();
        host.FindObject(pizza);
        Assert.True(touch.Camera_Movement_Speed > 0);
        host.Wait(4);
        Assert.False(tuto.Pizza_Tuto.ActiveSelf);
        Assert.False(pizza.GetComponent<Outline>()!.Enabled);
        Assert.True(tuto.found_pizza);
    }

    [Fact]
    public void Level10ShowsTheLoupeDragOnceASecondAfterTheThirdFind()
    {
        using var host = GameHost.Started(GameHost.AtLevel(10));
        var main = host.Manager();
        var tuto = host.Get<TutoManager>();
        host.TapToStart();

        host.FindBonusObjects(3);
        Assert.True(main.Current_LevelManager!.Magic_Loupe!.ActiveSelf);
        var demo = tuto.Transparent_Loupe_Tuto!;
        var movement = demo.GetComponent<TutoLoupeMovement>()!;
        Assert.False(tuto.Drag_Tuto.ActiveSelf, "the hand waits a second after the loupe appears");
        Assert.False(movement.Loupe!.ActiveSelf);

        host.StepUntil(() => tuto.Drag_Tuto.ActiveSelf, 60);
        Assert.True(movement.Loupe.ActiveInHierarchy, "the demonstration loupe shows with the hand");
        var start = demo.Transform.Position;
        var grab = new List<Vector3>();
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            grab.Add(tuto.Transparent_Loupe_Tuto_Grab_Pos!.Transform.Position);
        }
        Assert.True(Vector3.Distance(start, demo.Transform.Position) > 1, "the demonstration loupe glides along its path");
        // The hand is placed before the loupe moves and reads the grab point a frame late: it trails by two frames.
        AssertOver(host, tuto.Drag_Tuto, grab[^3], "the hand");

        host.Wait(2.1f);
        Assert.False(tuto.Drag_Tuto.ActiveSelf);
        Assert.False(demo.ActiveSelf);
        Assert.False(tuto.move);

        host.FindBonusObjects(1);
        host.Wait(2);
        Assert.False(tuto.Drag_Tuto.ActiveSelf, "the demonstration runs once a level");
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheDemonstrationLoupeLoopsBackToItsFirstWaypoint()
    {
        using var host = new HeadlessHost();
        var waypoints = new[] { new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0) }
            .Select((p, i) =>
            {
                var wp = host.World.CreateObject("WP" + i);
                wp.Transform.LocalPosition = p;
                return wp;
            }).ToArray();
        var loupe = host.World.CreateObject("Demo");
        var glass = host.World.CreateObject("Glass", loupe.Transform);
        glass.SetActive(false);
        var movement = loupe.AddComponent<TutoLoupeMovement>(m => { m.Waypoints = waypoints; m.speed = 5; m.Loupe = glass; });
        host.FrameStep = 0.02f;

        host.Step(10);
        Assert.Equal(Vector3.Zero, loupe.Transform.Position);
        movement.Show_Tuto();
        Assert.True(glass.ActiveSelf);
        var visited = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            if (visited.Count == 0 || visited[^1] != movement.current) visited.Add(movement.current);
        }
        // Each leg is 1 unit at 0.1 a frame: the loupe comes round to the first waypoint and leaves it again.
        Assert.Equal([1, 2, 0, 1], visited.Take(4));
    }

    [Theory]
    [InlineData(false, "Drag to look around")]
    [InlineData(true, "Swipe to look around")]
    public void TheTurningHintNamesThePlayersOwnGesture(bool touch, string text)
    {
        using var host = GameHost.Started(GameHost.AtLevel(1));
        var main = host.Manager();
        var tuto = host.Get<TutoManager>();
        host.TapToStart();
        host.Input.TouchCount = touch ? 1 : 0;
        host.FindObject(main.Current_LevelManager!.Objects[3]);
        host.StepUntil(() => tuto.Swipe_Tuto.ActiveInHierarchy, 120);
        Assert.Equal(text, tuto.Swipe_Tuto.GetComponentInChildren<Text>()!.Value);
    }

    // Contrast as for large text (WCAG relative luminance): at least 3 to 1.
    [Fact]
    public void TheDemonstrationHandReadsOverTheDarkTilesAndOverABrightRoom()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(10));
        var images = new List<Image>();
        host.Get<TutoManager>().Drag_Tuto.GetComponentsInChildren(images, includeInactive: true);
        Assert.Contains(images, i => Contrast(i.Color, Nooks.Game.Content.Ui.Palette.Chrome) >= 3);
        Assert.Contains(images, i => Contrast(i.Color, Color.White) >= 3);
    }

    static float Contrast(Color a, Color b)
    {
        static float L(Color c)
        {
            static float Lin(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return 0.2126f * Lin(c.R) + 0.7152f * Lin(c.G) + 0.0722f * Lin(c.B);
        }
        var (hi, lo) = (MathF.Max(L(a), L(b)), MathF.Min(L(a), L(b)));
        return (hi + 0.05f) / (lo + 0.05f);
    }
}
