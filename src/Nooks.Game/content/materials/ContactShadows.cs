using System.Numerics;
using System.Runtime.CompilerServices;
using Nooks.Engine;
using Nooks.Game.Content.Models;

namespace Nooks.Game.Content.Materials;

/// <summary>
/// Soft contact shadows for a room: under each piece that stands on something (the floor, a table,
/// a shelf) a dark ellipse fades out from its foot, so furniture and clutter sit on their surfaces
/// instead of floating. All of a room's shadows are one see-through mesh on a child of the level
/// root, drawn in one go; it is worked out the first time a room loads and kept for its retries,
/// and it has no collider, so taps and the content check never meet it. Things to find get none (they fly off when found), nor do the room's walls,
/// frames and backdrop (structure models).
/// </summary>
public static class ContactShadows
{
    public const string Name = "Contact shadows";

    // The fade runs out to nothing at the rim, so twelve sides read as smooth as more would.
    const int Sides = 12;
    const float Darkness = 0.7f;
    const float Lift = 0.04f;
    const float Reach = 0.8f;
    const float Spread = 1.45f;

    // Per model library (so per content folder), by level root name.
    static readonly ConditionalWeakTable<ModelLibrary, Dictionary<string, Mesh?>> Made = new();

    public static void Add(SceneObject root, ModelLibrary models)
    {
        var made = Made.GetOrCreateValue(models);
        Mesh? mesh;
        lock (made)
            if (!made.TryGetValue(root.Name, out mesh))
                made[root.Name] = mesh = Build(root, models);
        if (mesh == null) return;
        root.CreateChild(Name).AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            // Slightly see-through so it is drawn after the solid room, blended over what it lies on.
            r.Material = new Material { Name = Name, Color = new Color(1, 1, 1, 0.99f), Unlit = true };
        });
    }

    static Mesh? Build(SceneObject root, ModelLibrary models)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers);
        var vertices = new List<Vector3>();
        var colours = new List<Color>();
        var indices = new List<int>();
        Matrix4x4.Invert(root.Transform.LocalToWorldMatrix, out var toRoot);
        foreach (var r in renderers)
        {
            if (!Casts(r) || IsStructure(r.Mesh!, models) || Support(r) is not { } floor) continue;
            var m = r.Transform.LocalToWorldMatrix;
            var local = r.Mesh!.Bounds;
            var centre = Vector3.Transform(local.Center, m) with { Y = floor + Lift };
            var across = Flat(Vector3.TransformNormal(new Vector3(local.Extents.X, 0, 0), m)) * Spread;
            var along = Flat(Vector3.TransformNormal(new Vector3(0, 0, local.Extents.Z), m)) * Spread;
            Ellipse(vertices, colours, indices, Vector3.Transform(centre, toRoot), Vector3.TransformNormal(across, toRoot), Vector3.TransformNormal(along, toRoot));
        }
        return indices.Count == 0 ? null
            : new Mesh(Name, vertices.ToArray(), Enumerable.Repeat(Vector3.UnitY, vertices.Count).ToArray(), indices.ToArray(), colours.ToArray());
    }

    /// <summary>Pieces of scenery with some height and a footprint smaller than a wall.</summary>
    static bool Casts(MeshRenderer r)
    {
        if (!r.IsActiveAndEnabled || r.Mesh == null || r.Mesh.Vertices.Length == 0 || !r.ReceivesFog || r.Object.Tag == "Objects") return false;
        if (r.Material.Unlit || r.Material.EmissionEnabled || r.Material.Color.A < 0.999f) return false;
        var size = r.WorldBounds.Size;
        return size.Y > 0.3f && size.X < 40 && size.Z < 40;
    }

    /// <summary>A mesh of a structure model (its name is the model's, with any scale after an @).</summary>
    static bool IsStructure(Mesh mesh, ModelLibrary models)
    {
        var name = mesh.Name.Split('@')[0];
        return models.Contains(name) && models.Get(name).Kind == "structure";
    }

    /// <summary>The height of what the piece stands on, found straight below its foot, or null when it hangs.</summary>
    static float? Support(MeshRenderer r)
    {
        var b = r.WorldBounds;
        var from = new Vector3(b.Center.X, b.Min.Y + 0.1f, b.Center.Z);
        var physics = r.World.Physics;
        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, new(b.Extents.X * 0.5f, 0, 0), new(-b.Extents.X * 0.5f, 0, 0), new(0, 0, b.Extents.Z * 0.5f), new(0, 0, -b.Extents.Z * 0.5f)])
        {
            if (!physics.Raycast(new Ray(from + offset, -Vector3.UnitY), out var hit, Reach)) continue;
            if (hit.Collider.Object == r.Object) continue;
            return hit.Point.Y;
        }
        return null;
    }

    static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    /// <summary>A fan: dark under the piece, fading from just outside its foot to clear at the rim.</summary>
    static void Ellipse(List<Vector3> vertices, List<Color> colours, List<int> indices, Vector3 centre, Vector3 across, Vector3 along)
    {
        var start = vertices.Count;
        vertices.Add(centre);
        colours.Add(new Color(0, 0, 0, Darkness));
        foreach (var (reach, alpha) in (ReadOnlySpan<(float, float)>)[(0.72f, Darkness * 0.8f), (1f, 0f)])
            for (var i = 0; i < Sides; i++)
            {
                var a = MathF.Tau * i / Sides;
                vertices.Add(centre + (across * MathF.Cos(a) + along * MathF.Sin(a)) * reach);
                colours.Add(new Color(0, 0, 0, alpha));
            }
        for (var i = 0; i < Sides; i++)
        {
            var j = (i + 1) % Sides;
            // Faces up: our winding makes cross(b − a, c − a) point into the surface, here down.
            Face(indices, vertices, start, start + 1 + i, start + 1 + j);
            Face(indices, vertices, start + 1 + i, start + 1 + Sides + i, start + 1 + Sides + j);
            Face(indices, vertices, start + 1 + i, start + 1 + Sides + j, start + 1 + j);
        }
    }

    static void Face(List<int> indices, List<Vector3> vertices, int a, int b, int c)
    {
        if (Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]).Y > 0) (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }
}
