using System.Numerics;

namespace Nooks.ContentGen;

/// <summary>
/// Takes away small things left standing on nothing: the hiding clears the line to an object and
/// the thickening clears floor for a cupboard, and a book whose pile lost its lower books stays
/// hanging in the air where they were.
/// </summary>
static class Resting
{
    // How far above its support a thing may stand and still read as standing on it.
    const float Gap = 0.35f;

    /// <summary>Removes every small thing that rests on nothing, and what rested on it; how many went.</summary>
    public static int DropFloating(RoomState s)
    {
        var dropped = 0;
        for (var pass = 0; pass < 6; pass++)
        {
            var floating = s.Clutter.Where(c => !Rests(s, c)).ToList();
            if (floating.Count == 0) break;
            foreach (var c in floating)
            {
                s.Clutter.Remove(c);
                s.Small.Remove(c.WorldBounds);
                s.Floor.Remove(c.WorldBounds);
            }
            dropped += floating.Count;
        }
        return dropped;
    }

    // A thing rests when it stands on the floor, or its middle lies over something whose top is at its foot
    // (a shelf, a table, the book below), or inside something that holds it (a cupboard, a hook board).
    static bool Rests(RoomState s, Node thing)
    {
        var b = thing.WorldBounds;
        if (b.Size == Vector3.Zero || b.Min.Y < Gap) return true;
        var middle = (b.Min + b.Max) / 2;
        bool Over(Bounds3 u) => middle.X >= u.Min.X - 0.5f && middle.X <= u.Max.X + 0.5f && middle.Z >= u.Min.Z - 0.5f && middle.Z <= u.Max.Z + 0.5f;
        bool OnTop(Node n) => n != thing && Over(n.WorldBounds) && MathF.Abs(b.Min.Y - n.WorldBounds.Max.Y) <= Gap;
        bool Within(Node n) => Over(n.WorldBounds) && b.Min.Y >= n.WorldBounds.Min.Y - Gap && b.Min.Y <= n.WorldBounds.Max.Y + Gap;
        return s.Room.Concat(s.Structure).Concat(s.Furniture).Concat(s.Decor).Any(Within) || s.Clutter.Concat(s.Objects).Any(OnTop);
    }
}
