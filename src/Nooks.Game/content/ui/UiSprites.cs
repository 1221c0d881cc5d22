/*
 * Holds one shared Sprite per picture, each built from a shape name in SpriteNames, for UiKit and
 * other UI code to pass to images. UiKit.Image compares what it is given with three of these
 * fields to decide whether the picture keeps its proportions, so which field is passed affects
 * layout as well as looks. Register is the second way in: it publishes shapes by path in a
 * ResourceStore, and has to run before content looks one up there.
 */
using Nooks.Engine;

namespace Nooks.Game.Content.Ui;

/// <summary>
/// The pictures of the UI: the renderer's vector shapes. None is a texture, so they stay sharp
/// at any window size.
/// </summary>
public static class UiSprites
{
    /// <summary>
    /// UiKit.Image turns PreserveAspect off for Rounded, RoundedSmall and Pill, so these surfaces
    /// can fill a rectangle of any proportions. Another sprite meant to stretch the same way must
    /// be added to that test too.
    /// </summary>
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

    public static readonly Sprite NoteOff = new(SpriteNames.NoteOff);
    public static readonly Sprite VibrationOff = new(SpriteNames.VibrationOff);
    public static readonly Sprite EyeClosed = new(SpriteNames.EyeClosed);
    public static readonly Sprite Next = new(SpriteNames.Next);
    public static readonly Sprite Retry = new(SpriteNames.Retry);
    public static readonly Sprite Grid = new(SpriteNames.Grid);
    public static readonly Sprite Clock = new(SpriteNames.Clock);
    public static readonly Sprite ClockOff = new(SpriteNames.ClockOff);
    public static readonly Sprite Power = new(SpriteNames.Power);
    public static readonly Sprite FocusRing = new(SpriteNames.FocusRing);
    public static readonly Sprite Target = new(SpriteNames.Target);
    public static readonly Sprite Hand = new(SpriteNames.Hand);
    public static readonly Sprite HandOutline = new(SpriteNames.HandOutline);
    public static readonly Sprite Arrows = new(SpriteNames.Arrows);

    /// <summary>Registers the single-shape sprites under "Sprites/&lt;shape&gt;" so content can load them by path.</summary>
    public static void Register(ResourceStore resources)
    {
        // The path comes from the shape name, not the field name: Rounded, for instance, is built
        // from SpriteNames.Panel. The loop follows SpriteNames.All, so a name in that list is
        // loadable without a field here, while a field alone gives no path.
        foreach (var shape in SpriteNames.All) resources.Register("Sprites/" + shape, new Sprite(shape));
    }
}
