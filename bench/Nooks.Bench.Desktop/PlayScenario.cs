using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Flow;

namespace Nooks.Bench.Desktop;

/// <summary>
/// A level as it is played: start tapped, the object list showing and spinning, one object
/// outlined as a hint shows it, and the room turned back and forth by a drag that never lets go
/// (a release could count as a wrong tap and change the picture).
/// </summary>
sealed class PlayScenario
{
    // Frames for one sweep there and back.
    const int Period = 240;

    readonly World _world;
    readonly ScriptedInput _input;
    Vector2 _centre;
    int _frame;

    PlayScenario(World world, ScriptedInput input)
    {
        _world = world;
        _input = input;
    }

    public static PlayScenario Start(World world, ScriptedInput input)
    {
        var main = world.FindComponent<MainManager>() ?? throw new InvalidOperationException("The game scene has no MainManager");
        world.Ui.UpdateLayout();
        // Found by name, not through the manager's references, so the same source builds against an older game.
        var menu = world.Find("MainMenu_Panel") ?? throw new InvalidOperationException("The game scene has no MainMenu_Panel");
        var start = (world.Find("TaptoStartPanel") ?? throw new InvalidOperationException("The main menu has no TaptoStartPanel"))
            .GetComponent<RectTransform>()!.GetScreenRect().Center;
        input.Press(start);
        world.Frame(1 / 60f);
        input.Release();
        world.Frame(1 / 60f);
        for (var i = 0; i < 600 && menu.ActiveInHierarchy; i++) world.Frame(1 / 60f);
        if (!main.Level_Started) throw new InvalidOperationException("The start tap did not start the level");
        var hinted = main.Objects_to_Find.Count > 0 ? main.Objects_to_Find[0].GetComponent<Outline>() : null;
        if (hinted != null) hinted.Enabled = true;
        var play = new PlayScenario(world, input) { _centre = new Vector2(world.Screen.Width / 2f, world.Screen.Height / 2f) };
        input.Press(play._centre);
        return play;
    }

    /// <summary>Moves the held pointer for the next frame.</summary>
    public void Step()
    {
        var swing = _world.Screen.Width * 0.2f * MathF.Sin(2 * MathF.PI * ++_frame / Period);
        _input.MoveTo(_centre + new Vector2(swing, 0));
    }

    /// <summary>Lets go before the level is left (a reload with the pointer held would press on the next scene).</summary>
    public void Release() => _input.Release();
}
