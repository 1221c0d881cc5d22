using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nooks.Desktop.Rendering;

/// <summary>
/// raylib's 2D batch with a ring of vertex buffers instead of one. The UI flushes its batch many
/// times a frame (around each icon, each scissor); refilling the one buffer that the GPU is still
/// to draw from makes a software GL wait for everything queued so far, which stalls the frame.
/// With a ring, each flush fills a buffer that nothing queued uses.
/// </summary>
sealed unsafe class RingBatch : IDisposable
{
    const int Buffers = 32;
    // Quads per buffer: the UI's flushes between icons are small.
    const int Quads = 2048;

    readonly RenderBatch* _batch;

    public RingBatch()
    {
        _batch = (RenderBatch*)NativeMemory.Alloc((nuint)sizeof(RenderBatch));
        *_batch = Rlgl.LoadRenderBatch(Buffers, Quads);
        Rlgl.SetRenderBatchActive(_batch);
    }

    public void Dispose()
    {
        // Back to raylib's own batch (drawing what waits in ours first).
        Rlgl.SetRenderBatchActive(null);
        Rlgl.UnloadRenderBatch(*_batch);
        NativeMemory.Free(_batch);
    }
}
