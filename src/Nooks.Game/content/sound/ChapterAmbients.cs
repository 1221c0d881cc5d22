namespace Nooks.Game.Content.Sound;

/// <summary>The room sound of each chapter, and of the bathroom of level 4.</summary>
public static class ChapterAmbients
{
    // Home: a quiet room, a fridge somewhere, birds outside the window.
    public static readonly AmbientRecipe Home = new(
        "Home", 11, 24,
        [new(NoiseColor.Brown, 300, 0.7f, 0.6f), new(NoiseColor.Pink, 1200, 0.7f, 0.04f) { SwellPeriod = 12, SwellDepth = 0.4f }],
        [new(100, 3, 0.004f)],
        [new(AmbientEvent.Bird, 0.25f, 0.05f)],
        0.4f, 0.15f);

    // Seaside: waves rolling in and hissing out, gulls.
    public static readonly AmbientRecipe Seaside = new(
        "Seaside", 22, 24,
        [
            new(NoiseColor.Pink, 500, 0.6f, 0.9f) { SwellPeriod = 8, SwellDepth = 0.85f, SweepOctaves = 1.6f },
            new(NoiseColor.White, 3000, 0.8f, 0.12f, BandPass: true) { SwellPeriod = 8, SwellDepth = 0.9f, SwellPhase = 0.12f, SweepOctaves = 0.8f },
            new(NoiseColor.Brown, 150, 0.7f, 0.3f),
        ],
        [],
        [new(AmbientEvent.Gull, 0.1f, 0.1f)],
        0.5f, 0.1f);

    // Desert market: murmuring crowd, clinking metal, a dry breeze.
    public static readonly AmbientRecipe Market = new(
        "Market", 33, 24,
        [new(NoiseColor.Pink, 700, 0.7f, 0.12f), new(NoiseColor.White, 600, 1.5f, 0.06f, BandPass: true) { Wander = 0.8f }],
        [],
        [new(AmbientEvent.Murmur, 6, 0.08f), new(AmbientEvent.Clink, 0.35f, 0.05f)],
        0.5f, 0.2f);

    // Castle: draughts through the halls and a crackling fire.
    public static readonly AmbientRecipe Castle = new(
        "Castle", 44, 24,
        [
            new(NoiseColor.White, 420, 3f, 0.35f, BandPass: true) { SwellPeriod = 12, SwellDepth = 0.7f, SweepOctaves = 0.7f, Wander = 0.9f },
            new(NoiseColor.Brown, 180, 0.7f, 0.45f),
        ],
        [],
        [new(AmbientEvent.Crackle, 7, 0.25f), new(AmbientEvent.Crackle, 0.6f, 0.5f)],
        0.7f, 0.25f);

    // Workshop: a machine hum, ticking mechanisms, the odd clank of a tool.
    public static readonly AmbientRecipe Workshop = new(
        "Workshop", 55, 24,
        [new(NoiseColor.Brown, 400, 0.7f, 0.25f)],
        [new(60, 5, 0.05f), new(180, 2, 0.012f)],
        [new(AmbientEvent.Tick, 2, 0.08f, Regular: true), new(AmbientEvent.Clank, 0.15f, 0.12f)],
        0.5f, 0.2f);

    // Winter lodge: wind howling round the walls, a fire inside.
    public static readonly AmbientRecipe WinterLodge = new(
        "WinterLodge", 66, 24,
        [
            new(NoiseColor.White, 650, 6f, 0.5f, BandPass: true) { SwellPeriod = 8, SwellDepth = 0.75f, SweepOctaves = 0.6f, Wander = 1.2f },
            new(NoiseColor.White, 1300, 4f, 0.2f, BandPass: true) { SwellPeriod = 6, SwellDepth = 0.7f, SwellPhase = 0.3f, Wander = 1f },
            new(NoiseColor.Brown, 150, 0.7f, 0.3f),
        ],
        [],
        [new(AmbientEvent.Crackle, 3, 0.12f)],
        0.6f, 0.2f);

    // Coming soon: soft air and a far chime now and then.
    public static readonly AmbientRecipe ComingSoon = new(
        "ComingSoon", 77, 24,
        [new(NoiseColor.Pink, 900, 1f, 0.25f, BandPass: true) { SwellPeriod = 12, SwellDepth = 0.6f, SweepOctaves = 0.5f }],
        [],
        [new(AmbientEvent.Clink, 0.12f, 0.05f)],
        0.8f, 0.35f);

    // Bathroom: a dripping tap, stray drops, gurgling and knocking pipes, a tiled echo.
    public static readonly AmbientRecipe Bathroom = new(
        "Bathroom", 88, 20,
        [new(NoiseColor.Brown, 250, 0.7f, 0.3f)],
        [new(50, 3, 0.01f)],
        [
            new(AmbientEvent.Drip, 1.25f, 0.3f, Regular: true), new(AmbientEvent.Drip, 0.4f, 0.2f),
            new(AmbientEvent.Gurgle, 0.1f, 0.2f), new(AmbientEvent.Knock, 0.06f, 0.25f),
        ],
        0.55f, 0.35f);

    /// <summary>Chapter ambients in chapter order (element 0 is chapter 1).</summary>
    public static readonly AmbientRecipe[] Chapters = [Home, Seaside, Market, Castle, Workshop, WinterLodge, ComingSoon];
}
