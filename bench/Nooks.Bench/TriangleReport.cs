using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;
using Nooks.Game.Flow;

namespace Nooks.Bench;

/// <summary>
/// Where a room's triangles go: each level is loaded as the game loads it, and every mesh that
/// would be drawn under the room (scenery, things to find, the contact shadows) is counted. Prints
/// the triangles per level and the models that cost most over all levels (triangles of one copy
/// times the copies placed), so a cut can be aimed where it pays.
/// </summary>
public static class TriangleReport
{
    const int Heaviest = 30;

    public static int Run(string[] args)
    {
        if (args.Length > 2 && args[1] == "--model") return Parts(args[2]);
        var only = args.Skip(1).Select(a => int.TryParse(a, out var n) ? n : 0).Where(n => n > 0).ToHashSet();
        using var host = new HeadlessHost(new HostOptions { BuildList = NooksGame.BuildList(), Setup = NooksGame.Install });
        host.Prefs.SetInt("Replay_Mode", 0);
        var perModel = new Dictionary<string, (long Triangles, int Copies)>(StringComparer.Ordinal);
        var perShape = new Dictionary<string, long>(StringComparer.Ordinal);
        var models = ModelLibrary.Load(Path.Combine(LevelLibrary.DefaultContentRoot, "models"));
        var totals = new List<(int Level, int Triangles, int Renderers)>();
        for (var level = 1; level <= Levels(); level++)
        {
            if (only.Count > 0 && !only.Contains(level)) continue;
            host.Prefs.SetInt("Level", level);
            host.Load(NooksGame.LoadingScene);
            host.StepUntil(() => host.World.Scenes.ActiveSceneIndex == NooksGame.GameScene, 600);
            host.Step();
            if (host.Get<MainManager>().Current_LevelManager is not { } room)
            {
                Console.WriteLine($"level {level,2}: no room (past the last level)");
                continue;
            }
            var renderers = new List<MeshRenderer>();
            room.Object.GetComponentsInChildren(renderers);
            var (sum, drawn) = (0, 0);
            foreach (var r in renderers)
            {
                if (r.Mesh is not { } mesh || !r.IsActiveAndEnabled) continue;
                var t = mesh.TriangleCount;
                (sum, drawn) = (sum + t, drawn + 1);
                // A model's mesh is named after it, with the scale it is built at after an @.
                var name = mesh.Name.Split('@')[0];
                var (all, copies) = perModel.GetValueOrDefault(name);
                perModel[name] = (all + t, copies + 1);
                if (!models.Contains(name))
                {
                    perShape[name] = perShape.GetValueOrDefault(name) + t;
                    continue;
                }
                var scale = mesh.Name.Contains('@') ? float.Parse(mesh.Name.Split('@')[1], System.Globalization.CultureInfo.InvariantCulture) : 1f;
                var closeUp = models.Get(name).Kind == "findable";
                foreach (var part in models.Get(name).Parts)
                    perShape[part.Shape] = perShape.GetValueOrDefault(part.Shape) + part.ToPrimitive(scale, closeUp).Mesh.TriangleCount;
            }
            totals.Add((level, sum, drawn));
            Console.WriteLine($"level {level,2}: {sum,8:N0} triangles in {drawn,4} renderers");
        }
        if (totals.Count == 0) return 1;

        var sorted = totals.Select(t => t.Triangles).Order().ToArray();
        var top = totals.MaxBy(t => t.Triangles);
        Console.WriteLine($"heaviest level {top.Level}: {top.Triangles:N0}; median {sorted[sorted.Length / 2]:N0}; total {sorted.Sum():N0}");
        Console.WriteLine($"the {Heaviest} models that cost most over these levels (triangles of a copy, on average, x copies):");
        foreach (var (name, (triangles, copies)) in perModel.OrderByDescending(p => p.Value.Triangles).Take(Heaviest))
            Console.WriteLine($"  {name,-32} {triangles / copies,6:N0} x {copies,4} = {triangles,9:N0}");
        Console.WriteLine("by shape of part, before buried triangles are dropped (meshes that are no model by their own name):");
        foreach (var (shape, triangles) in perShape.OrderByDescending(p => p.Value).Take(12))
            Console.WriteLine($"  {shape,-32} {triangles,9:N0}");
        return 0;
    }

    /// <summary>One model part by part: its shape, sizes and triangles.</summary>
    static int Parts(string name)
    {
        var models = ModelLibrary.Load(Path.Combine(LevelLibrary.DefaultContentRoot, "models"));
        if (!models.Contains(name))
        {
            Console.Error.WriteLine($"No model named {name}");
            return 2;
        }
        foreach (var part in models.Get(name).Parts)
        {
            var size = part.Points.Length > 0 ? $"{part.Points.Length} points, widest {part.Points.Max(p => p.X):0.##}" : string.Join(" x ", part.Size);
            Console.WriteLine($"  {part.Shape,-8} {size,-28} round {part.Round,-5} {part.ToPrimitive(1f, models.Get(name).Kind == "findable").Mesh.TriangleCount,5}");
        }
        Console.WriteLine($"  total {models.Mesh(name).TriangleCount}");
        return 0;
    }

    /// <summary>The levels the content holds, counted from the chapter folders.</summary>
    static int Levels()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "content", "Chapters");
        return Directory.Exists(dir) ? Directory.GetDirectories(dir).Sum(c => Directory.GetDirectories(c, "Level *").Length) : 61;
    }
}
