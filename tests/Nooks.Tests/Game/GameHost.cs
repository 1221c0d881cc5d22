using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Flow;

namespace Nooks.Tests.Game;

/// <summary>The real game in a headless host: both scenes, the real content, scripted input.</summary>
public static class GameHost
{
    public static HeadlessHost Create(Action<PreferenceStore>? prefs = null, string? dataDir = null, Action<World>? setup = null)
    {
        var host = new HeadlessHost(new HostOptions
        {
            BuildList = NooksGame.BuildList(),
            DataDir = dataDir,
            Setup = world =>
            {
                NooksGame.Install(world);
                setup?.Invoke(world);
            },
        });
        prefs?.Invoke(host.Prefs);
        return host;
    }

    /// <summary>Starts at the loading scene and steps until the game scene's first frame has run.</summary>
    public static HeadlessHost Started(Action<PreferenceStore>? prefs = null, string? dataDir = null, Action<World>? setup = null)
    {
        var host = Create(prefs, dataDir, setup);
        host.Load(NooksGame.LoadingScene);
        host.StepUntil(() => host.World.Scenes.ActiveSceneIndex == NooksGame.GameScene, 600);
        host.Step(2);
        return host;
    }

    public static MainManager Manager(this HeadlessHost host) => host.Get<MainManager>();

    /// <summary>Taps the middle of a UI element, as a player would press a button.</summary>
    public static void TapUi(this HeadlessHost host, SceneObject element)
    {
        Assert.True(element.ActiveInHierarchy, $"{element.Path} should be on screen to be tapped");
        var rect = RectTransform.Of(element).GetScreenRect();
        host.Tap(new System.Numerics.Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    /// <summary>The game on the fixture rooms, started and waiting on the main menu (or running, in replay mode).</summary>
    public static HeadlessHost OnFixture(Action<PreferenceStore>? prefs = null, float timeLimit = 60, bool reverse = false) =>
        Started(prefs, setup: world => FixtureLevels.Register(world, timeLimit, reverse));

    /// <summary>Stored progress for a returning player at the given level.</summary>
    public static Action<PreferenceStore> AtLevel(int level, bool replay = false) => p =>
    {
        p.SetInt("Replay_Mode", replay ? 1 : 0);
        p.SetInt("Level", replay ? 61 : level);
        if (replay) p.SetInt("Replay_Level", level);
    };

    /// <summary>Presses the start control on the main menu; with <paramref name="untilMenuCloses"/> also waits the second the menu takes to leave.</summary>
    public static void TapToStart(this HeadlessHost host, bool untilMenuCloses = true)
    {
        var main = host.Manager();
        host.TapUi(main.Scene.MainMenu.TaptoStartPanel.GetComponentInChildren<Button>()!.Object);
        if (untilMenuCloses) host.StepUntil(() => !main.Scene.MainMenu.MainMenu_Panel.ActiveInHierarchy, 120);
    }

    /// <summary>Turns the rig to a yaw (test set-up, not a player action) and taps the object where the camera sees it.</summary>
    /// <summary>
    /// Where a player would tap an object that may stand partly behind things: its hint anchor,
    /// else a point across its collider whose ray meets the object first; its centre when none does.
    /// </summary>
    public static System.Numerics.Vector2 ClearPointOf(this HeadlessHost host, SceneObject obj)
    {
        var camera = host.World.MainCamera!;
        var bounds = obj.GetComponent<Collider>()!.WorldBounds;
        var points = new List<System.Numerics.Vector3>();
        if (obj.Transform.ChildCount > 0) points.Add(obj.Transform.GetChild(0).Position);
        foreach (var x in new[] { 0f, -0.3f, 0.3f })
        foreach (var y in new[] { 0f, -0.3f, 0.3f })
        foreach (var z in new[] { 0f, -0.3f, 0.3f })
            points.Add(bounds.Center + new System.Numerics.Vector3(x, y, z) * bounds.Size);
        foreach (var at in points)
        {
            var p = camera.WorldToScreenPoint(at);
            var point = new System.Numerics.Vector2(p.X, p.Y);
            if (p.Z <= 0 || p.X < 4 || p.Y < 4 || p.X > host.World.Screen.Width - 4 || p.Y > host.World.Screen.Height - 4) continue;
            if (host.World.Ui.IsPointerOverUi(point)) continue;
            if (host.World.Physics.Raycast(camera.ScreenPointToRay(point), out var hit) && hit.Object == obj) return point;
        }
        return host.ScreenPointOf(obj);
    }

    public static void FindObject(this HeadlessHost host, SceneObject obj)
    {
        var rig = host.World.MainCamera!.Transform.Parent!;
        // Only the yaw: a rolled rig (the reverse rooms) keeps its roll.
        rig.LocalEulerAngles = rig.LocalEulerAngles with { Y = obj.GetComponent<Nooks.Game.Picking.ClickObject>()!.Visible_Camera_Rotation };
        host.Step();
        host.Tap(host.ClearPointOf(obj));
        // A find blocks the next judgement for 0.2 s.
        host.StepSeconds(0.25f);
    }

    /// <summary>
    /// Finds the five objects of a running normal level, then, inside the half second before the
    /// win, stops the clock at the given share of the time limit, so the win reads exactly that share.
    /// Returns once the result screen is open (the frame in which the result sequence started).
    /// </summary>
    public static void WinWithShare(this HeadlessHost host, float share)
    {
        var main = host.Manager();
        var timer = host.Get<Timer>();
        while (main.Objects_to_Find.Count > 0) host.FindObject(main.Objects_to_Find[0]);
        Assert.False(main.Scene.Win.Win_Panel.ActiveInHierarchy, "the win waits half a second after the last find");
        timer.timeRemaining = share * timer.time_to_Complete_Level;
        timer.timerIsRunning = false;
        host.StepUntil(() => main.Scene.Win.Win_Panel.ActiveInHierarchy, 60);
    }

    /// <summary>Finds objects of a running bonus level: three by taps, the rest as finds through the loupe would.</summary>
    public static void FindBonusObjects(this HeadlessHost host, int count)
    {
        var main = host.Manager();
        for (var i = 0; i < count; i++)
        {
            if (i < 3) host.FindObject(main.Objects_to_Find[0]);
            else
            {
                main.Objects_to_Find[0].GetComponent<Nooks.Game.Picking.ClickObject>()!.Go();
                host.Wait(0.25f);
            }
        }
    }

    /// <summary>Seconds of game time, stepped at the host's frame step.</summary>
    public static void Wait(this HeadlessHost host, float seconds) => host.StepSeconds(seconds);
}
