using static Nooks.ContentGen.Dsl;
using static Nooks.ContentGen.ShelfProps;

namespace Nooks.ContentGen;

/// <summary>
/// What makes a hearth read as used: andirons holding the logs, a pot or kettle hung over the
/// fire, the irons stood by the side. A fire's own pieces carry these instead of shelves, since
/// nothing of the room's clutter belongs in a firebox or on a hot stove top.
/// </summary>
static class FireDressing
{
    const string Iron = "#2f3034", Soot = "#1c1c1e";

    /// <summary>Two andirons, each an upright with a knob and a foot along the hearth, at x = ±<paramref name="apart"/>/2.</summary>
    public static Part[] Andirons(float apart, float y, float z, string knob) =>
    [
        .. new[] { -apart / 2, apart / 2 }.SelectMany(x => new[]
        {
            Box(0.35f, 2.6f, 0.35f, x, y + 1.3f, z, Iron).Mat("iron"),
            Box(0.3f, 0.3f, 3, x, y + 0.15f, z - 1.3f, Iron).Mat("iron"),
            Drum(0.35f, 0.6f, x, y + 2.6f, z, knob).Mat("brass"),
        }),
    ];

    /// <summary>A round-bellied pot hung on a chain from <paramref name="hookY"/>, its rim at <paramref name="rimY"/>.</summary>
    public static Part[] HungPot(float x, float hookY, float rimY, float z, float r, string metal = Soot) =>
    [
        Box(0.12f, hookY - rimY, 0.12f, x, (hookY + rimY) / 2, z, Iron).Mat("iron"),
        Turn([(0, -r * 1.3f), (r * 0.7f, -r * 1.2f), (r, -r * 0.6f), (r * 0.95f, -0.1f), (r * 1.05f, 0), (0, 0)], x, rimY, z, metal, 10).Mat("iron"),
        Box(r * 2, 0.1f, 0.1f, x, rimY + 0.3f, z, Iron).Mat("iron"),
    ];

    /// <summary>A stand of fire irons: a poker, a shovel and a brush on a round foot.</summary>
    public static Part[] FireIrons(float x, float y, float z, string handle) =>
    [
        Drum(0.9f, 0.25f, x, y, z, Iron).Mat("iron"), Box(0.18f, 6, 0.18f, x, y + 3, z, Iron).Mat("iron"),
        Box(0.12f, 5.4f, 0.12f, x - 0.4f, y + 2.9f, z + 0.2f, Iron, 0, 0, 6).Mat("iron"),
        Box(0.8f, 0.9f, 0.08f, x + 0.45f, y + 0.7f, z + 0.2f, Iron, 0, 0, -6).Mat("iron"), Box(0.12f, 4.8f, 0.12f, x + 0.3f, y + 3.4f, z + 0.2f, Iron, 0, 0, -6).Mat("iron"),
        Box(0.5f, 0.5f, 0.5f, x, y + 6.1f, z, handle).Mat("brass"),
    ];

    /// <summary>A few split logs lying ready on the floor beside a fire.</summary>
    public static Part[] Logs(float x, float y, float z, string bark) =>
    [
        Drum(0.7f, 5, x - 0.7f, y + 0.7f, z, bark, 6, 90).Mat("logs"), Drum(0.7f, 5, x + 0.7f, y + 0.7f, z, bark, 6, 90).Mat("logs"),
        Drum(0.65f, 5, x, y + 1.9f, z + 0.2f, "#8a5c38", 6, 90).Mat("logs"),
    ];

    /// <summary>
    /// A fire burning on a bed of embers at (<paramref name="x"/>, <paramref name="y"/>, <paramref name="z"/>):
    /// tongues of flame that lean and flicker at different heights, deep orange outside and yellow
    /// at the heart, so it reads as fire and not as a row of cones. <paramref name="size"/> scales the height.
    /// </summary>
    public static Part[] Flames(float x, float y, float z, float width, float size = 1)
    {
        (float Dx, float H, float Lean, string C)[] tongues =
        [
            (-0.38f, 3.2f, 14, "#e2531b"), (-0.12f, 4.4f, -6, "#ff7a1a"), (0.16f, 3.7f, 9, "#ff8f1f"), (0.4f, 2.8f, -15, "#e2531b"),
            (-0.22f, 2.6f, 4, "#ffb02e"), (0.06f, 3.0f, -3, "#ffc94a"), (0.28f, 2.2f, 8, "#ffb02e"), (0, 1.8f, 0, "#ffe59a"),
        ];
        return
        [
            Ell(width * 0.55f, 0.35f, 1.3f, x, y + 0.2f, z, "#7a1f10"),
            .. Enumerable.Range(0, 5).Select(i => Ell(0.5f, 0.28f, 0.45f, x + (i - 2) * width * 0.2f, y + 0.45f, z + (i % 2 - 0.5f) * 0.8f, i % 2 == 0 ? "#ff6a1a" : "#c2381a")),
            .. tongues.Select((t, i) => Turn(Tongue(t.H * size, 0.55f + (i % 3) * 0.12f), x + t.Dx * width, y + 0.3f, z + (i % 2) * 0.5f - 0.2f, t.C, 9, i % 2 == 0 ? 8 : -8, t.Lean)),
        ];
    }

    // A flame's profile: a full base that draws in to a fine tip.
    static (float, float)[] Tongue(float h, float r) => [(0, 0), (r * 0.8f, h * 0.06f), (r, h * 0.22f), (r * 0.75f, h * 0.5f), (r * 0.35f, h * 0.8f), (0, h)];

    /// <summary>A torch's head: an iron cup banded round its rim with a tall flame rising out of it, seated at <paramref name="y"/>.</summary>
    public static Part[] TorchHead(float x, float y, float z) =>
    [
        Turn([(0.2f, 0), (0.5f, 0.2f), (0.62f, 1.1f), (0, 1.1f)], x, y, z, Iron, 10).Mat("iron"),
        Drum(0.66f, 0.18f, x, y + 1.05f, z, Soot).Mat("iron"),
        Turn(Tongue(2.4f, 0.5f), x, y + 1.05f, z, "#ff7a1a", 9),
        Turn(Tongue(1.6f, 0.34f), x + 0.05f, y + 1.1f, z + 0.1f, "#ffd04a", 9),
    ];
}
