namespace Nooks.Engine;

/// <summary>
/// The vector shapes the desktop renderer can draw for a sprite without a texture
/// (<see cref="Sprite.Shape"/>). Coin and bulb carry their own colours; every other shape is
/// white and takes the image's colour. Panel, panel_small and bar keep their corner radius
/// whatever their size (panel 18, panel_small 8 reference units; a bar's ends are half circles).
/// </summary>
public static class SpriteNames
{
    public const string Panel = "panel";
    public const string PanelSmall = "panel_small";
    public const string Bar = "bar";
    public const string Circle = "circle";
    public const string Ring = "ring";
    public const string Coin = "coin";
    public const string Star = "star";
    public const string StarOutline = "star_outline";
    public const string Eye = "eye";
    public const string Gear = "gear";
    public const string Speaker = "speaker";
    public const string SpeakerMuted = "speaker_muted";
    public const string Note = "note";
    public const string Vibration = "vibration";
    public const string Bulb = "bulb";
    public const string Pause = "pause";
    public const string Play = "play";
    public const string ArrowLeft = "arrow_left";
    public const string ArrowRight = "arrow_right";
    public const string Back = "back";
    public const string Loupe = "loupe";
    public const string Cross = "cross";
    public const string Check = "check";
    public const string Lock = "lock";
    public const string Heart = "heart";
    public const string Home = "home";
    public const string Confetti = "confetti";

    public static readonly IReadOnlyList<string> All =
    [
        Panel, PanelSmall, Bar, Circle, Ring, Coin, Star, StarOutline, Eye, Gear, Speaker, SpeakerMuted, Note,
        Vibration, Bulb, Pause, Play, ArrowLeft, ArrowRight, Back, Loupe, Cross, Check, Lock, Heart, Home, Confetti,
    ];
}
