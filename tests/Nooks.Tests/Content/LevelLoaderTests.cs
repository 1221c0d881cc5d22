/*
 * Checks the way from level and model JSON on disk to a live scene tree. LevelLibrary registers a
 * content folder with the world's resources, a path from LevelPaths loads a template, and
 * instantiating that builds the objects. Component data is set by member name through
 * ComponentBinder, which puts references to other objects into a list of actions that the caller
 * must run afterwards. Damage is gathered as messages instead of being thrown, so the tests read
 * it back from problem lists and damage tables.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Content;

public class LevelLoaderTests
{
    // A component of the test's own: the binder sets data on any class, by member name.
    // Set by reflection only.
#pragma warning disable CS0649
    sealed class Probe : Component
    {
        /// <summary>
        /// The field names are the keys in the binder test's JSON, so renaming one turns its key
        /// into a reported problem and leaves the field at its default.
        /// </summary>
        public float Speed;
        public bool Flag;
        public Vector3 Axis;
        public Color Tint;
        public Material? Look;
        public SceneObject? Target;
        public List<SceneObject> Items = new();
        public Camera? Eye;
        public int[] Numbers = [];
    }
#pragma warning restore CS0649

    /// <summary>
    /// One room with several cases in it: a component type that has no class, a hidden child, a
    /// camera under a turned rig and an icon numbered 1. The root's components refer to Rig, which
    /// comes later in the text, so a single pass from top to bottom could not resolve them.
    /// </summary>
    const string Level = """
        {
          "root": { "name": "LEVEL_61", "components": [{ "type": "NoSuchComponent", "Answer": 42, "Where": "Rig" },
              { "type": "LevelManager", "Objects": [] }, { "type": "TouchDetection", "CameraParent": "Rig" }], "children": [
            { "name": "Rig", "rot": [0, 180, 0], "children": [
              { "name": "Main Camera", "tag": "MainCamera", "camera": { "fov": 50 } } ] },
            { "name": "Box", "model": "cube", "pos": [1, 2, 3], "collider": "box", "outline": { "color": "#ffeb04" },
              "children": [{ "name": "Hidden", "active": false }] } ] },
          "icons": { "1": { "name": "Icon", "model": "cube", "collider": "none" } }
        }
        """;

    /// <summary>
    /// The chapter changes after each tenth level: 10 is place 10 of chapter 1, and 11 is place 1
    /// of chapter 2. Above 100 the values part: level 101 has saved chapter 1 and place 0, while
    /// its path counts on to Chapter 11.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "Chapters/Chapter 1/Level 1/LEVEL_1(Prefab)")]
    [InlineData(10, 1, 10, "Chapters/Chapter 1/Level 10/LEVEL_10(Prefab)")]
    [InlineData(11, 2, 1, "Chapters/Chapter 2/Level 11/LEVEL_11(Prefab)")]
    [InlineData(61, 7, 1, "Chapters/Chapter 7/Level 61/LEVEL_61(Prefab)")]
    [InlineData(100, 10, 10, "Chapters/Chapter 10/Level 100/LEVEL_100(Prefab)")]
    [InlineData(0, 1, 0, "Chapters/Chapter 1/Level 0/LEVEL_0(Prefab)")]
    [InlineData(101, 1, 0, "Chapters/Chapter 11/Level 101/LEVEL_101(Prefab)")]
    public void A_level_has_one_chapter_place_and_path(int level, int savedChapter, int place, string path)
    {
        Assert.Equal((savedChapter, place, path), (LevelPaths.SavedChapter(level), LevelPaths.PathPosition(level), LevelPaths.Level(level)));
    }

    [Fact]
    public void A_level_file_becomes_a_template_that_builds_its_tree()
    {
        using var temp = new TempDirectory();
        Directory.CreateDirectory(temp.File("models"));
        // The box is 2 on a side and raised by 1, so it rests on the model's origin. Its size
        // comes back below as the collider's, and its red as the mesh's vertex colours.
        File.WriteAllText(temp.File("models/m.json"), """{ "models": { "cube": { "parts": [{ "box": [2, 2, 2], "at": [0, 1, 0], "color": "#ff0000" }] } } }""");
        // The coming-soon level: a room with nothing to find is a whole level there.
        var dir = temp.File("Chapters/Chapter 7/Level 61");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "LEVEL_61(Prefab).json"), Level);
        var world = new World(new EngineOptions());
        var library = LevelLibrary.Register(world.Resources, temp.Path, world.Log, attachGameComponents: false);

        var root = world.Instantiate(world.Resources.Load<Template>(LevelPaths.Level(61))!);

        Assert.Equal("LEVEL_61", root.Name);
        Assert.Equal(180, root.Transform.GetChild(0).LocalEulerAngles.Y, 3);
        Assert.Same(world.MainCamera, root.Find("Rig/Main Camera")!.GetComponent<Camera>());
        Assert.Equal(50, world.MainCamera!.FieldOfView);
        var box = root.Find("Box")!;
        Assert.Equal(new Vector3(1, 2, 3), box.Transform.LocalPosition);
        Assert.Equal(new Vector3(2), box.GetComponent<BoxCollider>()!.Size);
        // The outline is built with the object but starts switched off, so code that wants it
        // shown has to enable it.
        Assert.False(box.GetComponent<Outline>()!.Enabled);
        Assert.False(root.Find("Box/Hidden")!.ActiveSelf);
        var mesh = box.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.All(mesh.Colors!, c => Assert.Equal(new Color(1, 0, 0), c));
        // No class of that name: the data waits on a holder, references and all.
        var pending = root.GetComponent<PendingComponent>()!;
        Assert.Equal("NoSuchComponent", pending.TypeName);
        Assert.Equal(42, pending.Get("Answer").GetInt32());
        Assert.Same(root.Find("Rig"), pending.Reference("Where"));
        Assert.Empty(library.Problems);
        Assert.NotNull(world.Resources.Load<Template>(LevelPaths.Icon(61, 1)));
        Assert.Null(world.Resources.Load<Template>(LevelPaths.Icon(61, 2)));
        // No file was written for level 2, so the load gives null and the path is noted as
        // missing. DamageOf stays null too, because an absent level is not a damaged one.
        Assert.Null(world.Resources.Load<Template>(LevelPaths.Level(2)));
        Assert.Contains(LevelPaths.Level(2), world.Resources.Missing);
        Assert.Null(library.DamageOf(LevelPaths.Level(2)));
    }

    [Fact]
    public void One_bad_model_is_set_aside_alone()
    {
        using var temp = new TempDirectory();
        Directory.CreateDirectory(temp.File("models"));
        // Four kinds of damage stand beside a good model in one file: an unknown shape, no parts,
        // a box with two sizes instead of three, and text in place of the parts. Giving up on the
        // whole file would lose the good one as well.
        File.WriteAllText(temp.File("models/m.json"), """
            { "models": { "a": { "parts": [{ "blob": 1 }] }, "b": { "parts": [] }, "c": { "parts": [{ "box": [1, 2] }] },
                          "d": { "parts": "many" }, "good": { "parts": [{ "box": [1, 1, 1] }] } } }
            """);

        var models = ModelLibrary.Load(temp.File("models"));

        Assert.True(models.Contains("good"));
        // Sorted first, so the check does not rest on the order in which the damage was recorded.
        Assert.Equal(["a", "b", "c", "d"], models.Damaged.Keys.Order());
        Assert.StartsWith("m.json: Model a: a part has no shape", models.DamageOf("a"));
        Assert.Equal("m.json: Model b has no parts", models.DamageOf("b"));
    }

    [Fact]
    public void The_binder_sets_values_and_resolves_paths_within_the_level()
    {
        var world = new World(new EngineOptions());
        var root = world.CreateObject("LEVEL_1");
        var a = root.CreateChild("A");
        var b = a.CreateChild("B");
        var camera = b.AddComponent<Camera>();
        // Missing and Speed2 match no member of Probe and have to be reported. The "type" key
        // matches none either, but is passed over without a message.
        var data = System.Text.Json.JsonDocument.Parse("""
            { "type": "Probe", "Speed": 2.5, "Flag": true, "Axis": [0, 1, 0], "Tint": "#00ff00", "Look": { "color": "#0000ff", "unlit": true },
              "Target": ".", "Items": ["A", "A/B"], "Eye": "A/B", "Numbers": [1, 2],
              "Missing": 1, "Speed2": 3 }
            """).RootElement;
        var probe = new Probe();
        var deferred = new List<Action>();
        var problems = new List<string>();

        ComponentBinder.Apply(probe, data, root, deferred, problems.Add);
        // Plain values are set at once, but a reference waits in the deferred list, so the target
        // is still null until the actions run.
        Assert.Null(probe.Target);
        foreach (var resolve in deferred) resolve();

        Assert.Equal(2.5f, probe.Speed);
        Assert.True(probe.Flag);
        Assert.Equal(Vector3.UnitY, probe.Axis);
        Assert.Equal(new Color(0, 1, 0), probe.Tint);
        Assert.True(probe.Look!.Unlit);
        Assert.Same(root, probe.Target);
        // The same path A/B gives the object itself for a list of objects, but the Camera on that
        // object for a Camera field.
        Assert.Equal([a, b], probe.Items);
        Assert.Same(camera, probe.Eye);
        Assert.Equal([1, 2], probe.Numbers);
        Assert.Equal(["Probe has no settable Missing", "Probe has no settable Speed2"], problems);

        // Both lists are emptied first: old actions would bind the first probe again, and old
        // messages would upset the count of three.
        problems.Clear();
        deferred.Clear();
        ComponentBinder.Apply(new Probe(), System.Text.Json.JsonDocument.Parse("""{ "Target": "Nowhere", "Eye": "A", "Speed": "fast" }""").RootElement, root, deferred, problems.Add);
        foreach (var resolve in deferred) resolve();
        // One message for each bad value: a path that leads nowhere, an object without the wanted
        // component, and text where a number belongs.
        Assert.Equal(3, problems.Count);
        Assert.Contains(problems, p => p.Contains("no object at Nowhere"));
        Assert.Contains(problems, p => p.Contains("no Camera on A"));
        Assert.Contains(problems, p => p.StartsWith("Probe.Speed"));
    }
}
