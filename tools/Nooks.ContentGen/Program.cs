using System.Text;
using System.Text.Json.Nodes;
using Nooks.ContentGen;
using Nooks.Game.Content;
using Nooks.Game.Content.Models;

// Writes the model files, the animation clips and the 61 level files under content/, checking
// each room with the content checker and trying other layouts until it passes.
var content = args.Length > 0 ? args[0] : Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../content"));
var only = args.Length > 1 ? args[1].Split(',').Select(int.Parse).ToHashSet() : null;
Directory.CreateDirectory(content);
Catalog.Write(Path.Combine(content, "models"));
File.WriteAllText(Path.Combine(content, "animations.json"), Animations.Json);
var models = ModelLibrary.Load(Path.Combine(content, "models"));

for (var level = 1; level <= 61; level++)
{
    if (only != null && !only.Contains(level)) continue;
    var theme = Themes.All[Math.Min((level - 1) / 10, 5)];
    var path = Path.Combine(content, Nooks.Game.Content.Levels.LevelPaths.Level(level).Replace("Chapter 7", "Chapter 7") + ".json");
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    string? fault = null;
    for (var attempt = 0; attempt < 80; attempt++)
    {
        var generator = new RoomGenerator(models, theme, level, level * 1000 + attempt);
        var file = generator.Generate(out var scenery);
        if (file == null) { fault = $"{generator.FailedKind} could not be placed"; continue; }
        if (scenery < 60) { fault = $"only {scenery} pieces of scenery"; continue; }
        File.WriteAllText(path, Write(file, generator));
        var report = ContentChecker.CheckLevel(level, content);
        if (report.Faults.Count == 0)
        {
            Console.WriteLine($"{report.Row()}  scenery {scenery}  (layout {attempt})");
            fault = null;
            break;
        }
        fault = report.Faults[0];
    }
    if (fault != null) Console.WriteLine($"Level {level}: {fault}");
}

static string Write(JsonObject file, RoomGenerator generator)
{
    var sb = new StringBuilder("{\n");
    foreach (var (key, value) in file)
    {
        if (key is "root" or "icons") continue;
        sb.Append($"  \"{key}\": {value!.ToJsonString()},\n");
    }
    sb.Append("  \"root\":\n");
    generator.Root.Write(sb, 2);
    if (generator.IconNodes.Count > 0)
    {
        sb.Append(",\n  \"icons\": {\n");
        var i = 0;
        foreach (var (slot, icon) in generator.IconNodes)
        {
            sb.Append($"    \"{slot}\":\n");
            icon.Write(sb, 4);
            sb.Append(++i < generator.IconNodes.Count ? ",\n" : "\n");
        }
        sb.Append("  }");
    }
    sb.Append("\n}\n");
    return sb.ToString();
}
