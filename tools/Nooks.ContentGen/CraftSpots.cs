using System.Numerics;
using Nooks.Game.Content.Check;

namespace Nooks.ContentGen;

/// <summary>
/// Gives a level its mix of ways of hiding. When the measure of the placed room shows too few
/// kinds, or too many objects on show with nothing to search, a plain object (or one whose way
/// another object shows too) moves to a spot that gives a way the level lacks: under a bench, high
/// on a top shelf or a beam, among its family or things of its colour, against a piece of its own
/// colour, or partly behind a prop standing in front of it. The measure then says whether it worked.
/// </summary>
sealed partial class Hiding
{
    /// <summary>How far ahead a spot that gives the wanted way is tried, against the lean and the dice.</summary>
    const float WantedFirst = 5f;

    /// <summary>How much higher in the view an object sent high may stand: the heads-up bar leaves room above the usual limit.</summary>
    const float HighReach = 0.08f;

    /// <summary>How far ahead a spot that gives some way of hiding is tried, and more for a way no other object gives yet.</summary>
    const float CraftAhead = 1.6f, NewWayAhead = 0.6f;

    /// <summary>The ways, in the order they are asked for: the surest to come out as meant first.</summary>
    static readonly HidingCraft[] Ways = [HidingCraft.Low, HidingCraft.LookAlikes, HidingCraft.Cover, HidingCraft.High, HidingCraft.Background];

    readonly HashSet<(int, HidingCraft)> _asked = new();
    readonly Dictionary<string, Vector3> _colours = new();
    readonly Dictionary<HideSpot, string?> _modelAt = new();

    /// <summary>Moves one object towards the level's mix of ways of hiding; false when nothing is left to try.</summary>
    public bool GiveCraft(IReadOnlyList<ObjectMeasure> measures)
    {
        var (kinds, plain) = Craft.Mix(measures);
        // A bonus room's copies are looked for through the magic loupe, which cannot rise above the middle of the view.
        var ways = s.Bonus ? Ways.Where(w => w != HidingCraft.High).ToArray() : Ways;
        var lacking = ways.Where(w => !kinds.HasFlag(w)).ToList();
        var tooPlain = plain > Craft.MostPlain(s.Chapter, s.Bonus);
        bool Spare(int i) => Craft.Kinds(measures[i].Craft).All(k => measures.Where((_, j) => j != i).Any(o => o.Craft.HasFlag(k)));
        var movable = Enumerable.Range(0, Math.Min(measures.Count, _hidden.Count))
            .Where(i => !(s.Level == 1 && _hidden[i].Kind == "pizza"))
            // Plain ones first; then, for a kind the level lacks, one whose ways the others show as well.
            .Where(i => measures[i].Craft == HidingCraft.None || (!tooPlain && Spare(i)))
            .OrderBy(i => measures[i].Craft == HidingCraft.None ? 0 : 1).ThenBy(_ => s.Rng.Next());
        foreach (var i in movable)
        foreach (var want in lacking.Concat(tooPlain ? ways.Except(lacking) : []))
            if (_asked.Add((i, want)) && Send(i, want)) return true;
        return false;
    }

    /// <summary>Moves object <paramref name="index"/> to a spot that gives <paramref name="want"/>, or leaves it where it is.</summary>
    bool Send(int index, HidingCraft want)
    {
        var h = _hidden[index];
        var was = Keep(h);
        var spread = SpreadHolds();
        Unplace(h);
        (h.Want, h.Strict, h.Slack) = (want, true, 0);
        h.Tried.Clear();
        var placed = PlaceLoosening(h);
        h.Strict = false;
        // A move for the mix never costs the spread over the turn: one that would is undone.
        if (placed && spread && !SpreadHolds())
        {
            Unplace(h);
            placed = false;
        }
        if (GenTrace.On) Console.Error.WriteLine($"level {s.Level}: {h.Kind} sent {want}: {(placed ? h.Spot!.Kind + " by " + h.Spot.Near : "no spot")}");
        if (placed) return true;
        h.Scale = was.Scale;
        PutBack(h, index, was);
        return false;
    }

