using System.Numerics;

namespace Nooks.Engine;

/// <summary>Triangle mesh in local space. Shared between renderers; immutable once built.</summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, int[] indices, Color[]? colors = null)
    {
        Name = name;
        Vertices = vertices;
        Normals = normals;
        Indices = indices;
        Colors = colors;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = vertices.Length == 0 ? default : new Bounds(min, max);
    }

    public string Name { get; }
    public Vector3[] Vertices { get; }
    public Vector3[] Normals { get; }
    public int[] Indices { get; }

    /// <summary>Optional per-vertex colours, multiplied with the material colour.</summary>
    public Color[]? Colors { get; }

    /// <summary>
    /// Optional per-vertex texture coordinates: in the mesh's own units for a bare shape, in
    /// repeats of its material once <see cref="Tiles"/> are set, 0..1 for a picture.
    /// </summary>
    public Vector2[]? TexCoords { get; init; }

    /// <summary>Optional per-vertex corner of the vertex's material cell in <see cref="Atlas"/> (zero: plain).</summary>
    public Vector2[]? Tiles { get; init; }

    /// <summary>The surface atlas <see cref="Tiles"/> point into, when the mesh has any.</summary>
    public SurfaceAtlas? Atlas { get; init; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
