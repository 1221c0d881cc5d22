using System.Numerics;
using System.Text.Json.Nodes;
using Nooks.Game.Content.Check;
using Nooks.Game.Content.Models;

namespace Nooks.ContentGen;

/// <summary>
/// The object list's icons: each model posed to show its telling side (the model's icon pitch,
/// yaw and roll) and spun about the model's own spin axis, so a flat thing never turns edge-on.
/// </summary>
static class Icons
{
    public static Dictionary<string, Node> For(ModelLibrary models, IReadOnlyList<string> kinds)
    {
        var icons = new Dictionary<string, Node>();
        for (var i = 0; i < kinds.Count; i++)
        {
            var kind = kinds[i];
            var model = models.Get(kind);
            var b = models.Bounds(kind);
            var scale = MathF.Round(1f / MathF.Max(b.Size.X, MathF.Max(b.Size.Y, b.Size.Z)), 3);
            var (rootTurn, modelTurn) = IconFraming.Turns(model.IconRotation);
            var spin = model.IconSpin;
            var icon = new Node($"Icon {kind.Replace('_', ' ')}").Rot(rootTurn)
                .Set("components", new JsonArray(new JsonObject
                {
                    ["type"] = "RotateObject", ["_speed"] = 45, ["_rotation"] = new JsonArray(R(spin.X), R(spin.Y), R(spin.Z)),
                }))
                .Set("animator", new JsonObject { ["trigger"] = "go", ["clip"] = "icon-found" });
            icon.Add(new Node("Model")).Set("model", kind).Set("modelScale", scale).Set("collider", "none").Set("fog", false)
                .Rot(modelTurn).Pos(-RoomState.RotateY(b.Center * scale, modelTurn.Y));
            icons[(i + 1).ToString()] = icon;
        }
        return icons;
    }

    static JsonNode R(float v) => JsonValue.Create(MathF.Round(v, 3))!;
}
