using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// Opens one screen of the built game scene with sample values, for screenshots and for
/// looking at a layout without playing up to it (the executable's hidden --screen option).
/// </summary>
public static class ScreenPreview
{
    public static readonly IReadOnlyList<string> Names =
        ["loading", "menu", "hud", "bonus-hud", "tutorial", "win", "bonus", "gameover", "settings", "pause", "run-pause", "replay-pause", "levels", "comingsoon", "pad"];

    /// <summary>
    /// Loads the game scene straight away, with the keys the loading screen would have written,
    /// and shows the named screen; false for a name it does not know.
    /// </summary>
    public static bool OpenInGameScene(World world, string name)
    {
        if (!world.Prefs.HasKey(PrefKeys.Replay_Mode)) world.Prefs.SetInt(PrefKeys.Replay_Mode, 0);
        if (!world.Prefs.HasKey(PrefKeys.Level)) world.Prefs.SetInt(PrefKeys.Level, 1);
        world.Scenes.LoadSceneNow(NooksGame.GameScene);
        return Show(world, name);
    }

    /// <summary>Shows the named screen; false for a name it does not know (or the loading screen, which shows itself).</summary>
    public static bool Show(World world, string name)
    {
        switch (name)
        {
            case "menu": return true;
            case "hud": Hud(world, bonus: false); return true;
            case "bonus-hud": Hud(world, bonus: true); return true;
            case "tutorial": Tutorial(world); return true;
            case "win": Win(world); return true;
            case "bonus": Bonus(world); return true;
            case "gameover": GameOver(world); return true;
            case "settings": Settings(world); return true;
            case "pause": Hud(world, false, feedback: false); Open(world, "PausePanel"); return true;
            case "run-pause": Hud(world, false, feedback: false); Open(world, "PausePanel_Run"); return true;
            case "replay-pause": ReplayPause(world); return true;
            case "levels": Open(world, "LevelsPanel"); return true;
            case "comingsoon": ComingSoon(world); return true;
            case "pad": Pad(world); return true;
            default: return false;
        }
    }

    static SceneObject Get(World world, string name) =>
        world.Find(name) ?? throw new InvalidOperationException($"The game scene has no {name}");

    static void Open(World world, string name) => Get(world, name).SetActive(true);

    static void Close(World world, string name) => Get(world, name).SetActive(false);

    static void Text(World world, string name, string value) => Get(world, name).GetComponent<Text>()!.Value = value;

    static void Hud(World world, bool bonus, bool feedback = true)
    {
        Close(world, "MainMenu_Panel");
        Open(world, "Ingame_Panel");
        Text(world, "TimeText", "00:42");
        Get(world, "TimeBar").Transform.GetChild(0).LocalScale = new Vector3(0.7f, 1, 0);
        if (feedback && world.Resources.Load<GameSceneRefs>(GameSceneDefinition.RefsPath) is { } refs)
        {
            // Held still, as they look a moment after a wrong tap.
            Freeze(world.Instantiate(refs.Ingame.Minus10_Prefab, refs.Ingame.ui_Timer.Transform));
            var marker = world.Instantiate(refs.Ingame.Errors.Error_Prefab, refs.Ingame.ErrorComment.Transform);
            Freeze(marker);
            marker.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(260, 60);
        }
        if (feedback) Get(world, bonus ? "Edge_Right_Bonus" : "Edge_Left").GetComponent<Animator>()!.SetTrigger("show");
        if (!bonus) return;
        Open(world, "Pos6Bonus");
        Open(world, "Pos7Bonus");
        Open(world, "Bonus_Tag_InGame");
        Close(world, "HintBtn");
        foreach (var loupe in new[] { "Loupe_UI1", "Loupe_UI2" }) Open(world, loupe);
        Get(world, "Level_Number_Ingame").GetComponent<Text>()!.Color = Palette.Bonus;
    }

