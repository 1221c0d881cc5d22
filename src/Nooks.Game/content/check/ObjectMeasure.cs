namespace Nooks.Game.Content.Check;

/// <summary>
/// How one object to find looks from its hint yaw. Areas are pixels at 1280×720 between the
/// heads-up bands; the hidden share is 1 − visible pixels / pixels when drawn alone (the whole
/// screen); look-alikes are the scenery pieces that can be taken for it.
/// </summary>
public sealed record ObjectMeasure(string Name, float Area, float HiddenShare, float YawFromStart, IReadOnlyList<string> LookAlikes)
{
    /// <summary>The yaw the hint turns the camera to.</summary>
    public float HintYaw { get; init; }

    /// <summary>Where the hint's point shows at 1280×720.</summary>
    public AnchorView Anchor { get; init; }

    /// <summary>The same in a tall 720×1280 window, and the pixels clear of its heads-up display there.</summary>
    public AnchorView AnchorTall { get; init; }
    public float AreaTall { get; init; }

    /// <summary>The piece that covers most of what is hidden of it, or null.</summary>
    public string? Occluder { get; init; }

    /// <summary>Whether it shows at least <see cref="RoomMeasure.InViewPixels"/> clear of the heads-up display at the start yaw.</summary>
    public bool InOpeningView { get; init; }

    /// <summary>How many times its life size it is drawn (0 when its model gives none).</summary>
    public float TimesLife { get; init; }

    /// <summary>Look-alikes of its own model family near it on screen (a shelf of its kin across the room hides nothing), and those near it by colour.</summary>
    public int FamilyAlikes { get; init; }
    public int ColourAlikeCount { get; init; }

    /// <summary>The share of the ring round it that is close to its own colour (see <see cref="Check.Craft"/>).</summary>
    public float Background { get; init; }

    /// <summary>The ways it is hidden.</summary>
    public HidingCraft Craft { get; init; }
}
