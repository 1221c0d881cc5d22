using System.Numerics;
using System.Runtime.InteropServices;
using Nooks.Engine;

namespace Nooks.Desktop.Rendering;

/// <summary>
/// The room's still scenery merged into one mesh per material in each cell around the eye, so a
/// room costs tens of draw calls instead of one per object. The camera turns where it stands, so
/// the cells are sectors of the view around it, cut into rings by distance: a sector out of view
/// is culled as a whole, and rings drawn near to far (each batch's parts near to far too) keep the
/// depth test throwing away hidden pixels as well as drawing object by object did. Objects that can move, change or show an outline stay out (see
/// <see cref="Eligible"/>), and every frame <see cref="Validate"/> checks that what was merged is
/// still where and how it was: a batch with a changed member is given up, and its members are
/// drawn one by one again. Pure managed code: the renderer uploads <see cref="Batch.Mesh"/>.
/// </summary>
public sealed class StaticBatches
{
    /// <summary>Sectors of the full turn around the eye, and rings of distance in each.</summary>
    public const int Sectors = 8, Rings = 3;

    readonly Dictionary<MeshRenderer, Batch> _owner = new(ReferenceEqualityComparer.Instance);
    readonly List<Member> _members;
    int _structureSeen = -1;

    StaticBatches(List<Member> members, List<Batch> batches)
    {
        _members = members;
        Batches = batches;
        foreach (var m in members) _owner[m.Renderer] = m.Batch;
        MergedRenderers = members.Count;
    }

    public static StaticBatches Empty { get; } = new([], []);

    public IReadOnlyList<Batch> Batches { get; }

    /// <summary>Renderers merged into a batch that still holds.</summary>
    public int MergedRenderers { get; private set; }

    /// <summary>One merged mesh: drawn with its material, culled by its bounds.</summary>
    public sealed class Batch(Mesh mesh, Material material, bool backdrop)
    {
        /// <summary>
        /// Things wider than a cell: the floor, walls and ceiling, and the like. Drawn after the
        /// rest, so the depth test spares the pixels that furniture hides.
        /// </summary>
        public bool Backdrop { get; } = backdrop;

        /// <summary>The key it is drawn in order of, near to far, from where the eye is.</summary>
        public float Distance(Vector3 eye) => Backdrop ? float.MaxValue : Vector3.DistanceSquared(eye, Bounds.Center);

        public Mesh Mesh { get; } = mesh;
        public Material Material { get; } = material;
        public Bounds Bounds { get; } = mesh.Bounds;

        /// <summary>Renderers merged into it.</summary>
        public int Members { get; internal set; }

        /// <summary>A member moved, changed or went: the members are drawn on their own from now on.</summary>
        public bool Broken { get; internal set; }
    }

    /// <summary>What a merged renderer looked like and where it was when it was merged.</summary>
    readonly record struct Member(MeshRenderer Renderer, Mesh Mesh, Material Material, int MaterialVersion, Look Look, Matrix4x4 World, int Version, Batch Batch);

    /// <summary>The parts of a material that decide the picture.</summary>
    readonly record struct Look(Color Color, Texture? MainTexture, bool Emission, Color EmissionColor, Texture? EmissionTexture, bool Unlit)
    {
        public static Look Of(Material m) => new(m.Color, m.MainTexture, m.EmissionEnabled, m.EmissionColor, m.EmissionTexture, m.Unlit);

        public Material ToMaterial(string name) => new()
        {
            Name = name,
            Color = Color,
            MainTexture = MainTexture,
            EmissionEnabled = Emission,
            EmissionColor = EmissionColor,
            EmissionTexture = EmissionTexture,
            Unlit = Unlit,
        };
    }

    /// <summary>Whether the renderer is drawn as part of a batch (so not on its own).</summary>
    public bool Covers(MeshRenderer renderer) => _owner.TryGetValue(renderer, out var batch) && !batch.Broken;

