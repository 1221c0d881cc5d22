using Nooks.Desktop.Rendering;
using Raylib_cs;

namespace Nooks.Desktop.Ui;

/// <summary>The engine's code-made textures on the GPU, re-uploaded when their pixels change.</summary>
sealed class TextureUploads : IDisposable
{
    readonly Dictionary<Nooks.Engine.Texture, (Texture2D Gpu, int Version, long LastUsed)> _uploads = new(ReferenceEqualityComparer.Instance);
    long _frame;

    public void BeginFrame() => _frame++;

    /// <summary>
    /// When a scene loads: textures not drawn for a few seconds (an unloaded scene's) go. Not in
    /// the middle of play, where freeing them would allocate and stall a frame.
    /// </summary>
    public void ReleaseStale()
    {
        // Removing while enumerating is allowed for a dictionary.
        foreach (var (texture, upload) in _uploads)
            if (upload.LastUsed < _frame - 300)
            {
                Raylib.UnloadTexture(upload.Gpu);
                _uploads.Remove(texture);
            }
    }

    public Texture2D Get(Nooks.Engine.Texture texture)
    {
        if (_uploads.TryGetValue(texture, out var upload) && upload.Version == texture.Version)
        {
            _uploads[texture] = upload with { LastUsed = _frame };
            return upload.Gpu;
        }
        if (upload.Gpu.Id != 0) Raylib.UnloadTexture(upload.Gpu);
        var gpu = MipTextures.Upload(texture.Rgba, texture.Width, texture.Height);
        _uploads[texture] = (gpu, texture.Version, _frame);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var upload in _uploads.Values) Raylib.UnloadTexture(upload.Gpu);
        _uploads.Clear();
    }
}
