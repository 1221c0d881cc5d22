using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>The five balance labels, in the order the coin wallet refreshes them.</summary>
public sealed class CoinsManagerRefs
{
    public required Text MainMenu_CoinCounter;
    public required Text Ingame_CoinCounter;
    public required Text Win_CoinCounter;
    public required Text BonusWin_CoinCounter;
    public required Text Levels_CoinCounter;
}

public sealed class HintsManagerRefs
{
    public required Button HintBtn;

    /// <summary>The hint circle: an image, hidden; the hint marker component goes on it.</summary>
    public required SceneObject Hint_Circle;

    /// <summary>The canvas the circle is placed on.</summary>
    public required Canvas canvas;

    /// <summary>The price label on the hint button.</summary>
    public required Text Price;
}

public sealed class ErrorCommentRefs
{
    /// <summary>The object that spawns wrong-tap markers as its children.</summary>
    public required SceneObject Object;
    public required Canvas c;
    public required Template Error_Prefab;
}

public sealed class TutoManagerRefs
{
    /// <summary>The camera slider's handle: an image whose first child is an image too.</summary>
    public required SceneObject Handle;
    public required SceneObject Pizza_Tuto;
    public required SceneObject Swipe_Tuto;
    public required SceneObject Drag_Tuto;

    /// <summary>The canvas the tutorial markers are placed on.</summary>
    public required Canvas canvas;
}

public sealed class SettingsManagerRefs
{
    public required SceneObject Music;
    public required SceneObject Sound;
    public required SceneObject Haptic;
    public required SceneObject Relaxed;
    public required SceneObject Music_Bg;
    public required SceneObject Sound_Bg;
    public required SceneObject Haptic_Bg;
    public required SceneObject Relaxed_Bg;
    public required Image Music_Image;
    public required Image Sound_Image;
    public required Image Haptic_Image;
    public required Image Relaxed_Image;
    public required Sprite Music_on;
    public required Sprite Music_off;
    public required Sprite Sound_on;
    public required Sprite Sound_off;
    public required Sprite Haptic_on;
    public required Sprite Haptic_off;
    public required Sprite Relaxed_on;
    public required Sprite Relaxed_off;
    public required Color bg_on_color;
    public required Color bg_off_color;
    public required Color bg_on_color_dark;
    public required Color bg_off_color_dark;
    public required Slider Music_Volume;
    public required Slider Sound_Volume;
}

public sealed class AudioManagerRefs
{
    /// <summary>The sound player's object: one child per source, named as the source.</summary>
    public required SceneObject Object;

    /// <summary>The nineteen sources, in the player's order.</summary>
    public required List<AudioSource> Sources;
}

public sealed class MusicManagerRefs
{
    public AudioClip? ToiletAmbient;
    public AudioClip? BonusMusic;
}

/// <summary>
/// The bonus result's found-objects panel. Its reveal animation calls <see cref="Play_Sound"/>
/// with 1..7 as each slot appears and then <see cref="Give_Coins"/>; the component that
/// handles them sets these two.
/// </summary>
public sealed class BonusFoundObjectsRefs
{
    public required SceneObject Object;
    public Action<int>? Play_Sound;
    public Action? Give_Coins;
}

/// <summary>Buttons that call the same operation.</summary>
public sealed class ControlGroup
{
    readonly List<Button> _buttons = new();

    public IReadOnlyList<Button> Buttons => _buttons;

    public void Add(Button button) => _buttons.Add(button);

    /// <summary>Calls the operation on a click of any of the buttons.</summary>
    public void Bind(Action operation)
    {
        foreach (var b in _buttons) b.OnClick.AddListener(operation);
    }
}

/// <summary>A level button of the levels screen.</summary>
public readonly record struct LevelButton(int Level, Button Button, bool Finished);

/// <summary>The scene's buttons by the operation each one is meant to call.</summary>
public sealed class GameSceneControls
{
    public ControlGroup Tap_to_Start = new();
    public ControlGroup Open_Settings_Canvas = new();
    public ControlGroup Close_Settings_Canvas = new();
    public ControlGroup Open_Levels = new();
    public ControlGroup Close_Levels = new();
    public ControlGroup Retry = new();
    public ControlGroup Next = new();
    public ControlGroup MainMenu_ReplayMode = new();
    public ControlGroup Levels_ReplayMode = new();
    public ControlGroup Open_Pause_Canvas = new();
    public ControlGroup Resume = new();
    public ControlGroup TaptoContinue = new();
    public ControlGroup Opacity = new();
    public ControlGroup Click_Hint = new();
    public ControlGroup Click_Music_Button = new();
    public ControlGroup Click_Sound_Button = new();
    public ControlGroup Click_Haptic_Button = new();
    public ControlGroup Click_Relaxed_Button = new();
    public ControlGroup ResumeRun = new();
    public ControlGroup RestartLevel = new();
    public ControlGroup LeaveToMainMenu = new();
    public ControlGroup Quit = new();

    /// <summary>
    /// The level buttons except the one of the level to play next (that one is in <see cref="Close_Levels"/>):
    /// each calls ReplayLevel(Level); only finished levels are interactable.
    /// </summary>
    public List<LevelButton> ReplayLevel = new();
}
