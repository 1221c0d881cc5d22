/*
 * Keeps the GPU copies that drawing asks for: a lookup returns the cached copy, or makes one on
 * the spot, so it must run where raylib can make GL calls. The caches own their copies and callers
 * only borrow them; a texture handle can go stale at the next lookup of that texture or at a
 * sweep, so it is looked up again for each draw. Sweeping marks what the world's renderers refer
 * to, lists the cached keys left unmarked, then frees those, while disposal frees the rest.
 */
using Raylib_cs;
using EngineMesh = Nooks.Engine.Mesh;
using EngineTexture = Nooks.Engine.Texture;
using Nooks.Engine;

namespace Nooks.Desktop.Rendering;

/// <summary>
/// Meshes and textures uploaded once per engine object (by reference); a texture whose version
/// changed is uploaded again. <see cref="Sweep"/> frees whatever no live renderer uses any more.
/// </summary>
sealed class GpuResources : IDisposable
{
    readonly Dictionary<EngineMesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<EngineTexture, (Texture2D Texture, int Version)> _textures = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Scratch for one sweep; meshes and textures can share the set because it compares by
    /// identity.
    /// </summary>
    readonly HashSet<object> _used = new(ReferenceEqualityComparer.Instance);
    readonly List<object> _drop = new();

    public int MeshCount => _meshes.Count;
    public int TextureCount => _textures.Count;

    /// <summary>The surface atlas a mesh's materials are drawn from, once it is painted.</summary>
    public Texture2D? Surfaces(EngineMesh mesh) => mesh.Atlas?.Texture is { } atlas ? Texture(atlas) : null;

    public GpuMesh Mesh(EngineMesh mesh)
    {
        // No version is checked here, so vertices changed after the first upload do not show while
        // the entry stays cached.
        if (!_meshes.TryGetValue(mesh, out var gpu)) _meshes[mesh] = gpu = GpuMesh.Upload(mesh);
        return gpu;
    }

    public unsafe Texture2D Texture(EngineTexture texture)
    {
        if (_textures.TryGetValue(texture, out var held))
        {
            if (held.Version == texture.Version) return held.Texture;
            // At the same size the pixels are replaced in place and the handle stays valid; going
            // from 256x256 to 512x512 needs a new texture, so the old one is unloaded and its
            // entry overwritten below.
            if (held.Texture.Width == texture.Width && held.Texture.Height == texture.Height)
            {
                fixed (byte* pixels = texture.Rgba) Raylib.UpdateTexture(held.Texture, pixels);
                _textures[texture] = (held.Texture, texture.Version);
                return held.Texture;
            }
            Raylib.UnloadTexture(held.Texture);
        }
        Texture2D uploaded;
        fixed (byte* pixels = texture.Rgba)
        {
            // The image only borrows the pinned pixels, which raylib copies to the GPU during the
            // load, so it must not be unloaded as an image.
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = texture.MipLevels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            uploaded = Raylib.LoadTextureFromImage(image);
        }
        // Trilinear blends between mip levels, so a texture with a single level gets bilinear.
        Raylib.SetTextureFilter(uploaded, texture.MipLevels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        _textures[texture] = (uploaded, texture.Version);
        return uploaded;
    }

    /// <summary>Frees GPU copies of meshes and textures that no mesh renderer in the world refers to; returns how many went.</summary>
    public (int Meshes, int Textures) Sweep(World world)
    {
        _used.Clear();
        foreach (var r in world.ComponentsOf<MeshRenderer>())
        {
            if (r.Mesh != null) _used.Add(r.Mesh);
            if (r.Mesh?.Atlas?.Texture is { } atlas) _used.Add(atlas);
            foreach (var m in r.Materials)
            {
                if (m?.MainTexture != null) _used.Add(m.MainTexture);
                if (m?.EmissionTexture != null) _used.Add(m.EmissionTexture);
            }
        }
        _drop.Clear();
        foreach (var mesh in _meshes.Keys)
            if (!_used.Contains(mesh)) _drop.Add(mesh);
        foreach (var texture in _textures.Keys)
            if (!_used.Contains(texture)) _drop.Add(texture);
        var (meshes, textures) = (0, 0);
        foreach (var item in _drop)
        {
            // Removing the entry along with its copy makes a later lookup upload afresh instead of
            // returning a freed handle.
            if (item is EngineMesh mesh && _meshes.Remove(mesh, out var gpu))
            {
                gpu.Dispose();
                meshes++;
            }
            else if (item is EngineTexture texture && _textures.Remove(texture, out var held))
            {
                Raylib.UnloadTexture(held.Texture);
                textures++;
            }
        }
        // Emptied so that the scratch collections do not keep dropped engine objects alive until
        // the next sweep.
        _drop.Clear();
        _used.Clear();
        return (meshes, textures);
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values) gpu.Dispose();
        foreach (var (texture, _) in _textures.Values) Raylib.UnloadTexture(texture);
        _meshes.Clear();
        _textures.Clear();
    }
}
