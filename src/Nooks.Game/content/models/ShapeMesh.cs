/*
 * Builds one vertex-coloured mesh by appending shapes, each moved by its own placement matrix, to
 * four shared lists. Flat faces go through Quad or Triangle, which work out one normal for the
 * whole face, while curved surfaces compute smooth normals and write their own indices. All
 * vertices pass through Add, which keeps positions, normals and colours in step. Shapes can be
 * added in any order before ToMesh; nothing here clears the lists, so later shapes join what is
 * already there.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Models;

/// <summary>
/// Collects coloured triangles of primitive shapes into one mesh. Every shape is centred on its
/// placement point; round shapes stand on the y axis. Low segment counts keep rooms cheap to
/// draw and to ray cast.
/// </summary>
public sealed class ShapeMesh
{
    const int Round = 16;
    /// <summary>
    /// Positions, normals and colours share one index per vertex, and _indices holds triples of
    /// those indices, so the first three lists must grow together.
    /// </summary>
    readonly List<Vector3> _vertices = new();
    readonly List<Vector3> _normals = new();
    readonly List<Color> _colors = new();
    readonly List<int> _indices = new();

    public int VertexCount => _vertices.Count;

    /// <summary>
    /// Each ToArray makes a new array, so shapes added afterwards do not reach a mesh already made.
    /// </summary>
    public Mesh ToMesh(string name) => new(name, _vertices.ToArray(), _normals.ToArray(), _indices.ToArray(), _colors.ToArray());

    public void Box(Vector3 size, Matrix4x4 place, Color color)
    {
        // Corners lie half a size either side of the centre. The faces share no vertices, which
        // keeps the edges hard: a box adds 24 vertices and 36 indices.
        var h = size * 0.5f;
        Quad(place, color, new(-h.X, -h.Y, h.Z), new(h.X, -h.Y, h.Z), new(h.X, h.Y, h.Z), new(-h.X, h.Y, h.Z));
        Quad(place, color, new(h.X, -h.Y, -h.Z), new(-h.X, -h.Y, -h.Z), new(-h.X, h.Y, -h.Z), new(h.X, h.Y, -h.Z));
        Quad(place, color, new(h.X, -h.Y, h.Z), new(h.X, -h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(h.X, h.Y, h.Z));
        Quad(place, color, new(-h.X, -h.Y, -h.Z), new(-h.X, -h.Y, h.Z), new(-h.X, h.Y, h.Z), new(-h.X, h.Y, -h.Z));
        Quad(place, color, new(-h.X, h.Y, h.Z), new(h.X, h.Y, h.Z), new(h.X, h.Y, -h.Z), new(-h.X, h.Y, -h.Z));
        Quad(place, color, new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, -h.Y, h.Z), new(-h.X, -h.Y, h.Z));
    }

    /// <summary>A ramp: full height at the back (−z), down to nothing at the front (+z).</summary>
    public void Wedge(Vector3 size, Matrix4x4 place, Color color)
    {
        var h = size * 0.5f;
        Vector3 bl = new(-h.X, -h.Y, -h.Z), br = new(h.X, -h.Y, -h.Z), fl = new(-h.X, -h.Y, h.Z), fr = new(h.X, -h.Y, h.Z);
        Vector3 tl = new(-h.X, h.Y, -h.Z), tr = new(h.X, h.Y, -h.Z);
        Quad(place, color, br, bl, tl, tr);
        // The sloping face runs from the front bottom edge to the back top edge; for a size of (1,
        // 1, 1) its normal is (0, 0.71, 0.71).
        Quad(place, color, fl, fr, tr, tl);
        Quad(place, color, bl, br, fr, fl);
        Triangle(place, color, bl, fl, tl);
        Triangle(place, color, fr, br, tr);
    }

    /// <summary>Cylinder along y; radii may differ at bottom and top (a cone has a top radius of 0).</summary>
    public void Cylinder(float bottomRadius, float topRadius, float height, Matrix4x4 place, Color color, int segments = Round)
    {
        var y0 = -height * 0.5f;
        var y1 = height * 0.5f;
        // The upward part of the side normal for an outward part of 1. A cone of radius 1 and
        // height 2 gives 0.5, and (1, 0.5) is perpendicular to its side, which runs 1 in and 2 up.
        // The lower limit on height avoids dividing by zero.
        var slope = (bottomRadius - topRadius) / MathF.Max(height, 1e-4f);
        for (var i = 0; i < segments; i++)
        {
            var (a, b) = (Angle(i, segments), Angle(i + 1, segments));
            Vector3 da = new(MathF.Sin(a), 0, MathF.Cos(a)), db = new(MathF.Sin(b), 0, MathF.Cos(b));
            var start = _vertices.Count;
            Add(place, color, da * bottomRadius + new Vector3(0, y0, 0), Vector3.Normalize(da + new Vector3(0, slope, 0)));
            Add(place, color, db * bottomRadius + new Vector3(0, y0, 0), Vector3.Normalize(db + new Vector3(0, slope, 0)));
            Add(place, color, db * topRadius + new Vector3(0, y1, 0), Vector3.Normalize(db + new Vector3(0, slope, 0)));
            Add(place, color, da * topRadius + new Vector3(0, y1, 0), Vector3.Normalize(da + new Vector3(0, slope, 0)));
            _indices.AddRange([start, start + 2, start + 1, start, start + 3, start + 2]);
            // Caps are fans around the centre with vertices of their own, so they shade flat
            // against the smooth side. An end of radius 0 gets none, as its triangles would have
            // no area.
            if (topRadius > 0) Triangle(place, color, new(0, y1, 0), da * topRadius + new Vector3(0, y1, 0), db * topRadius + new Vector3(0, y1, 0));
            if (bottomRadius > 0) Triangle(place, color, new(0, y0, 0), db * bottomRadius + new Vector3(0, y0, 0), da * bottomRadius + new Vector3(0, y0, 0));
        }
    }

    /// <summary>An ellipsoid with the given radii.</summary>
    public void Sphere(Vector3 radii, Matrix4x4 place, Color color, int segments = 12, int rings = 8)
    {
        var start = _vertices.Count;
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var theta = Angle(s, segments);
                // Ring 0 is the top pole and the last ring the bottom one; the steps turn from +z
                // towards +x.
                var unit = new Vector3(MathF.Sin(phi) * MathF.Sin(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Cos(theta));
                // Dividing by the radii, where the position multiplies by them, gives the true
                // normal of a stretched sphere. The small minimum keeps a zero radius from
                // dividing by zero.
                Add(place, color, unit * radii, Vector3.Normalize(unit / Vector3.Max(radii, new Vector3(1e-4f))));
            }
        }
        for (var r = 0; r < rings; r++)
        for (var s = 0; s < segments; s++)
        {
            // A row has segments + 1 vertices because the seam column is stored twice, so with 12
            // segments the vertex below is 13 further on.
            var a = start + r * (segments + 1) + s;
            var b = a + segments + 1;
            _indices.AddRange([a, a + 1, b, a + 1, b + 1, b]);
        }
    }

    /// <summary>A ring lying in the xz plane around the y axis.</summary>
    public void Torus(float radius, float tube, Matrix4x4 place, Color color, int segments = Round, int sides = 8)
    {
        var start = _vertices.Count;
        for (var i = 0; i <= segments; i++)
        {
            var a = Angle(i, segments);
            var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            for (var j = 0; j <= sides; j++)
            {
                var b = Angle(j, sides);
                // Angle 0 points away from the axis and a quarter turn points up. The two
                // directions are perpendicular unit vectors, so the normal has length 1: radius 1
                // with tube 0.25 spans 0.75 to 1.25 from the axis.
                var normal = dir * MathF.Cos(b) + Vector3.UnitY * MathF.Sin(b);
                Add(place, color, dir * radius + normal * tube, normal);
            }
        }
        for (var i = 0; i < segments; i++)
        for (var j = 0; j < sides; j++)
        {
            var a = start + i * (sides + 1) + j;
            var b = a + sides + 1;
            _indices.AddRange([a, b, a + 1, a + 1, b, b + 1]);
        }
    }

    static float Angle(int i, int count) => MathF.PI * 2 * i / count;

    /// <summary>
    /// Corners run counter-clockwise seen from outside, which makes the cross product point
    /// outwards; the indices are then written clockwise. Only a, b and d set the normal, so c must
    /// lie in their plane.
    /// </summary>
    void Quad(Matrix4x4 place, Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, d - a));
        var start = _vertices.Count;
        Add(place, color, a, normal);
        Add(place, color, b, normal);
        Add(place, color, c, normal);
        Add(place, color, d, normal);
        _indices.AddRange([start, start + 2, start + 1, start, start + 3, start + 2]);
    }

    /// <summary>
    /// Takes its corners in the same counter-clockwise order as Quad; swapping two of them turns
    /// both the normal and the winding round.
    /// </summary>
    void Triangle(Matrix4x4 place, Color color, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var start = _vertices.Count;
        Add(place, color, a, normal);
        Add(place, color, b, normal);
        Add(place, color, c, normal);
        _indices.AddRange([start, start + 2, start + 1]);
    }

    void Add(Matrix4x4 place, Color color, Vector3 position, Vector3 normal)
    {
        _vertices.Add(Vector3.Transform(position, place));
        var n = Vector3.TransformNormal(normal, place);
        // Normalizing again takes out any scale in the placement. A face with no area arrives with
        // a NaN normal, which fails the comparison and so falls back to straight up.
        _normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
        _colors.Add(color);
    }
}
