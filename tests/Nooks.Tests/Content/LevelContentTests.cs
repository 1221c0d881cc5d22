using System.Text.Json.Nodes;
using Nooks.ContentGen;
using Nooks.Game.Content;
using Nooks.Game.Content.Check;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Content;

public class LevelContentTests
{
    static string ContentRoot => LevelLibrary.DefaultContentRoot;

    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (var level = 1; level <= ContentChecker.LastLevel; level++) data.Add(level);
        return data;
    }

    // Faults the exact measure finds in today's rooms, which are being regenerated (30 and 45: the
    // rebuilt lamp and screwdriver are slimmer than the ones those rooms were laid out for); any other
    // fault in these levels still fails. Remove an entry when its room passes.
    static readonly Dictionary<int, string[]> KnownFaults = new();

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_passes_the_content_check(int level)
    {
        var report = ContentChecker.CheckLevel(level, ContentRoot);
        var known = KnownFaults.GetValueOrDefault(level, []);
        var faults = report.Faults.Where(f => !known.Any(f.StartsWith)).ToList();
        Assert.True(faults.Count == 0, report.Row() + "\n" + string.Join("\n", faults));
        Assert.Equal(level > 60 ? 0 : level % 10 == 0 ? 7 : 5, report.Objects);
    }

    [Fact]
    public void The_model_library_has_forty_recognisable_objects_in_colour()
    {
        var models = ModelLibrary.Load(Path.Combine(ContentRoot, "models"));
        var findables = models.Models.Where(m => m.Kind == "findable").ToList();
        Assert.True(findables.Count >= 40, $"only {findables.Count} findable models");
        Assert.Equal(findables.Count, findables.Select(m => m.Label).Distinct().Count());
        foreach (var model in findables)
        {
            var mesh = models.Mesh(model.Name);
            Assert.True(mesh.TriangleCount > 0 && mesh.Colors?.Length == mesh.Vertices.Length, model.Name);
            Assert.Same(mesh, models.Mesh(model.Name));
        }
    }

    // Each case breaks level 1 in one way; the checker must name that fault.
    public static TheoryData<string, Action<JsonObject>> Breakages() => new()
    {
        { "outside the limits", level => Click(level, 0)["Visible_Camera_Rotation"] = 10 },
        { "4 objects to find, expected 5", level => Manager(level)["Objects"]!.AsArray().RemoveAt(4) },
        { "is hidden behind", level =>
            {
                // Far outside the room and well below its floor, ahead of the camera at its hint yaw: the line
                // to it meets the wall under every window sill, so a wall is in the way.
                var rig = level["root"]!["children"]![0]!["pos"]!.AsArray();
                var yaw = (double)Click(level, 1)["Visible_Camera_Rotation"]! * Math.PI / 180;
                Objects(level)[1]!["pos"] = new JsonArray((double)rig[0]! + Math.Sin(yaw) * 150, -35, (double)rig[2]! + Math.Cos(yaw) * 150);
            } },
        { "break 0 < min < max < 360", level => Touch(level)["Camera_minRotation"] = 359 },
        { "icon 5 is missing", level => level["icons"]!.AsObject().Remove("5") },
        { "icon 2: RotateObject._rotation is not [x, y, z]", level => level["icons"]!["2"]!["components"]![0]!["_rotation"] = "up" },
        { "is not tagged Objects", level => Objects(level)[2]!["tag"] = "Untagged" },
        { "overlap", level => Objects(level)[1]!["pos"] = Objects(level)[0]!["pos"]!.DeepClone() },
        { "repeats slot 1", level => Click(level, 1)["Object_position"] = 1 },
        { "has no TutoClick", level => Objects(level)[3]!["components"]!.AsArray().RemoveAt(1) },
    };

    // A content folder in temp: the shipped models and animations, and one shipped level as changed.
    static void WriteChanged(TempDirectory temp, int number, Action<JsonObject> change)
    {
        File.Copy(Path.Combine(ContentRoot, "animations.json"), temp.File("animations.json"));
        Directory.CreateDirectory(temp.File("models"));
        foreach (var file in Directory.GetFiles(Path.Combine(ContentRoot, "models")))
            File.Copy(file, Path.Combine(temp.File("models"), Path.GetFileName(file)));
        var relative = LevelPaths.Level(number) + ".json";
        var level = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentRoot, relative)))!.AsObject();
        change(level);
        Directory.CreateDirectory(Path.GetDirectoryName(temp.File(relative))!);
        File.WriteAllText(temp.File(relative), level.ToJsonString());
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void The_checker_names_what_is_broken(string fault, Action<JsonObject> breakIt)
    {
        using var temp = new TempDirectory();
        WriteChanged(temp, 1, breakIt);

        var report = ContentChecker.CheckLevel(1, temp.Path);

        Assert.True(report.Faults.Any(f => f.Contains(fault)), $"expected a fault with \"{fault}\", got: {string.Join("; ", report.Faults)}");
    }

    // The generator furnishes thin views by this measure before anything is hidden; it must see the
    // room as the check does, in a plain room and in a rolled reverse one.
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void The_furnished_share_measured_for_the_generator_is_the_one_the_check_reports(int level)
    {
        var report = ContentChecker.CheckLevel(level, ContentRoot);
        var shares = ContentChecker.FurnishedShares(level, ContentRoot);

        Assert.Equal(report.Furnished.Select(f => f.Yaw), shares.Select(f => f.Yaw));
        // The objects to find count as furnishing in the report; without them a view is a little barer.
        foreach (var ((_, checkShare), (yaw, share)) in report.Furnished.Zip(shares))
            Assert.True(share <= checkShare + 1e-4f && share > checkShare - 0.1f, $"yaw {yaw}: {share:0.000} against {checkShare:0.000}");
        Assert.Empty(ContentChecker.FurnishedShares(99, ContentRoot));
    }

    // A room still being furnished has nothing hidden yet, which the game refuses to load; the
    // generator measures it all the same, or it would never furnish a thin view before hiding.
    [Fact]
    public void A_room_with_nothing_hidden_yet_is_measured_all_the_same()
    {
        using var temp = new TempDirectory();
        WriteChanged(temp, 2, level =>
        {
            Objects(level).Clear();
            Manager(level)["Objects"] = new JsonArray();
            level.Remove("icons");
        });

        var bare = ContentChecker.FurnishedShares(2, temp.Path);
        var shipped = ContentChecker.FurnishedShares(2, ContentRoot);

        Assert.Equal(shipped.Select(f => f.Yaw), bare.Select(f => f.Yaw));
        foreach (var ((yaw, share), (_, was)) in bare.Zip(shipped))
            Assert.True(share <= was + 1e-4f && share > was - 0.1f, $"yaw {yaw}: {share:0.000} against {was:0.000}");
    }

    // The pieces a room is built around stand only in the rooms whose layout names their group (the
    // bicycle shop's wheel rack once lined the carpenter's walls).
    [Fact]
    public void Set_pieces_stand_only_in_the_rooms_built_around_them()
    {
        Assert.Equal(["workshop_wheel_rack"], SetPieces.Strays(41, ["workshop_wheel_rack", "workbench"]));
        Assert.Empty(SetPieces.Strays(47, ["workshop_wheel_rack"]));
        var strays = new List<string>();
        // The two tutorial rooms are kept as they are: the walk-throughs and their pictures tap fixed points in them.
        for (var level = 3; level <= 60; level++)
        {
            var file = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentRoot, LevelPaths.Level(level) + ".json")))!;
            var scenery = file["root"]!["children"]!.AsArray().Where(c => (string?)c!["name"] != "Objects").SelectMany(c => ModelsIn(c!));
            strays.AddRange(SetPieces.Strays(level, scenery).Select(m => $"level {level}: {m}"));
        }
        Assert.Empty(strays);
    }

    // A room shows what it is named for: the main piece of its first group stands inside the turn,
    // so the beach hut's deck or the clockmaker's bench is seen, not left behind the visitor.
    // These rooms came out of the generator with their named piece beside the visitor or left out,
    // their first layouts having found it no place in the turn; remove a level when its room has it.
    static readonly HashSet<int> KnownOutside = [8, 18, 24, 25, 28, 32, 35, 40, 47, 50, 57, 58];

    [Fact]
    public void Every_room_has_what_it_is_named_for_inside_its_turn()
    {
        var outside = new List<string>();
        for (var level = 3; level <= 60; level++)
        {
            var theme = Themes.All[(level - 1) / 10];
            var layout = theme.Rooms[(level - 1) % 10];
            if (KnownOutside.Contains(level) || layout.Groups.Length == 0 || GroupLibrary.For(layout.Groups[0], theme.Chapter) is not { } title) continue;
            var root = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentRoot, LevelPaths.Level(level) + ".json")))!["root"]!;
            var children = root["children"]!.AsArray();
            var touch = root["components"]!.AsArray().Single(c => (string?)c!["type"] == "TouchDetection")!;
            // A reverse room is rolled over its forward axis: its rig stands at −x and turns the other way.
            var reverse = (bool)touch["camera_reverse"]!;
            var rig = children.Single(c => (string?)c!["name"] == "Rig")!["pos"]!.AsArray();
            float cx = (reverse ? -1 : 1) * (float)rig[0]!, cz = (float)rig[2]!;
            float min = (float)touch["Camera_minRotation"]!, max = (float)touch["Camera_maxRotation"]!;
            var (lo, hi) = reverse ? (360 - max, 360 - min) : (min, max);
            var yaws = children.Single(c => (string?)c!["name"] == "Furniture")!["children"]!.AsArray()
                .Where(f => (string?)f!["model"] == title.Members[0].Model)
                .Select(f => (MathF.Atan2((float)f!["pos"]![0]! - cx, (float)f["pos"]![2]! - cz) * 180 / MathF.PI + 360) % 360).ToList();
            if (!yaws.Any(y => y >= lo && y <= hi))
                outside.Add(yaws.Count == 0 ? $"level {level} ({layout.Title}): no {title.Members[0].Model}"
                    : $"level {level} ({layout.Title}): {title.Members[0].Model} at yaw {string.Join(", ", yaws.Select(y => y.ToString("0")))}, turn {lo:0}..{hi:0}");
        }
        Assert.True(outside.Count == 0, string.Join("\n", outside));
    }

    static IEnumerable<string> ModelsIn(JsonNode node) =>
        (node["model"] is { } model ? [(string)model!] : Array.Empty<string>())
            .Concat(node["children"]?.AsArray().SelectMany(c => ModelsIn(c!)) ?? []);

    [Theory]
    [InlineData(RoomTargets.MaxTriangles, false)]
    [InlineData(RoomTargets.MaxTriangles + 1, true)]
    public void A_room_that_draws_too_many_triangles_misses_its_target(int triangles, bool missed)
    {
        var report = new LevelReport(5, 1, 5, 120, 240, 900, 0.1f, []) { Triangles = triangles, Scenery = 300, TimeLimit = 60 };

        Assert.Equal(missed, RoomTargets.Missed(report, bonus: false).Any(m => m.Contains("triangles drawn")));
    }

    static JsonArray RootComponents(JsonObject level) => level["root"]!["components"]!.AsArray();
    static JsonObject Manager(JsonObject level) => RootComponents(level)[0]!.AsObject();
    static JsonObject Touch(JsonObject level) => RootComponents(level)[1]!.AsObject();

    static JsonArray Objects(JsonObject level) =>
        level["root"]!["children"]!.AsArray().First(c => (string?)c!["name"] == "Objects")!["children"]!.AsArray();

    static JsonObject Click(JsonObject level, int index) => Objects(level)[index]!["components"]![0]!.AsObject();
}
