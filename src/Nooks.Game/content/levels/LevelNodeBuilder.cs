/*
 * Turns one JSON node of a level file into a tree of scene objects. Fill walks the node and its
 * children, setting names, transforms, renderers, colliders, lights and cameras at once, but only
 * queues game components and inactive flags. When the whole tree stands, Build works through those
 * queues: components first, then the actions they deferred, then the flags. An unknown model or
 * clip, or a component without a type, is reported through the problem callback and the rest of
 * the tree is still built. Build does not empty the queues, so a builder serves one Build call.
 */
using System.Text.Json;
using Nooks.Engine;
using Nooks.Game.Content.Models;

namespace Nooks.Game.Content.Levels;

/// <summary>
/// Builds one object tree from a node of a level file. A node has a name, a tag, an active flag,
/// "pos", "rot" (Euler degrees), "scale", an optional "model" (with "modelScale") drawn by a mesh
/// renderer, a "collider" ("mesh", "box", "sphere", "none" or a shape of its own), "material",
/// "light", "camera", "outline", "animator" ({ "trigger", "clip" }), game "components" and "children".
/// </summary>
public sealed class LevelNodeBuilder(ModelLibrary models, AnimationLibrary clips, bool attachGameComponents, Action<string> problem)
{
    readonly List<(SceneObject Target, JsonElement Data)> _components = new();
    readonly List<(SceneObject Target, bool Active)> _activity = new();

    /// <summary>Fills <paramref name="root"/> from the node, then attaches the game components and resolves references.</summary>
    public void Build(SceneObject root, JsonElement node)
    {
        Fill(root, node);
        var deferred = new List<Action>();
        // Components wait until Fill has made the whole tree, because their data can name objects
        // anywhere below the root. The deferred actions run only after the last attach, so they
        // can also count on components that come later in the list.
        foreach (var (target, data) in _components) AttachGameComponent(root, target, data, deferred);
        foreach (var resolve in deferred) resolve();
        // Hidden objects are switched off last, so that nothing above depends on the order.
        for (var i = _activity.Count - 1; i >= 0; i--) _activity[i].Target.SetActive(_activity[i].Active);
    }

    void Fill(SceneObject obj, JsonElement node)
    {
        // A root node without a name keeps the one its caller gave it.
        if (Json.String(node, "name") is { } name) obj.Name = name;
        if (Json.String(node, "tag") is { } tag) obj.Tag = tag;
        var t = obj.Transform;
        t.LocalPosition = Json.Vector(node, "pos");
        t.LocalEulerAngles = Json.Vector(node, "rot");
        // The scale must be set before AddModel runs, which reads it back to map a surface.
        t.LocalScale = Json.Vector(node, "scale", System.Numerics.Vector3.One);

        // The "collider" entry is read only by way of AddModel, so a node without a model gets no
        // collider from it.
        if (Json.String(node, "model") is { } model) AddModel(obj, node, model);
        if (node.TryGetProperty("light", out var light)) AddLight(obj, light);
        if (node.TryGetProperty("camera", out var camera))
            obj.AddComponent<Camera>(c =>
            {
                c.FieldOfView = Json.Float(camera, "fov", 60f);
                c.NearClip = Json.Float(camera, "near", 0.3f);
                c.FarClip = Json.Float(camera, "far", 1000f);
            });
        if (node.TryGetProperty("outline", out var outline))
        {
            var o = obj.AddComponent<Outline>(o =>
            {
                if (outline.TryGetProperty("color", out var c)) o.OutlineColor = Json.Colour(c);
                o.OutlineWidth = Json.Float(outline, "width", o.OutlineWidth);
            });
            // An outline starts switched off unless the node says "enabled": true.
            o.Enabled = Json.Bool(outline, "enabled", false);
        }
        if (node.TryGetProperty("animator", out var animator))
        {
            var trigger = Json.String(animator, "trigger") ?? "go";
            var clip = Json.String(animator, "clip") ?? "";
            if (clips.Contains(clip)) obj.AddComponent<Animator>(a => a.Controller = clips.OneShot(trigger, clip));
            else problem($"{obj.Path}: no animation clip named {clip}");
        }
        if (node.TryGetProperty("components", out var components))
            foreach (var c in components.EnumerateArray()) _components.Add((obj, c));
        if (node.TryGetProperty("children", out var children))
            foreach (var child in children.EnumerateArray())
                Fill(obj.CreateChild(Json.String(child, "name") ?? "Object"), child);
        // Recorded after the children, so descendants come before their ancestors in the list.
        // With A and its child B both inactive the list is B, A, and Build, walking it backwards,
        // switches off A and then B.
        if (!Json.Bool(node, "active", true)) _activity.Add((obj, false));
    }

