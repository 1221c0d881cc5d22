using System.Globalization;
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Check;

/// <summary>
/// How an object to find is hidden, as the player sees it from its hint yaw: partly covered
/// (<see cref="CoverShare"/> or more of it hidden), among look-alikes (one of its family or
/// <see cref="ColourAlikes"/> of its colour), melting into a background of its colour (most of
/// a thin ring of pixels round it within <see cref="RoomMeasure.LookAlikeDeltaE"/> of its mean
/// colour), high above the eye (<see cref="HighAbove"/>) or low under a piece. An object with none of these is plain: on
/// show, with nothing to search. A level mixes the ways, and only a few of its objects are plain.
/// </summary>
public static class Craft
{
    public const float CoverShare = 0.15f;
    public const int ColourAlikes = 2;

    /// <summary>Pixels round the silhouette that make up its background, and the share of them that must match.</summary>
    public const int Ring = 6;
    public const float BackgroundShare = 0.5f;

    /// <summary>How far above the eye (units) a thing must lie to be looked up to: a top shelf, a beam, not a hook at eye level.</summary>
    public const float HighAbove = 3f;

    /// <summary>How far above an object a piece may hang over it and still hide it from above (units).</summary>
    public const float Overhang = 12f;

    /// <summary>Kinds of craft a level of five objects shows: fewer in the first chapter, none asked of the tutorial.</summary>
    public static int MinKinds(int level, int chapter) => level == 1 ? 0 : chapter == 1 ? 2 : 3;

    /// <summary>Plain objects a level may hold: a bonus room's copies are a breather, the first chapter eases in.</summary>
    public static int MostPlain(int chapter, bool bonus) => bonus || chapter == 1 ? 2 : 1;

    /// <summary>The ways one measured object is hidden.</summary>
    public static HidingCraft Of(ObjectMeasure m, float anchorY, float eyeY, bool overhung)
    {
        var craft = HidingCraft.None;
        if (m.HiddenShare >= CoverShare) craft |= HidingCraft.Cover;
        if (m.FamilyAlikes > 0 || m.ColourAlikeCount >= ColourAlikes) craft |= HidingCraft.LookAlikes;
        if (m.Background >= BackgroundShare) craft |= HidingCraft.Background;
        if (anchorY > eyeY + HighAbove) craft |= HidingCraft.High;
        else if (overhung) craft |= HidingCraft.Low;
        return craft;
    }

    /// <summary>
    /// The share of the ring of pixels round piece <paramref name="k"/>'s shown pixels (within
    /// <see cref="Ring"/> of them, whatever is there) whose colour is close to <paramref name="colour"/>.
    /// Empty pixels (nothing drawn) count as unlike.
    /// </summary>
    public static float BackgroundOf(ViewRaster raster, int k, PixelBox seen, Vector3 colour)
    {
        if (seen.IsEmpty) return 0;
        var box = seen.Grow(Ring, raster.Width, raster.Height);
        int w = box.X1 - box.X0, h = box.Y1 - box.Y0;
        // A square dilation, done as a row pass then a column pass of running counts.
        if (_across == null || _across.Length < w * h) _across = new int[w * h];
        var across = _across;
        for (var y = 0; y < h; y++)
        {
            var row = (box.Y0 + y) * raster.Width + box.X0;
            var inside = 0;
            for (var x = -Ring; x < w; x++)
            {
                if (x + Ring < w && raster.Ids[row + x + Ring] == k) inside++;
                if (x - Ring - 1 >= 0 && raster.Ids[row + x - Ring - 1] == k) inside--;
                if (x >= 0) across[y * w + x] = inside;
            }
        }
        var own = Cielab.FromRgb(colour);
        int ring = 0, like = 0;
        for (var x = 0; x < w; x++)
        {
            var inside = 0;
            for (var y = -Ring; y < h; y++)
            {
                if (y + Ring < h && across[(y + Ring) * w + x] > 0) inside++;
                if (y - Ring - 1 >= 0 && across[(y - Ring - 1) * w + x] > 0) inside--;
                if (y < 0 || inside == 0) continue;
                var i = (box.Y0 + y) * raster.Width + box.X0 + x;
                if (raster.Ids[i] == k) continue;
                ring++;
                if (raster.Ids[i] != ViewRaster.Empty &&
                    Vector3.Distance(Cielab.FromRgb(Cielab.Unpack(raster.Colours[i])), own) <= RoomMeasure.LookAlikeDeltaE) like++;
            }
        }
        return ring == 0 ? 0 : (float)like / ring;
    }

    // The row pass's counts, kept between objects: a room measures hundreds of them.
    [ThreadStatic] static int[]? _across;

