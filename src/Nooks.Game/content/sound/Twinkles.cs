namespace Nooks.Game.Content.Sound;

/// <summary>
/// Bell pings spread over a span: the k-th of <see cref="Count"/> starts at k/count of
/// <see cref="Spread"/> seconds plus up to <see cref="Jitter"/>, pitched from..to and raised by
/// <see cref="Rise"/> times its share of the way, with a random loudness and length.
/// </summary>
public sealed record Twinkles(int Count, double Spread, float Jitter, float From, float To, float Rise, float Gain, float GainJitter, float Shortest, float Longest);
