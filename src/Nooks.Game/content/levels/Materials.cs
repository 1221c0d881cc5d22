using System.Text.Json;
using Nooks.Engine;
using Nooks.Game.Content.Models;

namespace Nooks.Game.Content.Levels;

/// <summary>
/// Materials as level files write them: { "color", "unlit", "emission", "surface" }. "surface"
/// names a material of materials.json that the colour tints; the mesh carries it (see
/// <see cref="ModelLibrary"/>), so only the colour is kept here.
/// </summary>
public static class Materials
{
    public static Material Parse(JsonElement e)
    {
        var material = new Material { Name = Json.String(e, "name") ?? "Material" };
        if (e.TryGetProperty("color", out var c)) material.Color = Json.Colour(c);
        material.Unlit = Json.Bool(e, "unlit", false);
        if (e.TryGetProperty("emission", out var glow))
        {
            material.EmissionEnabled = true;
            material.EmissionColor = Json.Colour(glow);
        }
        return material;
    }
}
