using Nooks.Engine;

namespace Nooks.Game.Content.Ui;

/// <summary>
/// The pictures of the UI. Most are the renderer's vector shapes; a few (grid, clock, hand,
/// arrows, closed eye) are composed by <see cref="UiKit"/> from those shapes. None is a
/// texture, so they stay sharp at any window size.
/// </summary>
public static class UiSprites
{
    public static readonly Sprite Rounded = new(SpriteNames.Panel);
    public static readonly Sprite RoundedSmall = new(SpriteNames.PanelSmall);
    public static readonly Sprite Pill = new(SpriteNames.Pill);
    public static readonly Sprite Circle = new(SpriteNames.Circle);
    public static readonly Sprite Ring = new(SpriteNames.Ring);
    public static readonly Sprite Coin = new(SpriteNames.Coin);
    public static readonly Sprite Star = new(SpriteNames.Star);
    public static readonly Sprite StarOutline = new(SpriteNames.StarOutline);
    public static readonly Sprite Eye = new(SpriteNames.Eye);
    public static readonly Sprite Gear = new(SpriteNames.Gear);
    public static readonly Sprite Speaker = new(SpriteNames.Speaker);
    public static readonly Sprite SpeakerOff = new(SpriteNames.SpeakerOff);
    public static readonly Sprite Note = new(SpriteNames.Note);
    public static readonly Sprite Vibration = new(SpriteNames.Vibration);
    public static readonly Sprite Bulb = new(SpriteNames.Bulb);
    public static readonly Sprite Pause = new(SpriteNames.Pause);
    public static readonly Sprite Play = new(SpriteNames.Play);
    public static readonly Sprite ArrowLeft = new(SpriteNames.ArrowLeft);
    public static readonly Sprite ArrowRight = new(SpriteNames.ArrowRight);
    public static readonly Sprite Back = new(SpriteNames.Back);
    public static readonly Sprite Loupe = new(SpriteNames.Loupe);
    public static readonly Sprite Cross = new(SpriteNames.Cross);
    public static readonly Sprite Check = new(SpriteNames.Check);
    public static readonly Sprite Lock = new(SpriteNames.Lock);
    public static readonly Sprite Home = new(SpriteNames.Home);
    public static readonly Sprite Confetti = new(SpriteNames.Confetti);

    // Switched-off pictures of the settings: the muted speaker, and a cross where no muted shape exists.
    public static readonly Sprite NoteOff = Cross;
    public static readonly Sprite VibrationOff = Cross;

    public static readonly Sprite Next = ArrowRight;
    public static readonly Sprite Retry = Back;

    // Composed pictures.
    public static readonly Sprite Grid = new("grid");
    public static readonly Sprite Clock = new("clock");
    public static readonly Sprite Hand = new("hand");
    public static readonly Sprite Arrows = new("arrows");
    public static readonly Sprite EyeClosed = new("eye_closed");

    public static bool IsComposed(Sprite? sprite) =>
        sprite == Grid || sprite == Clock || sprite == Hand || sprite == Arrows || sprite == EyeClosed;

    /// <summary>Registers the single-shape sprites under "Sprites/&lt;shape&gt;" so content can load them by path.</summary>
    public static void Register(ResourceStore resources)
    {
        foreach (var shape in SpriteNames.All) resources.Register("Sprites/" + shape, new Sprite(shape));
    }
}