    static void Freeze(SceneObject marker)
    {
        marker.GetComponent<Animator>()!.Enabled = false;
        marker.Transform.LocalScale = Vector3.One;
    }

    // The first level's guidance over the HUD: the swipe demonstration and the marker on the object to tap.
    static void Tutorial(World world)
    {
        Hud(world, bonus: false, feedback: false);
        Open(world, "Swipe_Tuto");
        var marker = Get(world, "Pizza_Tuto");
        marker.SetActive(true);
        marker.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-330, -40);
    }

    // A replayed level's HUD (its tag and pause button) under the replay pause.
    static void ReplayPause(World world)
    {
        Hud(world, false, feedback: false);
        Open(world, "ReplayMode_Tag_InGame");
        Open(world, "PauseButton_ReplayMode");
        Open(world, "PausePanel_ReplayMode");
    }

    // Opened with the vibration switch tapped once and the sound slider lowered, so both looks of a switch and a part-filled slider are in view.
    static void Settings(World world)
    {
        Open(world, "Settings_Canvas");
        Get(world, "Haptic_Bg").GetComponent<Button>()!.Click();
        Get(world, "Sound_Volume").GetComponent<Slider>()!.SetValueWithoutNotify(60);
    }

    static void Win(World world)
    {
        Close(world, "MainMenu_Panel");
        Open(world, "Win_Panel");
        Get(world, "ProgressBar").Transform.LocalScale = new Vector3(0.82f, 1, 1);
        Text(world, "ui_TimeRemainig", "82% of Time left!");
        Get(world, "Three_Stars").GetComponent<Animator>()!.SetTrigger("go");
        Open(world, "Next_Button");
        Open(world, "WinConfetti_1");
        Open(world, "WinConfetti_2");
    }

    static void Bonus(World world)
    {
        Close(world, "MainMenu_Panel");
        Open(world, "Win_Panel_Bonus");
        var found = Get(world, "BonusFoundObjects");
        for (var k = 0; k < 5; k++)
        {
            var tile = found.Transform.GetChild(k).Object;
            tile.Find("Coin")!.GetComponent<CanvasGroup>()!.Alpha = 1;
            tile.Find("Nope")!.SetActive(false);
        }
        Open(world, "Next_Button_Bonus");
        Open(world, "BonusWinConfetti_1");
        Open(world, "BonusWinConfetti_2");
    }

    static void GameOver(World world)
    {
        Close(world, "MainMenu_Panel");
        Open(world, "Gameover_Panel");
        var crosses = Get(world, "Gameover_Panel").FindDeep("Objects")!;
        for (var k = 0; k < 2; k++) crosses.Transform.GetChild(k).Object.Find("Cross")!.SetActive(false);
        Text(world, "ui_Not_Found_Objects", "3 Objects not found!");
        Open(world, "RetryButton");
    }

    static void ComingSoon(World world)
    {
        Close(world, "CursusGameObject");
        Close(world, "TaptoStartPanel");
        Open(world, "ComingSoonPanel");
        Open(world, "ComingSoonTag");
        Text(world, "Level_Number_MainMenu", "LEVEL 61");
    }

    // The in-game view driven by a gamepad: with the mouse held at the middle of the window, the
    // left stick pushes the pad's cursor to the right until it rests on the sunglasses.
    static void Pad(World world)
    {
        Hud(world, false, feedback: false);
        world.InputSource = new PadPush(world.InputSource, stopAtShare: 0.67f);
    }

    sealed class PadPush(IInputSource? inner, float stopAtShare) : IInputSource
    {
        bool _arrived;

        public void Read(InputState input, Screen screen)
        {
            inner?.Read(input, screen);
            input.RawPointerPosition = screen.Size / 2;
            // The pointer read last frame: push until it has come far enough.
            _arrived |= input.PadPointer && input.PointerPosition.X >= screen.Width * stopAtShare;
            input.RawLeftStick = _arrived ? Vector2.Zero : new Vector2(0.6f, -0.05f);
        }
    }
}
