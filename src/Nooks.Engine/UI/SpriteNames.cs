namespace Nooks.Engine;

/// <summary>
/// The vector shapes the desktop renderer can draw for a sprite without a texture
/// (<see cref="Sprite.Shape"/>). The coin carries its own colours; every other shape is white
/// and takes the image's colour. The rounded panels and the pill keep their corner radius
/// whatever their size (18 and 8 reference units; a pill's ends are half circles); circle,
/// ring and confetti stretch over their rectangle; the icons are square and keep their shape.
/// An "-off" icon is its "on" icon struck through.
/// </summary>
public static class SpriteNames
{
    public const string Panel = "rounded-panel";
    public const string PanelSmall = "rounded-panel-small";
    public const string Pill = "pill";
    public const string Circle = "circle";
    public const string Ring = "ring";
    public const string Confetti = "confetti";
    public const string Coin = "coin";
    public const string Star = "star";
    public const string StarOutline = "star-outline";
    public const string Eye = "eye";
    public const string EyeClosed = "eye-closed";
    public const string Gear = "gear";
    public const string Speaker = "speaker";
    public const string SpeakerOff = "speaker-off";
    public const string Note = "note";
    public const string NoteOff = "note-off";
    public const string Vibration = "vibration";
    public const string VibrationOff = "vibration-off";
    public const string Bulb = "bulb";
    public const string Pause = "pause";
    public const string Play = "play";
    public const string Next = "next";
    public const string Retry = "retry";
    public const string ArrowLeft = "arrow-left";
    public const string ArrowRight = "arrow-right";
    public const string Arrows = "arrows";
    public const string Back = "back";
    public const string Loupe = "loupe";
    public const string Cross = "cross";
    public const string Check = "check";
    public const string Lock = "lock";
    public const string Heart = "heart";
    public const string Home = "home";
    public const string Grid = "grid";
    public const string Hand = "hand";
    public const string HandOutline = "hand-outline";
    public const string Clock = "clock";
    public const string ClockOff = "clock-off";
    public const string Power = "power";
    public const string FocusRing = "focus-ring";
    public const string Target = "target";

    public static readonly IReadOnlyList<string> All =
    [
        Panel, PanelSmall, Pill, Circle, Ring, Confetti, Coin, Star, StarOutline, Eye, EyeClosed, Gear, Speaker, SpeakerOff,
        Note, NoteOff, Vibration, VibrationOff, Bulb, Pause, Play, Next, Retry, ArrowLeft, ArrowRight, Arrows, Back, Loupe,
        Cross, Check, Lock, Heart, Home, Grid, Hand, HandOutline, Clock, ClockOff, Power, FocusRing, Target,
    ];
}
