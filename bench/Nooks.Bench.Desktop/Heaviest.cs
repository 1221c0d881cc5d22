/*
 * Loads each level from 1 to lastLevel into a fresh world, sums the triangles of its active mesh
 * renderers and keeps the level with the largest sum.
 */
using Nooks.Engine;
using Nooks.Game.Content.Levels;

namespace Nooks.Bench.Desktop;

/// <summary>Finds the level whose room has the most triangles to draw, without a window.</summary>
static class Heaviest
{
    public static (int Level, int Triangles) Find(int lastLevel = 60)
    {
        var best = (Level: 1, Triangles: 0);
        for (var level = 1; level <= lastLevel; level++)
        {
            var world = new World(new EngineOptions());
            LevelLibrary.Register(world.Resources, LevelLibrary.DefaultContentRoot, world.Log, attachGameComponents: false);
            var template = world.Resources.Load<Template>(LevelPaths.Level(level));
            if (template == null) continue;
            world.Instantiate(template);
            var triangles = 0;
            foreach (var r in world.ComponentsOf<MeshRenderer>())
                if (r.IsActiveAndEnabled && r.Mesh != null) triangles += r.Mesh.TriangleCount;
            // Strictly greater, so the lowest level wins a tie; if no template loads, the result
            // stays level 1 with 0 triangles.
            if (triangles > best.Triangles) best = (level, triangles);
        }
        return best;
    }
}
