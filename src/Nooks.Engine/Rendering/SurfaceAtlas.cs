using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// One picture holding every surface material, a grid of equal cells so a single draw can cover
/// parts of many materials: each vertex names its cell's corner and the shader repeats inside the
/// cell. A cell is a gutter of wrapped pattern round the repeating picture, so filtering at a
/// cell's edge reads the pattern's own continuation instead of the neighbour. Cell 0 is plain
/// white (no material). The pixels are made on a worker the first time a renderer asks; until
/// then <see cref="Texture"/> is null and parts show their plain colour.
/// </summary>
public sealed class SurfaceAtlas(Func<Texture> build)
{
    public const int Columns = 8;
    public const int Cell = 128;
    public const int Gutter = 8;
    public const int Size = Columns * Cell;
    public const int Capacity = Columns * Columns;

    Texture? _texture;
    int _started;

    /// <summary>
    /// Paint on the thread that first asks rather than on a worker, so the atlas shows from the
    /// same frame in every run: a recorded session and its replay must draw alike.
    /// </summary>
    public static bool PaintWhenAsked { get; set; }

    /// <summary>The atlas once made; the first read starts making it.</summary>
    public Texture? Texture
    {
        get
        {
            if (PaintWhenAsked) return Wait();
            if (Interlocked.Exchange(ref _started, 1) == 0)
                Task.Run(() => Volatile.Write(ref _texture, build()));
            return Volatile.Read(ref _texture);
        }
    }

    /// <summary>Makes the pixels now on the calling thread (tests, tools) and returns them.</summary>
    public Texture Wait()
    {
        if (Volatile.Read(ref _texture) is { } done) return done;
        var made = build();
        return Interlocked.CompareExchange(ref _texture, made, null) ?? made;
    }

    /// <summary>Atlas coordinates of cell <paramref name="index"/>'s top-left corner.</summary>
    public static Vector2 Origin(int index) => new Vector2(index % Columns, index / Columns) / Columns;
}