    /// <summary>
    /// Scenery that stays as it was built: opaque, lit and fogged, not under the UI, and with
    /// nothing on it or above it that could move it or outline it: an animator, an outline or a
    /// behaviour of the game's. The level's root carries the level's own behaviours and is not
    /// counted. A textured material needs the mesh's own texture coordinates: without them the
    /// texture is mapped by the mesh's bounds, which a merge would change.
    /// </summary>
    public static bool Eligible(MeshRenderer r)
    {
        if (!r.IsActiveAndEnabled || r.Mesh is not { TriangleCount: > 0 } || r.Materials.Length == 0 || !r.ReceivesFog) return false;
        var m = r.Material;
        if (m.Color.A < 0.999f || ((m.MainTexture != null || m.EmissionTexture != null) && r.Mesh.TexCoords == null)) return false;
        for (var t = r.Transform; t.Parent != null; t = t.Parent)
        {
            var components = t.Object.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Outline or Animator or RectTransform || components[i].GetType().Assembly != typeof(Component).Assembly)
                    return false;
        }
        return true;
    }

    /// <summary>Merges the eligible renderers of the world, or takes the last merge again when the scenery is the same.</summary>
    public static StaticBatches Build(World world, StaticBatches? last = null)
    {
        var chosen = new List<MeshRenderer>();
        foreach (var r in world.ComponentsOf<MeshRenderer>())
            if (Eligible(r)) chosen.Add(r);
        return Build(chosen, last, world.MainCamera?.Transform.Position);
    }

    /// <summary>
    /// Merges the renderers in cells around <paramref name="eye"/> (the middle of the scenery
    /// without one); when they show exactly what the last merge held (a retried level), its
    /// batches serve again, so a reload does no merging and no uploading.
    /// </summary>
    public static StaticBatches Build(IReadOnlyList<MeshRenderer> renderers, StaticBatches? last = null, Vector3? eye = null)
    {
        if (renderers.Count == 0) return Empty;
        if (last != null && last.Holds(renderers)) return last.For(renderers);
        var placed = renderers.Select(r => (Renderer: r, World: r.Transform.LocalToWorldMatrix, Bounds: r.WorldBounds)).ToList();
        var all = placed.Select(p => p.Bounds).Aggregate((a, b) => a.Encapsulate(b));
        var at = eye ?? all.Center;
        var reach = MathF.Max(MathF.Max(all.Size.X, all.Size.Z) / 2, 1e-3f);
        // A batch is one draw: one material, and one surface atlas for its parts' cells.
        var groups = new Dictionary<(int Cell, Look Look, SurfaceAtlas? Atlas), List<int>>();
        for (var i = 0; i < placed.Count; i++)
        {
            var r = placed[i].Renderer;
            var key = (CellOf(placed[i].Bounds, at, reach), Look.Of(r.Material), r.Mesh!.Atlas);
            if (!groups.TryGetValue(key, out var list)) groups[key] = list = new List<int>();
            list.Add(i);
        }
        var batchOf = new Batch[placed.Count];
        var batches = new List<Batch>();
        foreach (var ((cellIndex, look, _), indices) in groups)
        {
            indices.Sort((a, b) => Vector3.DistanceSquared(at, placed[a].Bounds.Center).CompareTo(Vector3.DistanceSquared(at, placed[b].Bounds.Center)));
            var name = $"batch {cellIndex} #{batches.Count}";
            var batch = new Batch(Merge(name, indices.Select(i => (placed[i].Renderer.Mesh!, placed[i].World)).ToList()), look.ToMaterial(name), cellIndex == Backdrop);
            batches.Add(batch);
            batch.Members = indices.Count;
            foreach (var i in indices) batchOf[i] = batch;
        }
        return new StaticBatches(renderers.Select((r, i) => MemberOf(r, placed[i].World, batchOf[i])).ToList(), batches);
    }

    static Member MemberOf(MeshRenderer r, Matrix4x4 world, Batch batch) =>
        new(r, r.Mesh!, r.Material, r.Material.Version, Look.Of(r.Material), world, r.Transform.Version, batch);

    // The same meshes in the same places with the same looks, in the same order.
    bool Holds(IReadOnlyList<MeshRenderer> renderers)
    {
        if (renderers.Count != _members.Count) return false;
        for (var i = 0; i < renderers.Count; i++)
        {
            var (r, m) = (renderers[i], _members[i]);
            if (!ReferenceEquals(r.Mesh, m.Mesh) || Look.Of(r.Material) != m.Look || r.Transform.LocalToWorldMatrix != m.World) return false;
        }
        return true;
    }

    StaticBatches For(IReadOnlyList<MeshRenderer> renderers)
    {
        foreach (var b in Batches) b.Broken = false;
        return new StaticBatches(renderers.Select((r, i) => MemberOf(r, _members[i].World, _members[i].Batch)).ToList(), Batches.ToList());
    }

    const int Backdrop = -1;

    // Something wider than a sector's arc at the room's reach (the floor, a wall) goes with the
    // other big things into the backdrop, so that it does not stretch a cell's bounds over the room.
    static int CellOf(Bounds b, Vector3 eye, float reach)
    {
        if (MathF.Max(b.Size.X, b.Size.Z) > 2 * MathF.PI * reach / Sectors) return Backdrop;
        var d = b.Center - eye;
        var turn = (MathF.Atan2(d.X, d.Z) + MathF.PI) / (2 * MathF.PI);
        var sector = Math.Clamp((int)(turn * Sectors), 0, Sectors - 1);
        var ring = Math.Clamp((int)(MathF.Sqrt(d.X * d.X + d.Z * d.Z) / reach * Rings), 0, Rings - 1);
        return ring * Sectors + sector;
    }

    /// <summary>
    /// The parts in world space as one mesh: positions moved, normals turned by the inverse
    /// transpose without normalising (as the shader's normal matrix does, so the light is the
    /// same); colours, texture coordinates and surface cells carried over as they are (white, and
    /// zero: plain, where a part has none), with the parts' surface atlas.
    /// </summary>
    public static Mesh Merge(string name, IReadOnlyList<(Mesh Mesh, Matrix4x4 World)> parts)
    {
        var vertexCount = parts.Sum(p => p.Mesh.Vertices.Length);
        var vertices = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var colors = parts.Any(p => p.Mesh.Colors != null) ? new Color[vertexCount] : null;
        var texCoords = parts.Any(p => p.Mesh.TexCoords != null) ? new Vector2[vertexCount] : null;
        var tiles = parts.Any(p => p.Mesh.Tiles != null) ? new Vector2[vertexCount] : null;
        var indices = new int[parts.Sum(p => p.Mesh.Indices.Length)];
        var (v, n) = (0, 0);
        foreach (var (mesh, world) in parts)
        {
            Matrix4x4.Invert(world, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                vertices[v + i] = Vector3.Transform(mesh.Vertices[i], world);
                normals[v + i] = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
                if (colors != null) colors[v + i] = mesh.Colors?[i] ?? Color.White;
                if (texCoords != null) texCoords[v + i] = mesh.TexCoords?[i] ?? default;
                if (tiles != null) tiles[v + i] = mesh.Tiles?[i] ?? default;
            }
            for (var i = 0; i < mesh.Indices.Length; i++) indices[n + i] = mesh.Indices[i] + v;
            v += mesh.Vertices.Length;
            n += mesh.Indices.Length;
        }
        return new Mesh(name, vertices, normals, indices, colors)
        {
            TexCoords = texCoords,
            Tiles = tiles,
            Atlas = parts.Select(p => p.Mesh.Atlas).FirstOrDefault(a => a != null),
        };
    }

    /// <summary>
    /// Gives up every batch whose members are no longer as they were merged: a few reference and
    /// counter comparisons per member. Whether each is still active and enabled is looked at only
    /// once the world's structure has changed (switching things on or off, taking them away or
    /// moving them to another parent all change it), since that walks up every member's parents.
    /// </summary>
    public void Validate(World world)
    {
        var structure = world.StructureVersion != _structureSeen;
        _structureSeen = world.StructureVersion;
        foreach (ref readonly var m in CollectionsMarshal.AsSpan(_members))
        {
            if (m.Batch.Broken) continue;
            var r = m.Renderer;
            if ((!structure || r.IsActiveAndEnabled) && r.Transform.Version == m.Version && ReferenceEquals(r.Mesh, m.Mesh)
                && r.Materials.Length > 0 && ReferenceEquals(r.Material, m.Material) && r.Material.Version == m.MaterialVersion)
                continue;
            m.Batch.Broken = true;
            MergedRenderers -= m.Batch.Members;
        }
    }
}
