using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Content;

public class ShippedSurfaceTests
{
    // The room stands clutter on a piece's surfaces: one that lies outside the piece puts things in mid-air
    // or inside a wall, and only shows in a room that happens to use it.
    [Fact]
    public void Every_shipped_surface_lies_on_its_piece()
    {
        var models = ModelLibrary.Load(Path.Combine(LevelLibrary.DefaultContentRoot, "models"));
        var off = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(LevelLibrary.DefaultContentRoot, "models"), "*.json"))
            foreach (var (name, node) in System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!["models"]!.AsObject())
                foreach (var surface in node!["surfaces"]?.AsArray() ?? [])
                {
                    var (b, y) = (models.Bounds(name), (float)surface!["y"]!);
                    var (x, z) = ((float)surface["at"]![0]!, (float)surface["at"]![1]!);
                    var (hw, hd) = ((float)surface["half"]![0]!, (float)surface["half"]![1]!);
                    const float slack = 0.3f;
                    if (x - hw < b.Min.X - slack || x + hw > b.Max.X + slack || z - hd < b.Min.Z - slack || z + hd > b.Max.Z + slack
                        || y < b.Min.Y - slack || y > b.Max.Y + slack)
                        off.Add($"{name}: surface at y {y}, x {x}±{hw}, z {z}±{hd} outside {b.Min}..{b.Max}");
                }
        Assert.Empty(off);
    }

    // A room stands books, jars and findables on every surface a piece offers: on a hearth, a hob or a
    // stove top that puts them in the fire. A fire's surfaces are its mantel, well above the flames.
    [Fact]
    public void No_shipped_fire_offers_a_surface_at_its_fire()
    {
        string[] fires = ["fireplace", "hearth", "stove", "forge", "kiln", "oven", "brazier"];
        var hot = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(LevelLibrary.DefaultContentRoot, "models"), "*.json"))
            foreach (var (name, node) in System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!["models"]!.AsObject())
                if (fires.Any(name.Contains))
                    foreach (var surface in node!["surfaces"]?.AsArray() ?? [])
                        if ((float)surface!["y"]! < 12) hot.Add($"{name}: surface at y {(float)surface["y"]!}");
        Assert.Empty(hot);
    }
}
