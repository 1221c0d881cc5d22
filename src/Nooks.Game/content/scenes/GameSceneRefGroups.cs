using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>The five balance labels, in the order the coin wallet refreshes them.</summary>
public sealed class CoinsManagerRefs
{
    public Text MainMenu_CoinCounter = null!;
    public Text Ingame_CoinCounter = null!;
    public Text Win_CoinCounter = null!;
    public Text BonusWin_CoinCounter = null!;
    public Text Levels_CoinCounter = null!;
}

public sealed class HintsManagerRefs
{
    public Button HintBtn = null!;

    /// <summary>The hint circle: an image, hidden; the hint marker component goes on it.</summary>
    public SceneObject Hint_Circle = null!;

    /// <summary>The canvas the circle is placed on.</summary>
    public Canvas canvas = null!;

    /// <summary>The price label on the hint button.</summary>
    public Text Price = null!;
}

public sealed class ErrorCommentRefs
{
    /// <summary>The object that spawns wrong-tap markers as its children.</summary>
    public SceneObject Object = null!;
    public Canvas c = null!;
    public Template Error_Prefab = null!;
}

public sealed class TutoManagerRefs
{
    /// <summary>The camera slider's handle: an image whose first child is an image too.</summary>
    public SceneObject Handle = null!;
    public SceneObject Pizza_Tuto = null!;
    public SceneObject Swipe_Tuto = null!;
    public SceneObject Drag_Tuto = null!;

    /// <summary>The canvas the tutorial markers are placed on.</summary>
    public Canvas canvas = null!;
}

public sealed class SettingsManagerRefs
{
    public SceneObject Music = null!;
    public SceneObject Sound = null!;
    public SceneObject Haptic = null!;
    public SceneObject Relaxed = null!;
    public SceneObject Music_Bg = null!;
    public SceneObject Sound_Bg = null!;
    public SceneObject Haptic_Bg = null!;
    public SceneObject Relaxed_Bg = null!;
    public Image Music_Image = null!;
    public Image Sound_Image = null!;
    public Image Haptic_Image = null!;
    public Image Relaxed_Image = null!;
    public Sprite Music_on = null!;
    public Sprite Music_off = null!;
    public Sprite Sound_on = null!;
    public Sprite Sound_off = null!;
    public Sprite Haptic_on = null!;
    public Sprite Haptic_off = null!;
    public Sprite Relaxed_on = null!;
    public Sprite Relaxed_off = null!;
    public Color bg_on_color;
    public Color bg_off_color;
    public Color bg_on_color_dark;
    public Color bg_off_color_dark;
    public Slider Music_Volume = null!;
    public Slider Sound_Volume = null!;
}

public sealed class AudioManagerRefs
{
    /// <summary>The sound player's object: one child per source, named as the source.</summary>
    public SceneObject Object = null!;

    /// <summary>The nineteen sources, in the player's order.</summary>
    public List<AudioSource> Sources = new();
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
    public SceneObject Object = null!;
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
