using System.Text.Json;
using Nooks.Engine;
using Nooks.Game.Content.Models;

namespace Nooks.Game.Content.Levels;

/// <summary>
/// Looks at a level file before the game builds it. The file is built once as data, in a world of
/// its own, with every builder and binder problem counted as damage; then the rules a run relies
/// on are checked on what was built. A damaged level is refused whole, so nothing half-built ever
/// reaches the game and nothing can fail later, frame after frame.
/// </summary>
public static class LevelFileCheck
{
    /// <summary>Levels past this one are the coming-soon room, which has nothing to find by design.</summary>
    public const int LastPlayableLevel = 60;

    /// <summary>What is wrong with the level file, or null when the game can play it.</summary>
    public static string? Damage(JsonElement file, int level, ModelLibrary models, AnimationLibrary clips)
    {
        if (file.ValueKind != JsonValueKind.Object) return $"the file holds {Kind(file)}, not a level object";
        if (!file.TryGetProperty("root", out var rootNode) || rootNode.ValueKind != JsonValueKind.Object)
            return "the file has no \"root\" object";
        var world = new World(new EngineOptions());
        var problems = new List<string>();
        var root = world.CreateObject($"LEVEL_{level}");
        var icons = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        try
        {
            LevelLibrary.ApplyAtmosphere(world.RenderSettings, file);
            new LevelNodeBuilder(models, clips, attachGameComponents: false, problems.Add).Build(root, rootNode);
            if (file.TryGetProperty("icons", out var iconNodes))
                foreach (var icon in iconNodes.EnumerateObject())
                {
                    var iconRoot = world.CreateObject("Icon " + icon.Name);
                    new LevelNodeBuilder(models, clips, attachGameComponents: false, p => problems.Add($"icon {icon.Name}: {p}")).Build(iconRoot, icon.Value);
                    icons[icon.Name] = iconRoot;
                }
        }
        catch (Exception e) when (ContentErrors.Is(e))
        {
            return e.Message;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever a damaged file makes the builder trip on, the game must not meet it later.
            return $"{e.GetType().Name}: {e.Message}";
        }
        if (problems.Count == 0) ComponentBinder.CheckData(root, problems.Add);
        return problems.Count > 0 ? problems[0] : RunRules(root, level, icons);
    }

    // What a run needs beyond a tree that builds: the two root components, the list of objects, the loupe, the icons.
    static string? RunRules(SceneObject root, int level, Dictionary<string, SceneObject> icons)
    {
        var manager = Data(root, "LevelManager");
        if (manager == null) return "the root has no LevelManager";
        var touch = Data(root, "TouchDetection");
        if (touch == null) return "the root has no TouchDetection";
        if (touch.Reference("CameraParent") == null) return "TouchDetection has no CameraParent";
        if (level > LastPlayableLevel) return null;

        var bonus = manager.Has("Bonus_Level") && manager.Get("Bonus_Level").ValueKind == JsonValueKind.True;
        var wanted = bonus ? 7 : 5;
        var objects = manager.Has("Objects") ? manager.References("Objects") : [];
        if (objects.Count != wanted) return $"LevelManager.Objects: {objects.Count} objects to find, expected {wanted} in a {(bonus ? "bonus" : "normal")} level";
        foreach (var obj in objects)
        {
            var click = obj == null ? null : Data(obj, "ClickObject");
            if (click == null) return $"LevelManager.Objects: {obj?.Path ?? "an entry"} has no ClickObject";
            var slot = click.Has("Object_position") && click.Get("Object_position").TryGetInt32(out var s) ? s : 0;
            if (slot < 1 || slot > wanted) return $"{obj!.Path}: ClickObject.Object_position is {slot}, not 1 to {wanted}";
        }
        if (bonus && !HasDepth(root, 3)) return "a bonus level needs its loupe as the first child of the first child of the first child of the root";
        for (var k = 1; k <= (bonus ? 1 : 5); k++)
            if (!icons.ContainsKey(k.ToString(System.Globalization.CultureInfo.InvariantCulture))) return $"icon {k} is missing";
        return null;
    }

    static bool HasDepth(SceneObject root, int depth)
    {
        var t = root.Transform;
        for (var i = 0; i < depth; i++)
        {
            if (t.ChildCount == 0) return false;
            t = t.GetChild(0);
        }
        return true;
    }

    static PendingComponent? Data(SceneObject obj, string type) =>
        obj.Components.OfType<PendingComponent>().FirstOrDefault(p => p.TypeName == type);

    static string Kind(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        _ => e.ValueKind.ToString().ToLowerInvariant(),
    };
}
