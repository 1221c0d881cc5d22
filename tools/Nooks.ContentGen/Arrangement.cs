using System.Numerics;

namespace Nooks.ContentGen;

/// <summary>
/// Places the layout's furniture groups by simulated annealing of a few costs: inside the room
/// and clear of each other, wall groups against a wall and away from windows, the walk from the
/// door to where the visitor stands kept free, a group turned towards the one it faces, and the
/// weight of furniture spread over the turn range so that every view holds something. Seeded,
/// so a level always comes out the same.
/// </summary>
sealed class Arrangement(RoomState s)
{
    sealed class Placed(GroupDef def)
    {
        public readonly GroupDef Def = def;
        public int Side;
        public float U, X, Z, Yaw;
        public (string Model, Vector3 Pos, float Yaw, Bounds3 Box)[] Members = [];
    }

    const int Steps = 3000;
    readonly List<Placed> _groups = new();
    readonly Dictionary<string, Bounds3> _local = new();

    public void Run()
    {
        foreach (var name in s.Layout.Groups)
            if (GroupLibrary.For(name, s.Chapter) is { } def) _groups.Add(Start(def));
        if (_groups.Count == 0) return;
        foreach (var g in _groups) Pose(g);
        var cost = Cost();
        var temperature = 3.0;
        var cooling = Math.Pow(0.02 / 3.0, 1.0 / Steps);
        for (var step = 0; step < Steps; step++, temperature *= cooling)
        {
            var g = _groups[s.Rng.Next(_groups.Count)];
            var (side, u, x, z, yaw) = (g.Side, g.U, g.X, g.Z, g.Yaw);
            Move(g);
            Pose(g);
            var next = Cost();
            if (next <= cost || s.Rng.NextDouble() < Math.Exp((cost - next) / temperature)) { cost = next; continue; }
            (g.Side, g.U, g.X, g.Z, g.Yaw) = (side, u, x, z, yaw);
            Pose(g);
        }
        Commit();
    }

    Placed Start(GroupDef def)
    {
        var g = new Placed(def);
        if (def.Place == "wall")
        {
            g.Side = s.Rng.Next(3);
            var (from, to) = s.WallSpan(g.Side);
            g.U = s.F(from, to);
        }
        else
        {
            g.X = s.F(-s.W / 3, s.W / 3);
            g.Z = s.F(-s.D / 3, s.D / 6);
            g.Yaw = 90 * s.Rng.Next(4);
        }
        return g;
    }

    void Move(Placed g)
    {
        if (g.Def.Place == "wall")
        {
            if (s.Rng.NextDouble() < 0.15)
            {
                g.Side = s.Rng.Next(3);
                var (from, to) = s.WallSpan(g.Side);
                g.U = s.F(from, to);
            }
            else g.U += (float)Gauss() * 6;
            return;
        }
        if (s.Rng.NextDouble() < 0.15) g.Yaw = 90 * s.Rng.Next(4) + s.F(-10, 10);
        else { g.X += (float)Gauss() * 5; g.Z += (float)Gauss() * 5; }
    }

    double Gauss() => Math.Sqrt(-2 * Math.Log(1 - s.Rng.NextDouble())) * Math.Cos(2 * Math.PI * s.Rng.NextDouble());

    static readonly float[] WallYaw = [0, 90, 270];

    /// <summary>Where each member of a group stands for the group's current pose.</summary>
    void Pose(Placed g)
    {
        var local = LocalBounds(g.Def);
        Vector3 anchor;
        float yaw;
        if (g.Def.Place == "wall")
        {
            yaw = WallYaw[g.Side];
            var (wall, _) = s.OnWall(g.Side, g.U, 0);
            anchor = wall + RoomState.RotateY(new Vector3(0, 0, -local.Min.Z + 0.3f), yaw);
        }
        else
        {
            yaw = g.Yaw;
            anchor = new Vector3(g.X, 0, g.Z);
        }
        g.Members = g.Def.Members.Select(m =>
        {
            var pos = anchor + RoomState.RotateY(new Vector3(m.X, 0, m.Z), yaw);
            var y = yaw + m.Yaw;
            return (m.Model, pos, y, s.Place(m.Model, pos, y));
        }).ToArray();
    }

