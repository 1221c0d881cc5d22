using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// Splits a flat outline with holes into triangles: each hole is bridged into the outline along a
/// cut to a vertex it can see, then ears are clipped. Expects the outline counter-clockwise and
/// the holes clockwise; copes with concave outlines and never loops forever on bad input.
/// </summary>
public static class Triangulator
{
    /// <summary>Signed area; positive for a counter-clockwise loop.</summary>
    public static float Area(IReadOnlyList<Vector2> loop)
    {
        var sum = 0f;
        for (var i = 0; i < loop.Count; i++) sum += Cross(loop[i], loop[(i + 1) % loop.Count]);
        return sum * 0.5f;
    }

    /// <summary>
    /// Triangles as index triples into the outline's points followed by each hole's points in order.
    /// </summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outline, IReadOnlyList<IReadOnlyList<Vector2>> holes)
    {
        var points = new List<Vector2>(outline);
        var polygon = Enumerable.Range(0, outline.Count).ToList();
        var starts = new List<int>();
        foreach (var hole in holes)
        {
            starts.Add(points.Count);
            points.AddRange(hole);
        }
        // Rightmost holes first, so that later bridges can pass over the earlier ones.
        var order = Enumerable.Range(0, holes.Count).OrderByDescending(h => holes[h].Max(p => p.X)).ToList();
        foreach (var h in order) Bridge(points, polygon, starts[h], holes[h].Count);
        return ClipEars(points, polygon);
    }

    static void Bridge(List<Vector2> points, List<int> polygon, int start, int count)
    {
        var m = start;
        for (var i = start + 1; i < start + count; i++)
            if (points[i].X > points[m].X) m = i;
        var mp = points[m];

        // Cast a ray to +x and find the nearest edge it hits.
        var best = float.MaxValue;
        var hit = -1;
        for (var k = 0; k < polygon.Count; k++)
        {
            Vector2 a = points[polygon[k]], b = points[polygon[(k + 1) % polygon.Count]];
            if ((a.Y > mp.Y) == (b.Y > mp.Y)) continue;
            var x = a.X + (mp.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            if (x < mp.X || x >= best) continue;
            best = x;
            hit = a.X > b.X ? k : (k + 1) % polygon.Count;
        }
        int target;
        if (hit < 0)
        {
            // The hole is not inside the outline: join it to the nearest vertex so nothing is lost.
            target = Enumerable.Range(0, polygon.Count).MinBy(k => Vector2.DistanceSquared(points[polygon[k]], mp));
        }
        else
        {
            target = hit;
            // A reflex vertex inside the triangle (M, hit point, candidate) would block the cut;
            // the one closest in angle to the ray is visible.
            var ip = new Vector2(best, mp.Y);
            var pp = points[polygon[hit]];
            var bestCos = -2f;
            for (var k = 0; k < polygon.Count; k++)
            {
                var q = points[polygon[k]];
                if (q == pp || !Reflex(points, polygon, k) || !Inside(q, mp, ip, pp)) continue;
                var d = q - mp;
                var cos = d.X / MathF.Max(d.Length(), 1e-12f);
                if (cos > bestCos) (bestCos, target) = (cos, k);
            }
            target = SeeingCopy(points, polygon, target, mp);
        }

        var splice = new List<int>(count + 2);
        for (var i = 0; i <= count; i++) splice.Add(start + (m - start + i) % count);
        splice.Add(polygon[target]);
        polygon.InsertRange(target + 1, splice);
    }

    /// <summary>A vertex used by an earlier bridge appears twice; pick the copy whose corner opens towards the hole.</summary>
    static int SeeingCopy(List<Vector2> points, List<int> polygon, int k, Vector2 towards)
    {
        for (var j = 0; j < polygon.Count; j++)
        {
            if (polygon[j] != polygon[k]) continue;
            var p = points[polygon[j]];
            var next = points[polygon[(j + 1) % polygon.Count]] - p;
            var prev = points[polygon[(j + polygon.Count - 1) % polygon.Count]] - p;
            if (Turn(next, towards - p) < Turn(next, prev)) return j;
        }
        return k;
    }

    /// <summary>Counter-clockwise angle from a to b in [0, 2π).</summary>
    static float Turn(Vector2 a, Vector2 b)
    {
        var t = MathF.Atan2(Cross(a, b), Vector2.Dot(a, b));
        return t < 0 ? t + MathF.Tau : t;
    }

    static List<int> ClipEars(List<Vector2> points, List<int> polygon)
    {
        var triangles = new List<int>();
        var ring = new List<int>(polygon);
        var scale = points.Count == 0 ? 1 : points.Max(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)));
        var eps = 1e-9f * scale * scale;
        while (ring.Count > 3)
        {
            var clipped = false;
            for (var i = 0; i < ring.Count && !clipped; i++)
                if (IsEar(points, ring, i, eps)) clipped = Clip(ring, triangles, i);
            if (clipped) continue;
            // No clean ear (touching or crossing input): drop a flat corner, or clip the first
            // convex one anyway, so the cap still closes.
            var flat = Enumerable.Range(0, ring.Count).FirstOrDefault(i => MathF.Abs(Corner(points, ring, i)) <= eps, -1);
            if (flat >= 0) { ring.RemoveAt(flat); continue; }
            var convex = Enumerable.Range(0, ring.Count).FirstOrDefault(i => Corner(points, ring, i) > 0, 0);
            Clip(ring, triangles, convex);
        }
        if (ring.Count == 3 && MathF.Abs(Corner(points, ring, 1)) > eps) triangles.AddRange(ring);
        return triangles;
    }

    static bool Clip(List<int> ring, List<int> triangles, int i)
    {
        triangles.Add(ring[(i + ring.Count - 1) % ring.Count]);
        triangles.Add(ring[i]);
        triangles.Add(ring[(i + 1) % ring.Count]);
        ring.RemoveAt(i);
        return true;
    }

    static bool IsEar(List<Vector2> points, List<int> ring, int i, float eps)
    {
        if (Corner(points, ring, i) <= eps) return false;
        var a = points[ring[(i + ring.Count - 1) % ring.Count]];
        var b = points[ring[i]];
        var c = points[ring[(i + 1) % ring.Count]];
        foreach (var k in ring)
        {
            var p = points[k];
            if (p == a || p == b || p == c) continue;
            if (Inside(p, a, b, c)) return false;
        }
        return true;
    }

    /// <summary>Turn at a corner of the ring: positive where it is convex.</summary>
    static float Corner(List<Vector2> points, List<int> ring, int i)
    {
        var a = points[ring[(i + ring.Count - 1) % ring.Count]];
        var b = points[ring[i]];
        var c = points[ring[(i + 1) % ring.Count]];
        return Cross(b - a, c - b);
    }

    static bool Reflex(List<Vector2> points, List<int> ring, int i) => Corner(points, ring, i) < 0;

    /// <summary>Inside or on the edge of triangle a, b, c of either winding.</summary>
    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, p - a);
        var d2 = Cross(c - b, p - b);
        var d3 = Cross(a - c, p - c);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
