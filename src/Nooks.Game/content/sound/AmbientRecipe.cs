/*
 * Plain data that AmbientRenderer turns into one seeded loop.
 */
namespace Nooks.Game.Content.Sound;

public sealed record AmbientRecipe(
    string Name,
    int Seed,
    float Seconds,
    NoiseLayer[] Beds,
    HumLayer[] Hums,
    EventLayer[] Events,
    float RoomSize,
    float RoomWet);