    Bounds3 LocalBounds(GroupDef def)
    {
        if (_local.TryGetValue(def.Name, out var b)) return b;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var m in def.Members)
        {
            var box = s.Place(m.Model, new Vector3(m.X, 0, m.Z), m.Yaw);
            min = Vector3.Min(min, box.Min);
            max = Vector3.Max(max, box.Max);
        }
        return _local[def.Name] = new Bounds3(min, max);
    }

    static bool Flat(Bounds3 b) => b.Max.Y - b.Min.Y < 0.8f;

    static float OverlapArea(Bounds3 a, Bounds3 b, float margin)
    {
        var x = MathF.Min(a.Max.X + margin, b.Max.X) - MathF.Max(a.Min.X - margin, b.Min.X);
        var z = MathF.Min(a.Max.Z + margin, b.Max.Z) - MathF.Max(a.Min.Z - margin, b.Min.Z);
        return x > 0 && z > 0 ? x * z : 0;
    }

    double Cost()
    {
        double overlap = 0, outside = 0, windows = 0, path = 0, facing = 0;
        var door = new Vector3(s.Door.At, 0, s.D / 2);
        for (var i = 0; i < _groups.Count; i++)
        {
            var g = _groups[i];
            foreach (var m in g.Members)
            {
                var b = m.Box;
                var area = (b.Max.X - b.Min.X) * (b.Max.Z - b.Min.Z);
                var inside = new Bounds3(new Vector3(-s.W / 2, 0, -s.D / 2), new Vector3(s.W / 2, 50, s.D / 2));
                outside += area - OverlapArea(b, inside, 0);
                if (s.NearCamera(b)) outside += 40;
                if (Flat(b)) continue;
                foreach (var t in s.Floor) overlap += OverlapArea(b, t, 1);
                for (var j = i + 1; j < _groups.Count; j++)
                    foreach (var n in _groups[j].Members)
                        if (!Flat(n.Box)) overlap += OverlapArea(b, n.Box, 1.5f);
                path += SegmentHits(b, door, s.Camera with { Y = 0 }, 4) ? area * 0.3 : 0;
                if (g.Def.Place == "wall")
                    foreach (var w in s.Windows)
                        if (w.Side == g.Side && b.Max.Y > w.Sill)
                        {
                            var (lo, hi) = g.Side == 0 ? (b.Min.X, b.Max.X) : (b.Min.Z, b.Max.Z);
                            windows += MathF.Max(0, MathF.Min(hi, w.To) - MathF.Max(lo, w.From)) * (b.Max.Y - w.Sill) * 2;
                        }
            }
            if (g.Def.Faces != null && _groups.FirstOrDefault(o => o.Def.Name == g.Def.Faces) is { } target)
            {
                var front = RoomState.RotateY(Vector3.UnitZ, g.Yaw);
                var to = Vector3.Normalize(target.Members[0].Pos - g.Members[0].Pos + new Vector3(0.001f, 0, 0));
                facing += 1 - Vector3.Dot(front, to);
            }
        }
        return 10 * overlap + 10 * outside + 3 * windows + 3 * path + 2 * facing + 60 * Balance() + 20 * TitleOutOfTurn();
    }

    /// <summary>
    /// How far outside the turn the group a room is named for stands, in degrees: a player must see the
    /// beach hut's deck or the clockmaker's bench, not have it behind them.
    /// </summary>
    double TitleOutOfTurn()
    {
        if (_groups.Count == 0 || s.Layout.Groups.Length == 0 || _groups[0].Def.Name != GroupLibrary.For(s.Layout.Groups[0], s.Chapter)?.Name) return 0;
        var yaw = s.YawTo(Centre(_groups[0].Members[0].Box));
        return MathF.Max(0, s.Min + TitleMargin - yaw) + MathF.Max(0, yaw - (s.Max - TitleMargin));
    }

    /// <summary>How far inside an end of the turn the named group's main piece stands at least.</summary>
    public const float TitleMargin = 8;

    static Vector3 Centre(Bounds3 b) => (b.Min + b.Max) / 2;

    /// <summary>How unevenly the furniture fills the turn range: the uncovered share of each 10° of view, squared.</summary>
    double Balance()
    {
        var bins = (int)MathF.Ceiling((s.Max - s.Min + 60) / 10);
        Span<float> cover = stackalloc float[bins];
        var start = s.Min - 30;
        foreach (var g in _groups)
            foreach (var m in g.Members)
            {
                var (a0, a1) = AngularSpan(m.Box);
                var weight = MathF.Min(1, (m.Box.Max.Y - m.Box.Min.Y) / 12f);
                for (var k = 0; k < bins; k++)
                {
                    float b0 = start + k * 10, b1 = b0 + 10;
                    var o = MathF.Max(0, MathF.Min(a1, b1) - MathF.Max(a0, b0));
                    cover[k] += o / 10 * weight;
                }
            }
        double sum = 0;
        for (var k = 0; k < bins; k++)
        {
            var gap = 1 - MathF.Min(1, cover[k]);
            sum += gap * gap;
        }
        return sum / bins;
    }

    (float, float) AngularSpan(Bounds3 b)
    {
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var c in new[] { new Vector3(b.Min.X, 0, b.Min.Z), new Vector3(b.Max.X, 0, b.Min.Z), new Vector3(b.Min.X, 0, b.Max.Z), new Vector3(b.Max.X, 0, b.Max.Z) })
        {
            var y = s.YawTo(c);
            lo = MathF.Min(lo, y);
            hi = MathF.Max(hi, y);
        }
        return (lo, hi);
    }

    static bool SegmentHits(Bounds3 b, Vector3 a, Vector3 c, float halfWidth)
    {
        for (var t = 0f; t <= 1; t += 0.1f)
        {
            var p = Vector3.Lerp(a, c, t);
            if (p.X > b.Min.X - halfWidth && p.X < b.Max.X + halfWidth && p.Z > b.Min.Z - halfWidth && p.Z < b.Max.Z + halfWidth) return true;
        }
        return false;
    }

    /// <summary>Adds every member that ended inside and clear; a member the annealing could not fit is left out.</summary>
    void Commit()
    {
        foreach (var g in _groups)
        {
            // Members of one group may touch (chairs tuck under their table), so each is tested against the room before the group.
            var fitting = g.Members.Where(m => Flat(m.Box)
                ? m.Box.Min.X >= -s.W / 2 && m.Box.Max.X <= s.W / 2 && m.Box.Min.Z >= -s.D / 2 && !s.NearCamera(m.Box)
                : s.FitsFloor(m.Box, 0.3f)).ToList();
            // Without its main piece a group is only its chairs facing nothing: leave it out whole.
            if (!fitting.Contains(g.Members[0])) continue;
            if (g == _groups[0]) s.TitlePiece = Centre(g.Members[0].Box);
            s.PlacedGroups.Add(g.Def.Name);
            foreach (var m in fitting)
            {
                var flat = Flat(m.Box);
                var node = s.Piece(m.Model, m.Pos, m.Yaw, flat ? "rug" : "furniture");
                s.Furniture.Add(node);
                if (!flat) s.Floor.Add(m.Box);
                s.AddSupports(node, m.Model, m.Pos, m.Yaw);
            }
        }
    }
}
