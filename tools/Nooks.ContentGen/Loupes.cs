/*
 * Builds two separate node trees under the camera node and tests which viewport heights the magic
 * loupe can serve. Magic adds the loupe body with its lens, centre dot and four detectors, while
 * Demonstration adds a glass and the waypoints for its movement component. Components name other
 * nodes by full path text, so the camera passed in must sit at Rig/Main Camera and the node names
 * set here must match those paths.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Nooks.Game.Loupe;

namespace Nooks.ContentGen;

/// <summary>The bonus levels' magic loupe and level 10's demonstration loupe, both held by the camera.</summary>
static class Loupes
{
    /// <summary>How far inside the edge of the magic loupe's window a copy must stand for the lens to take it in.</summary>
    const float ReachMargin = 0.05f;

    /// <summary>Whether the magic loupe can reach a point at this viewport height (0 bottom, 1 top) when the camera faces it.</summary>
    public static bool Reaches(float viewportY) => viewportY <= DragLoupe.WindowTop - ReachMargin && viewportY >= DragLoupe.WindowBottom + ReachMargin;

    public static void Magic(Node camera)
    {
        const string lm = ".";
        // A JsonNode can have only one parent, so each component gets its own deep clone;
        // attaching the same colour object twice would throw.
        var dragA = new JsonObject { ["color"] = "#fff0a0" };
        var dragB = new JsonObject { ["color"] = "#ffe066" };
        var loupe = camera.Add(new Node("Magic Loupe")).Set("tag", "LoupeMesh").Set("active", false).Pos(new Vector3(0, -0.5f, 12))
            .Set("model", "loupe_body").Set("collider", "mesh").Set("fog", false)
            // Off: an outline goes round the lens too, and would fill it with colour.
            .Set("outline", new JsonObject { ["color"] = "#ffeb04", ["width"] = 4, ["enabled"] = false })
            .Set("components", new JsonArray(new JsonObject { ["type"] = "DragLoupe", ["d_Color1"] = dragA.DeepClone(), ["d_Color2"] = dragB.DeepClone(), ["LM"] = lm }));
        // Add returns the new child, so the calls chained after it set up the lens and not the
        // body. The Taregt path must change with the body's name or place in the tree.
        loupe.Add(new Node("Lens")).Set("tag", "Loupe").Set("model", "loupe_lens").Set("collider", "box").Set("fog", false)
            .Set("material", new JsonObject { ["color"] = "#d8f4ff40", ["unlit"] = true })
            .Set("components", new JsonArray(new JsonObject
            {
                ["type"] = "DragLoupeCenter", ["Taregt"] = "Rig/Main Camera/Magic Loupe", ["d_Color1"] = dragA.DeepClone(), ["d_Color2"] = dragB.DeepClone(), ["LM"] = lm,
            }));
        loupe.Add(new Node("Center")).Set("model", "loupe_dot").Set("collider", "none").Set("fog", false).Set("material", new JsonObject { ["color"] = "#ff0000", ["unlit"] = true })
            .Set("components", new JsonArray(new JsonObject { ["type"] = "LoupeCenter", ["level"] = lm }));
        (string Name, Vector3 At)[] detectors = [("Detector Left", new(-1.6f, 0, 0)), ("Detector Right", new(1.6f, 0, 0)), ("Detector Top", new(0, 1.6f, 0)), ("Detector Bottom", new(0, -1.6f, 0))];
        // Offsets are relative to the loupe, so with the loupe at (0, -0.5, 12) Detector Top
        // starts at (0, 1.1, 12) in camera space.
        foreach (var (name, at) in detectors)
            loupe.Add(new Node(name)).Set("tag", "LoupeMesh").Pos(at).Set("model", "loupe_dot").Set("collider", "sphere").Set("fog", false)
                .Set("material", new JsonObject { ["color"] = "#00ff00", ["unlit"] = true })
                .Set("components", new JsonArray(new JsonObject { ["type"] = "LoupeDetectors" }));
    }

    public static void Demonstration(Node camera)
    {
        var tuto = camera.Add(new Node("Loupe Tuto")).Pos(new Vector3(-4, -1.5f, 12));
        tuto.Add(new Node("Grab")).Pos(new Vector3(1.45f, -4.1f, 0));
        tuto.Add(new Node("Glass")).Set("active", false).Set("model", "loupe_body").Set("collider", "none").Set("fog", false)
            .Set("material", new JsonObject { ["color"] = "#ffffff80", ["unlit"] = true })
            .Add(new Node("Lens")).Set("model", "loupe_lens").Set("collider", "none").Set("fog", false).Set("material", new JsonObject { ["color"] = "#d8f4ff30", ["unlit"] = true });
        // The path hangs beside Loupe Tuto and not under it, because waypoints that were its
        // children would shift along with it.
        var path = camera.Add(new Node("Loupe Tuto Path"));
        // The first point equals Loupe Tuto's starting position, and the four corners span a
        // rectangle 7 wide and 3 high.
        Vector3[] points = [new(-4, -1.5f, 12), new(3, -1.5f, 12), new(3, 1.5f, 12), new(-4, 1.5f, 12)];
        for (var i = 0; i < points.Length; i++) path.Add(new Node($"WP{i + 1}")).Pos(points[i]);
        // Waypoint paths count from 1 as the node names above do, so a fifth point would add both
        // a WP5 node and its path.
        tuto.Set("components", new JsonArray(new JsonObject
        {
            ["type"] = "TutoLoupeMovement",
            ["Waypoints"] = new JsonArray(Enumerable.Range(1, points.Length).Select(i => (JsonNode)JsonValue.Create($"Rig/Main Camera/Loupe Tuto Path/WP{i}")!).ToArray()),
            ["speed"] = 6,
            ["WPradius"] = 0.01,
            ["Loupe"] = "Rig/Main Camera/Loupe Tuto/Glass",
        }));
    }
}
