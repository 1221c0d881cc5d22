using System.Runtime.CompilerServices;

namespace Nooks.Game.Content.Sound;

/// <summary>
/// Sine by table and linear interpolation, for the per-sample inner loops where the library's
/// sine is most of the cost; the error (under one part in a million) is far below hearing.
/// </summary>
public static class SineTable
{
    const int Size = 4096;
    static readonly float[] Table = Enumerable.Range(0, Size + 1).Select(i => MathF.Sin(MathF.Tau * i / Size)).ToArray();

    /// <summary>sin(2π·<paramref name="turns"/>) for any value of turns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Of(float turns)
    {
        var x = (turns - MathF.Floor(turns)) * Size;
        var i = (int)x;
        if ((uint)i >= Size) i = 0;
        var a = Table[i];
        return a + (Table[i + 1] - a) * (x - i);
    }
}
