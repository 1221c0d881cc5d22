using Nooks.Engine;
using Nooks.Game.Content.Levels;

namespace Nooks.Bench.Desktop;

/// <summary>
/// The rooms worth timing: the one with the most triangles to draw and the one with the median
/// count, found without a window in a build's content folder (next to its executable).
/// </summary>
static class Rooms
{
    public sealed record Room(int Level, int Triangles, string Role);

    public static (Room Heaviest, Room Median) Find(string contentRoot, int lastLevel = 60)
    {
        var rooms = new List<(int Level, int Triangles)>();
        for (var level = 1; level <= lastLevel; level++)
        {
            var world = new World(new EngineOptions());
            LevelLibrary.Register(world.Resources, contentRoot, world.Log, attachGameComponents: false);
            var template = world.Resources.Load<Template>(LevelPaths.Level(level));
            if (template == null) continue;
            world.Instantiate(template);
            var triangles = 0;
            foreach (var r in world.ComponentsOf<MeshRenderer>())
                if (r.IsActiveAndEnabled && r.Mesh != null) triangles += r.Mesh.TriangleCount;
            rooms.Add((level, triangles));
        }
        if (rooms.Count == 0) throw new InvalidOperationException("No level could be loaded from " + contentRoot);
        rooms.Sort((a, b) => a.Triangles.CompareTo(b.Triangles));
        var heaviest = rooms[^1];
        var median = rooms[rooms.Count / 2];
        return (new Room(heaviest.Level, heaviest.Triangles, "heaviest"), new Room(median.Level, median.Triangles, "median"));
    }
}