    /// <summary>
    /// Whether the object stands on the floor with a piece of the room close above its middle: a
    /// table top, a bench, a bed. The room's shell (its ceiling) does not count.
    /// </summary>
    public static bool Overhung(SceneObject root, SceneObject obj, Transform? rig)
    {
        if (obj.GetComponent<Collider>() is not { } collider) return false;
        var b = collider.WorldBounds;
        if (b.Min.Y > Floor) return false;
        var from = new Vector3((b.Min.X + b.Max.X) / 2, b.Max.Y, (b.Min.Z + b.Max.Z) / 2);
        var renderers = new List<MeshRenderer>();
        foreach (var child in root.Transform.Children)
        {
            if (child == rig || child.Object.Name is RoomPicture.ShellRoom or RoomPicture.ShellBackdrop) continue;
            renderers.Clear();
            child.Object.GetComponentsInChildren(renderers);
            foreach (var r in renderers)
            {
                var over = r.WorldBounds;
                if (r.Mesh == null || over.Max.Y < from.Y || over.Min.Y > from.Y + Overhang || IsUnder(r.Transform, obj.Transform)
                    || from.X < over.Min.X || from.X > over.Max.X || from.Z < over.Min.Z || from.Z > over.Max.Z) continue;
                if (HitAbove(r, from)) return true;
            }
        }
        return false;
    }

    /// <summary>Objects whose bottom is this low (units) stand on the floor.</summary>
    const float Floor = 1.5f;

    // Whether a straight line up from the point (from just below it, so a top resting on it counts) meets one of the renderer's triangles within the overhang.
    static bool HitAbove(MeshRenderer r, Vector3 from)
    {
        const float below = 0.05f;
        var m = r.Transform.LocalToWorldMatrix;
        var v = r.Mesh!.Vertices;
        var ix = r.Mesh.Indices;
        var origin = from - Vector3.UnitY * below;
        for (var t = 0; t + 2 < ix.Length; t += 3)
            if (RayMath.IntersectTriangle(origin, Vector3.UnitY, Vector3.Transform(v[ix[t]], m), Vector3.Transform(v[ix[t + 1]], m), Vector3.Transform(v[ix[t + 2]], m), out var hit)
                && hit > 0 && hit <= Overhang + below) return true;
        return false;
    }

    static bool IsUnder(Transform t, Transform parent)
    {
        for (var p = t; p != null; p = p.Parent!)
            if (p == parent) return true;
        return false;
    }

    /// <summary>"cover, high", or "plain".</summary>
    public static string Describe(HidingCraft craft) => craft == HidingCraft.None ? "plain" : string.Join(", ", Kinds(craft).Select(Name));

    public static IEnumerable<HidingCraft> Kinds(HidingCraft craft) => Enum.GetValues<HidingCraft>().Where(k => k != HidingCraft.None && craft.HasFlag(k));

    static string Name(HidingCraft kind) => kind switch
    {
        HidingCraft.LookAlikes => "look-alikes",
        _ => kind.ToString().ToLowerInvariant(),
    };

    /// <summary>The kinds a level's objects show between them, and how many of its objects are plain.</summary>
    public static (HidingCraft Kinds, int Plain) Mix(IEnumerable<ObjectMeasure> measures) =>
        measures.Aggregate((HidingCraft.None, 0), (a, m) => (a.Item1 | m.Craft, a.Item2 + (m.Craft == HidingCraft.None ? 1 : 0)));

    /// <summary>The level's line of craft: the kinds present and the plain objects.</summary>
    public static string Summary(IReadOnlyList<ObjectMeasure> measures)
    {
        var (kinds, plain) = Mix(measures);
        var count = Kinds(kinds).Count();
        return $"    craft in the level: {Describe(kinds)} ({count} {(count == 1 ? "kind" : "kinds")}), {plain} plain";
    }

    /// <summary>The craft targets a level misses, each as a line that says by how much.</summary>
    public static List<string> Missed(LevelReport r, bool bonus)
    {
        var missed = new List<string>();
        if (r.Measures.Count == 0) return missed;
        var (kinds, plain) = Mix(r.Measures);
        var count = Kinds(kinds).Count();
        var least = bonus ? 0 : MinKinds(r.Level, r.Chapter);
        if (count < least) missed.Add(string.Format(CultureInfo.InvariantCulture, "{0} kinds of hiding craft, fewer than {1}", count, least));
        var most = MostPlain(r.Chapter, bonus);
        if (plain > most) missed.Add($"{plain} plain objects, more than {most}");
        return missed;
    }
}