    /// <summary>
    /// Whether the placed objects keep to the spread as the generator sees them: no stretch of the turn
    /// crowded, and, when some lie out of the opening view, one of them just past its edge.
    /// </summary>
    bool SpreadHolds()
    {
        var yaws = _hidden.Where(o => o.Node != null).Select(o => o.Node!.HintYaw).ToList();
        if (Spread.Crowd(yaws) > Spread.MostInWindow(s.Bonus)) return false;
        return s.Bonus || yaws.Select(y => MathF.Abs(y - s.StartYaw)).Where(d => d > Spread.OpeningReach).DefaultIfEmpty(0).Min() <= Spread.NearTurn;
    }

    /// <summary>The ways a spot would hide the object, as far as the spot alone can tell.</summary>
    HidingCraft Promises(Hidden h, HideSpot p, Vector3 size)
    {
        var craft = HidingCraft.None;
        if (p.Kind == "under") craft |= HidingCraft.Low;
        // A flat thing up high shows only its edge.
        else if (!s.Bonus && !Flat(size) && IsHigh(h, p, size)) craft |= HidingCraft.High;
        var colour = ColourLike(h.Kind, p);
        if (colour || Family(h, p)) craft |= HidingCraft.LookAlikes;
        if (colour && p.Kind is not "floor") craft |= HidingCraft.Background;
        return craft;
    }

    /// <summary>How far ahead a spot is tried for the ways it gives: any way at all, and more for those the level lacks.</summary>
    static float CraftFirst(HidingCraft promise, HidingCraft shown) =>
        promise == HidingCraft.None ? 0 : CraftAhead + NewWayAhead * Craft.Kinds(promise & ~shown).Count();

    bool IsHigh(Hidden h, HideSpot p, Vector3 size) => p.Pos.Y + size.Y * h.Scale / 2 > s.Camera.Y + Craft.HighAbove + 0.5f;

    static bool Family(Hidden h, HideSpot p) => Clutter.Family(h.Kind) is var family && family != "" && p.Family == family;

    /// <summary>Whether a spot gives the way of hiding the object is asked for.</summary>
    bool Gives(Hidden h, HideSpot p, Vector3 size) => h.Want switch
    {
        HidingCraft.Low => p.Kind == "under",
        HidingCraft.High => IsHigh(h, p, size),
        HidingCraft.LookAlikes => Family(h, p) || ColourLike(h.Kind, p),
        HidingCraft.Background => p.Kind is not ("floor" or "under") && ColourLike(h.Kind, p),
        // Anywhere, with a prop standing partly in front of it.
        HidingCraft.Cover => true,
        _ => false,
    };

    // Whether what stands at the spot (the row it is a gap in, the thing beside it, the piece it sits on) has the object's colour.
    bool ColourLike(string kind, HideSpot p) =>
        ModelAt(p) is { } near && Cielab.DeltaE(Colour(kind), Colour(near)) <= RoomMeasure.LookAlikeDeltaE;

    string? ModelAt(HideSpot p)
    {
        if (s.Models.Contains(p.Near)) return p.Near;
        if (s.Models.Contains(p.Family)) return p.Family;
        if (_modelAt.TryGetValue(p, out var known)) return known;
        return _modelAt[p] = s.Furniture.Concat(s.Structure).Concat(s.Decor).FirstOrDefault(n => n.Name == p.Near)?.Props["model"]?.ToString();
    }

    /// <summary>A model's colour as a whole: its parts' colours weighted by their bulk.</summary>
    Vector3 Colour(string model)
    {
        if (_colours.TryGetValue(model, out var known)) return known;
        var sum = Vector3.Zero;
        var weight = 0f;
        foreach (var part in s.Models.Get(model).Parts)
        {
            var bulk = MathF.Max(0.01f, part.Size.Take(3).Aggregate(1f, (a, v) => a * MathF.Max(v, 0.1f)));
            sum += new Vector3(part.Color.R, part.Color.G, part.Color.B) * bulk;
            weight += bulk;
        }
        return _colours[model] = weight == 0 ? Vector3.One / 2 : sum / weight;
    }
}
