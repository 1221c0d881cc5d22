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
}
