using Raylib_cs;

namespace Nooks.Desktop.Ui;

/// <summary>The engine's code-made textures on the GPU, re-uploaded when their pixels change.</summary>
sealed class TextureUploads : IDisposable
{
    readonly Dictionary<Nooks.Engine.Texture, (Texture2D Gpu, int Version, long LastUsed)> _uploads = new(ReferenceEqualityComparer.Instance);
    readonly List<Nooks.Engine.Texture> _stale = new();
    long _frame;

    public void BeginFrame()
    {
        // Textures of an unloaded scene go after a few seconds without use.
        if (++_frame % 300 != 0) return;
        _stale.Clear();
        foreach (var (texture, upload) in _uploads)
            if (upload.LastUsed < _frame - 300) _stale.Add(texture);
        foreach (var texture in _stale)
        {
            Raylib.UnloadTexture(_uploads[texture].Gpu);
            _uploads.Remove(texture);
        }
    }

    public unsafe Texture2D Get(Nooks.Engine.Texture texture)
    {
        if (_uploads.TryGetValue(texture, out var upload) && upload.Version == texture.Version)
        {
            _uploads[texture] = upload with { LastUsed = _frame };
            return upload.Gpu;
        }
        if (upload.Gpu.Id != 0) Raylib.UnloadTexture(upload.Gpu);
        Texture2D gpu;
        fixed (byte* data = texture.Rgba)
        {
            var image = new Image { Data = data, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref gpu);
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        _uploads[texture] = (gpu, texture.Version, _frame);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var upload in _uploads.Values) Raylib.UnloadTexture(upload.Gpu);
        _uploads.Clear();
    }
}
