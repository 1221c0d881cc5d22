/*
 * Each draw advances one 32-bit state, and every other method is arithmetic on NextUInt, so
 * results depend on the seed and the order of draws. Pass this mutable struct by ref, since a copy
 * would repeat the same numbers.
 */
using System.Runtime.CompilerServices;

namespace Nooks.Game.Content.Sound;

/// <summary>Seeded xorshift generator: every clip comes out the same on every run.</summary>
public struct Rng
{
    uint _state;

    /// <summary>
    /// The last | 1 keeps the state non-zero, because xorshift never leaves zero.
    /// </summary>
    public Rng(int seed) => _state = (uint)seed * 2654435761u ^ 0x9E3779B9u | 1u;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint NextUInt()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next() => (NextUInt() >> 8) * (1f / 16777216f);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>
    /// maxExclusive must exceed min; equal bounds divide by zero.
    /// </summary>
    public int Range(int min, int maxExclusive) => min + (int)(NextUInt() % (uint)(maxExclusive - min));

    public bool Chance(float probability) => Next() < probability;

    /// <summary>White noise in [-1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float White() => Next() * 2f - 1f;
}
