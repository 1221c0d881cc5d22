using Nooks.Engine;

namespace Nooks.Game.Content.Ui;

/// <summary>
/// The vector pictures of the UI, by shape name. The renderer draws each shape; nothing here
/// is a texture, so they stay sharp at any window size.
/// </summary>
public static class UiSprites
{
    public static readonly Sprite Rounded = new("rounded-panel");
    public static readonly Sprite Pill = new("pill");
    public static readonly Sprite Circle = new("circle");
    public static readonly Sprite Ring = new("ring");
    public static readonly Sprite Coin = new("coin");
    public static readonly Sprite Star = new("star");
    public static readonly Sprite Eye = new("eye");
    public static readonly Sprite EyeClosed = new("eye-closed");
    public static readonly Sprite Gear = new("gear");
    public static readonly Sprite Speaker = new("speaker");
    public static readonly Sprite SpeakerOff = new("speaker-off");
    public static readonly Sprite Note = new("note");
    public static readonly Sprite NoteOff = new("note-off");
    public static readonly Sprite Vibration = new("vibration");
    public static readonly Sprite VibrationOff = new("vibration-off");
    public static readonly Sprite Bulb = new("bulb");
    public static readonly Sprite Pause = new("pause");
    public static readonly Sprite Play = new("play");
    public static readonly Sprite ArrowLeft = new("arrow-left");
    public static readonly Sprite ArrowRight = new("arrow-right");
    public static readonly Sprite Arrows = new("arrows");
    public static readonly Sprite Loupe = new("loupe");
    public static readonly Sprite Cross = new("cross");
    public static readonly Sprite Check = new("check");
    public static readonly Sprite Lock = new("lock");
    public static readonly Sprite Home = new("home");
    public static readonly Sprite Grid = new("grid");
    public static readonly Sprite Retry = new("retry");
    public static readonly Sprite Next = new("next");
    public static readonly Sprite Hand = new("hand");
    public static readonly Sprite Clock = new("clock");

    /// <summary>Registers every sprite under "Sprites/&lt;shape&gt;" so content can load them by path.</summary>
    public static void Register(ResourceStore resources)
    {
        foreach (var sprite in All) resources.Register("Sprites/" + sprite.Shape, sprite);
    }

    public static IEnumerable<Sprite> All =>
    [
        Rounded, Pill, Circle, Ring, Coin, Star, Eye, EyeClosed, Gear, Speaker, SpeakerOff, Note, NoteOff,
        Vibration, VibrationOff, Bulb, Pause, Play, ArrowLeft, ArrowRight, Arrows, Loupe, Cross, Check, Lock,
        Home, Grid, Retry, Next, Hand, Clock,
    ];
}
