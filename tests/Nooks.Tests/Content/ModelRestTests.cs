using System.Numerics;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Content;

// A model is one thing: no part of it hangs in the air beside the rest, and what stands on a shelf or the floor stands on its foot.
public class ModelRestTests
{
    internal static readonly ModelLibrary Models = ModelLibrary.Load(Path.Combine(LevelLibrary.DefaultContentRoot, "models"));

    // Parts closer than this count as touching: a float tied to a net, a handle on a lid.
    const float Touch = 0.15f;

    static (Vector3 Min, Vector3 Max) Box(ModelPart part)
    {
        var (mesh, place, _) = part.ToPrimitive(1f);
        var b = mesh.Bounds.Transformed(place);
        return (b.Min, b.Max);
    }

    static bool Near((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        a.Min.X - Touch <= b.Max.X && b.Min.X - Touch <= a.Max.X && a.Min.Y - Touch <= b.Max.Y && b.Min.Y - Touch <= a.Max.Y
        && a.Min.Z - Touch <= b.Max.Z && b.Min.Z - Touch <= a.Max.Z;

    /// <summary>
    /// The parts that hang in the air: those that no chain of touching parts joins to the first one, to
    /// the model's foot (a pair of shoes, a row of tins), its back (tools on a wall board) or its top
    /// (lanterns hung from one beam).
    /// </summary>
    static List<int> Apart(Model model)
    {
        var boxes = model.Parts.Select(Box).ToList();
        float foot = MathF.Max(0, boxes.Min(b => b.Min.Y)), top = boxes.Max(b => b.Max.Y), back = boxes.Min(b => b.Min.Z);
        var held = Enumerable.Range(0, boxes.Count)
            .Where(i => i == 0 || boxes[i].Min.Y <= foot + Touch || boxes[i].Max.Y >= top - Touch || boxes[i].Min.Z <= back + Touch).ToHashSet();
        var reach = new Queue<int>(held);
        while (reach.Count > 0)
        {
            var i = reach.Dequeue();
            for (var j = 0; j < boxes.Count; j++)
                if (!held.Contains(j) && Near(boxes[i], boxes[j])) { held.Add(j); reach.Enqueue(j); }
        }
        return Enumerable.Range(0, boxes.Count).Where(i => !held.Contains(i)).ToList();
    }

    [Fact]
    public void Every_part_of_a_model_touches_the_rest()
    {
        // The glints that burst from a found object are meant to fly apart.
        var apart = Models.Models.Where(m => m.Parts.Count > 1 && m.Name != "sparkles")
            .Select(m => (m.Name, Parts: Apart(m))).Where(m => m.Parts.Count > 0)
            .Select(m => $"{m.Name}: parts {string.Join(", ", m.Parts)}").ToList();
        Assert.True(apart.Count == 0, "Parts apart from the rest:\n" + string.Join("\n", apart));
    }

    [Fact]
    public void What_stands_on_a_shelf_or_the_floor_stands_on_its_foot()
    {
        var floating = Nooks.ContentGen.Catalog.All.Where(m => m.Place is "surface" or "floor")
            .Select(m => (m.Name, Foot: Models.Bounds(m.Name).Min.Y)).Where(m => m.Foot is > 0.15f or < -0.3f)
            .Select(m => $"{m.Name} at {m.Foot:0.##}").ToList();
        Assert.True(floating.Count == 0, "Feet off the ground:\n" + string.Join("\n", floating));
    }
}
