using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Materials;

namespace Nooks.Tests.Content;

public class ContactShadowTests
{
    const string Models = """
        { "models": {
          "block": { "kind": "structure", "parts": [{ "box": [1, 1, 1] }] },
          "crate": { "kind": "furniture", "parts": [{ "box": [2, 2, 2], "at": [0, 1, 0] }] },
          "lamp": { "kind": "prop", "parts": [{ "box": [1, 2, 1], "at": [0, -1, 0] }] }
        } }
        """;

    // A floor, a crate on it, a second crate on the first, a lamp in the air and a crate to find
    // (in the coming-soon level, which the loader lets have any objects).
    const string Level = """
        { "root": { "name": "LEVEL_61", "components": [{ "type": "LevelManager", "Objects": [] }, { "type": "TouchDetection", "CameraParent": "Rig" }],
          "children": [
          { "name": "Rig", "children": [{ "name": "Main Camera", "tag": "MainCamera", "camera": { "fov": 50 } }] },
          { "name": "Floor", "model": "block", "pos": [0, -0.5, 0], "scale": [40, 1, 40], "collider": "box" },
          { "name": "Crate", "model": "crate", "pos": [0, 0, 0], "collider": "box" },
          { "name": "Crate on top", "model": "crate", "pos": [0, 2, 0], "rot": [0, 45, 0], "collider": "box" },
          { "name": "Lamp", "model": "lamp", "pos": [8, 12, 0], "collider": "box" },
          { "name": "Prize", "tag": "Objects", "model": "crate", "pos": [-8, 0, 0], "collider": "box" }
        ] } }
        """;

    [Fact]
    public void WhatStandsOnSomethingGetsASoftShadowOnItAndNothingElseDoes()
    {
        using var temp = new TempDirectory();
        Directory.CreateDirectory(temp.File("models"));
        File.WriteAllText(temp.File("models/m.json"), Models);
        var file = Path.Combine(temp.Path, LevelPaths.Level(61) + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Level);
        var world = new World(new EngineOptions());
        LevelLibrary.Register(world.Resources, temp.Path, world.Log);

        var root = world.Instantiate(world.Resources.Load<Template>(LevelPaths.Level(61))!);

        var shadows = root.Find(ContactShadows.Name)!;
        Assert.Null(shadows.GetComponent<Collider>());
        var renderer = shadows.GetComponent<MeshRenderer>()!;
        Assert.True(renderer.Material.Color.A < 1, "drawn see-through, after the solid room");
        var mesh = renderer.Mesh!;
        // One fan per crate that stands on something: the floor crate's at the floor, the top one's on the crate.
        var centres = Enumerable.Range(0, mesh.Vertices.Length).Where(i => mesh.Colors![i].A > 0.6f).Select(i => mesh.Vertices[i]).ToList();
        Assert.Equal(2, centres.Count);
        Assert.All(centres, c => Assert.True(MathF.Abs(c.X) < 1e-3f && MathF.Abs(c.Z) < 1e-3f, $"a shadow at {c}, away from the crates"));
        Assert.Equal([0.04f, 2.04f], centres.Select(c => MathF.Round(c.Y, 2)).Order());
        // Each reaches a little past its crate's foot and fades out at the rim.
        Assert.InRange(mesh.Bounds.Max.X, 1.2f, 2f);
        var rim = Enumerable.Range(0, mesh.Vertices.Length).Where(i => new Vector2(mesh.Vertices[i].X, mesh.Vertices[i].Z).Length() > 1.3f).ToList();
        Assert.NotEmpty(rim);
        Assert.All(rim, i => Assert.Equal(0, mesh.Colors![i].A));
    }
}