    void AddModel(SceneObject obj, JsonElement node, string model)
    {
        // An unknown model leaves the object without renderer and collider, but Fill still goes on
        // to its light, components and children.
        if (!models.Contains(model))
        {
            problem($"{obj.Path}: no model named {model}");
            return;
        }
        var scale = Json.Float(node, "modelScale", 1f);
        // A node's own surface (floors, walls) is mapped at the size the node is shown.
        var surface = node.TryGetProperty("material", out var look) ? Json.String(look, "surface") : null;
        var mesh = surface == null ? models.Mesh(model, scale) : models.Mesh(model, scale, surface, obj.Transform.LocalScale);
        var renderer = obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Materials = [node.TryGetProperty("material", out var m) ? Materials.Parse(m) : new Material { Name = model }];
            r.ReceivesFog = Json.Bool(node, "fog", true);
        });
        AddCollider(obj, node, renderer.Mesh!);
    }

    static void AddCollider(SceneObject obj, JsonElement node, Mesh mesh)
    {
        if (!node.TryGetProperty("collider", out var shape))
        {
            obj.AddComponent<MeshCollider>();
            return;
        }
        // An object becomes "shape", which matches no named case and so reaches the default
        // branch.
        switch (shape.ValueKind == JsonValueKind.String ? shape.GetString() : "shape")
        {
            case "none": break;
            case "mesh": obj.AddComponent<MeshCollider>(); break;
            case "box": obj.AddComponent<BoxCollider>(b => { b.Center = mesh.Bounds.Center; b.Size = mesh.Bounds.Size; }); break;
            case "sphere":
                // Extents of (1, 1, 1) give 1.73 × 0.8 ≈ 1.39, a sphere that bulges past the faces
                // but stops short of the corners.
                obj.AddComponent<SphereCollider>(s => { s.Center = mesh.Bounds.Center; s.Radius = mesh.Bounds.Extents.Length() * 0.8f; });
                break;
            default:
                // "box" wins when both are given; an object with neither gets a sphere of radius
                // 0.5.
                if (shape.TryGetProperty("box", out var size))
                    obj.AddComponent<BoxCollider>(b => { b.Size = Json.Vector(size); b.Center = Json.Vector(shape, "center"); });
                else
                    obj.AddComponent<SphereCollider>(s => { s.Radius = Json.Float(shape, "sphere", 0.5f); s.Center = Json.Vector(shape, "center"); });
                break;
        }
    }

    static void AddLight(SceneObject obj, JsonElement light) => obj.AddComponent<Light>(l =>
    {
        // A missing or unrecognised type gives a directional light.
        l.Type = Json.String(light, "type") == "point" ? LightType.Point : LightType.Directional;
        if (light.TryGetProperty("color", out var c)) l.Color = Json.Colour(c);
        l.Intensity = Json.Float(light, "intensity", 1f);
        l.Range = Json.Float(light, "range", 50f);
    });

    void AttachGameComponent(SceneObject root, SceneObject target, JsonElement data, List<Action> deferred)
    {
        var typeName = Json.String(data, "type");
        if (typeName == null)
        {
            problem($"{target.Path}: a component has no type");
            return;
        }
        var type = attachGameComponents ? ComponentBinder.FindType(typeName) : null;
        if (type == null)
        {
            // The clone keeps the data readable after the level's JSON document is disposed.
            target.Attach(new PendingComponent { TypeName = typeName, Data = data.Clone(), LevelRoot = root });
            return;
        }
        var component = (Component)Activator.CreateInstance(type)!;
        // Data is applied before Attach, so the component already holds its plain values when it
        // joins the object; whatever Apply defers is still open then.
        ComponentBinder.Apply(component, data, root, deferred, p => problem($"{target.Path}: {p}"));
        target.Attach(component);
    }
}
