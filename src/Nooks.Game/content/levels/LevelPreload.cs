using Nooks.Engine;

namespace Nooks.Game.Content.Levels;

/// <summary>
/// The level library read, its surface atlas started and every model meshed on worker threads
/// from launch, while the window opens: the game scene's preparation then only waits for the
/// library.
/// What the library would have logged meanwhile waits in a log of its own and goes to the
/// world's log when the world takes the library over.
/// </summary>
public sealed class LevelPreload
{
    static readonly Lock Gate = new();
    // A few threads, not every core: on a busy machine more of them only take time from the thread opening the window.
    static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
    static LevelPreload? _waiting;

    readonly string _contentRoot;
    readonly DebugLog _ownLog = new();
    readonly ManualResetEventSlim _read = new();
    LevelLibrary? _library;
    Exception? _readFailure, _meshFailure;

    LevelPreload(string contentRoot)
    {
        _contentRoot = contentRoot;
        Task.Run(Work);
    }

    void Work()
    {
        try
        {
            _library = LevelLibrary.Read(_contentRoot, _ownLog);
            // A recording paints the atlas in the frame that asks, so its replay draws alike.
            if (!SurfaceAtlas.PaintWhenAsked) _ = _library.Models.Surfaces.Atlas.Texture;
        }
        catch (Exception e)
        {
            _readFailure = e;
        }
        finally
        {
            _read.Set();
        }
        if (_library is not { } library) return;
        try { Parallel.ForEach(library.Models.Models, new ParallelOptions { MaxDegreeOfParallelism = Workers }, model => library.Models.Mesh(model.Name)); }
        catch (Exception e)
        {
            Volatile.Write(ref _meshFailure, e);
        }
    }

    /// <summary>Starts reading the content folder (once; a later call while one waits does nothing).</summary>
    public static void Start(string contentRoot)
    {
        lock (Gate) _waiting ??= new LevelPreload(contentRoot);
    }

    /// <summary>The preload of this content folder, taken by the one world that uses it; null when none was started.</summary>
    internal static LevelPreload? Take(string contentRoot)
    {
        lock (Gate)
        {
            if (_waiting?._contentRoot != contentRoot) return null;
            var taken = _waiting;
            _waiting = null;
            return taken;
        }
    }

    /// <summary>Waits for the library a few milliseconds at a time, then registers it on the world.</summary>
    internal IEnumerable<float> Library(World world, Action<LevelLibrary> done)
    {
        while (!_read.Wait(4)) yield return 0;
        // What the worker failed with is thrown here, as a load on this thread would have thrown it.
        if (_readFailure != null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(_readFailure);
        foreach (var line in _ownLog.Lines) world.Log.Write(line);
        _ownLog.AddSink(world.Log.Write);
        done(LevelLibrary.Register(world.Resources, _library!));
        yield return 1;
    }

    /// <summary>
    /// Does not wait for the meshing: a room meshes what it needs that is not made yet itself, and
    /// the rest goes on behind the menu. A failure is thrown here when it is known by now.
    /// </summary>
    internal IEnumerable<float> Meshes()
    {
        if (Volatile.Read(ref _meshFailure) is { } failure) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        yield return 1;
    }
}
