/*
 * Runs the whole content check on a temporary folder where level 1 is an array, level 2 has a
 * number in place of a list, level 3 is as shipped and the other levels have no file. Each level
 * must still get its row, which shows that an unreadable one does not end the run.
 */
using System.Text.Json.Nodes;
using Nooks.Game.Content;
using Nooks.Game.Content.Levels;

namespace Nooks.Tests.Content;

public class DamagedContentCheckTests
{
    [Fact]
    public void EachDamagedLevelIsAFaultRowAndTheCheckGoesOnToTheNext()
    {
        using var temp = new TempDirectory();
        var root = LevelLibrary.DefaultContentRoot;
        // Level 3 has to pass here, so the shipped animations and models go along with it.
        File.Copy(Path.Combine(root, "animations.json"), temp.File("animations.json"));
        Directory.CreateDirectory(temp.File("models"));
        foreach (var file in Directory.GetFiles(Path.Combine(root, "models")))
            File.Copy(file, Path.Combine(temp.File("models"), Path.GetFileName(file)));
        void Write(int level, string text)
        {
            var path = temp.File(LevelPaths.Level(level) + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        var objectsNumber = JsonNode.Parse(File.ReadAllText(Path.Combine(root, LevelPaths.Level(2) + ".json")))!;
        // Only this field is changed, so the file still parses and the fault has to be found in
        // the LevelManager's data.
        objectsNumber["root"]!["components"]![0]!["Objects"] = 5;
        Write(1, "[]");
        Write(2, objectsNumber.ToJsonString());
        Write(3, File.ReadAllText(Path.Combine(root, LevelPaths.Level(3) + ".json")));
        var output = new StringWriter();

        var exit = ContentChecker.Run(output, temp.Path);

        // One row a level (object rows and the summary follow their own lines), the verdict last.
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Rows come in level order: rows[0] is level 1, and rows[3] is level 4, the first without
        // a file.
        var rows = lines.Where(l => l.StartsWith("level ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(1, exit);
        Assert.Equal(ContentChecker.LastLevel, rows.Length);
        Assert.StartsWith("Content check failed", lines[^1]);
        Assert.Contains("FAULT: Chapters/Chapter 1/Level 1/LEVEL_1(Prefab).json: the file holds an array", rows[0]);
        Assert.Contains("FAULT: Chapters/Chapter 1/Level 2/LEVEL_2(Prefab).json: ", rows[1]);
        Assert.Contains("LevelManager", rows[1]);
        Assert.EndsWith("ok", rows[2].TrimEnd());
        Assert.Contains("no level content", rows[3]);
    }
}
