using System.Numerics;
using Raylib_cs;
using EngineMesh = Nooks.Engine.Mesh;

namespace Nooks.Desktop.Rendering;

/// <summary>
/// An engine mesh on the GPU. raylib indexes with 16 bits, so a bigger mesh goes up in parts.
/// Texture coordinates come with the mesh, or are projected from its bounds along each face's main
/// axis for a mesh that carries none, and the tangent slot carries the normal averaged over vertices at the same
/// place, which the outline pushes the hull along without opening seams at hard edges.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int MaxVertices = ushort.MaxValue + 1;

    GpuMesh(Raylib_cs.Mesh[] parts) => Parts = parts;

    public Raylib_cs.Mesh[] Parts { get; }

    public static GpuMesh Upload(EngineMesh mesh)
    {
        var smooth = SmoothNormals(mesh);
        if (mesh.Vertices.Length <= MaxVertices)
            return new GpuMesh([UploadPart(mesh, smooth, mesh.Indices, i => i, mesh.Vertices.Length)]);

        var parts = new List<Raylib_cs.Mesh>();
        var map = new Dictionary<int, int>();
        var chunk = new List<int>();
        var order = new List<int>();
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            if (map.Count + 3 > MaxVertices) Flush();
            for (var k = 0; k < 3; k++)
            {
                var source = mesh.Indices[t + k];
                if (!map.TryGetValue(source, out var local))
                {
                    local = map.Count;
                    map[source] = local;
                    order.Add(source);
                }
                chunk.Add(local);
            }
        }
        Flush();
        return new GpuMesh(parts.ToArray());

        void Flush()
        {
            if (chunk.Count == 0) return;
            var sources = order.ToArray();
            parts.Add(UploadPart(mesh, smooth, chunk.ToArray(), i => sources[i], sources.Length));
            map.Clear();
            chunk.Clear();
            order.Clear();
        }
    }

    static Raylib_cs.Mesh UploadPart(EngineMesh mesh, Vector3[] smooth, int[] indices, Func<int, int> source, int count)
    {
        var size = mesh.Bounds.Size;
        var min = mesh.Bounds.Min;
        var m = new Raylib_cs.Mesh
        {
            VertexCount = count,
            TriangleCount = indices.Length / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float))),
            // The surface cell of each vertex; always there (zero: plain) so the lit shader's attribute is always bound.
            TexCoords2 = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float))),
            Tangents = (float*)Raylib.MemAlloc((uint)(count * 4 * sizeof(float))),
            Colors = (byte*)Raylib.MemAlloc((uint)(count * 4)),
            Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Length * sizeof(ushort))),
        };
        for (var i = 0; i < count; i++)
        {
            var s = source(i);
            var p = mesh.Vertices[s];
            var n = mesh.Normals[s];
            var sn = smooth[s];
            Write3(m.Vertices, i, p);
            Write3(m.Normals, i, n);
            m.Tangents[i * 4] = sn.X;
            m.Tangents[i * 4 + 1] = sn.Y;
            m.Tangents[i * 4 + 2] = sn.Z;
            m.Tangents[i * 4 + 3] = 1;
            var uv = mesh.TexCoords?[s] ?? Project(p, n, min, size);
            m.TexCoords[i * 2] = uv.X;
            m.TexCoords[i * 2 + 1] = uv.Y;
            var tile = mesh.Tiles?[s] ?? default;
            m.TexCoords2[i * 2] = tile.X;
            m.TexCoords2[i * 2 + 1] = tile.Y;
            var c = mesh.Colors?[s] ?? Nooks.Engine.Color.White;
            m.Colors[i * 4] = Byte(c.R);
            m.Colors[i * 4 + 1] = Byte(c.G);
            m.Colors[i * 4 + 2] = Byte(c.B);
            m.Colors[i * 4 + 3] = Byte(c.A);
        }
        for (var i = 0; i < indices.Length; i++) m.Indices[i] = (ushort)indices[i];
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    static void Write3(float* to, int i, Vector3 v)
    {
        to[i * 3] = v.X;
        to[i * 3 + 1] = v.Y;
        to[i * 3 + 2] = v.Z;
    }

    static byte Byte(float f) => (byte)Math.Clamp(MathF.Round(f * 255f), 0, 255);

    /// <summary>Box mapping: u to the right and v down the picture as seen facing the face.</summary>
    static Vector2 Project(Vector3 p, Vector3 n, Vector3 min, Vector3 size)
    {
        var q = (p - min) / Vector3.Max(size, new Vector3(1e-6f));
        var a = Vector3.Abs(n);
        if (a.X >= a.Y && a.X >= a.Z) return new Vector2(n.X > 0 ? 1 - q.Z : q.Z, 1 - q.Y);
        if (a.Y >= a.Z) return new Vector2(q.X, n.Y > 0 ? q.Z : 1 - q.Z);
        return new Vector2(n.Z < 0 ? q.X : 1 - q.X, 1 - q.Y);
    }

    static Vector3[] SmoothNormals(EngineMesh mesh)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            sums.TryGetValue(mesh.Vertices[i], out var sum);
            sums[mesh.Vertices[i]] = sum + mesh.Normals[i];
        }
        var smooth = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < smooth.Length; i++)
        {
            var s = sums[mesh.Vertices[i]];
            smooth[i] = s.LengthSquared() > 1e-12f ? Vector3.Normalize(s) : mesh.Normals[i];
        }
        return smooth;
    }

    public void Dispose()
    {
        foreach (var part in Parts) Raylib.UnloadMesh(part);
    }
}
