using Nooks.Engine;
using Nooks.Game.Content.Check;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Content;

public class ShippedModelTests
{
    static ModelLibrary Shipped() => ModelLibrary.Load(Path.Combine(LevelLibrary.DefaultContentRoot, "models"));

    // A bad outline or profile only shows when its mesh is built, which for a piece of scenery may be
    // in a room nobody has opened yet: build every one here.
    [Fact]
    public void Every_shipped_model_builds_a_mesh()
    {
        var models = Shipped();
        var broken = new List<string>();
        foreach (var model in models.Models)
            try
            {
                if (models.Mesh(model.Name).TriangleCount == 0) broken.Add($"{model.Name}: no triangles");
            }
            catch (ArgumentException e) { broken.Add($"{model.Name}: {e.Message}"); }
        Assert.Empty(broken);
    }

    // Rooms are generated from the library later, so a findable whose icon pose turns it edge-on or
    // shrinks it as it spins is caught here, before any level shows it in the list.
    [Fact]
    public void Every_shipped_findable_reads_as_a_list_icon()
    {
        var models = Shipped();
        var world = new World(new EngineOptions());
        var raster = new ViewRaster();
        var slot = HudBands.For(1280, 720, false).Slot;
        var poor = new List<string>();
        foreach (var model in models.Models.Where(m => m.Kind == "findable"))
        {
            var (rootTurn, modelTurn) = IconFraming.Turns(model.IconRotation);
            var icon = world.CreateObject("Icon");
            icon.Transform.LocalEulerAngles = rootTurn;
            var shown = world.CreateObject("Model", icon.Transform);
            shown.Transform.LocalEulerAngles = modelTurn;
            shown.AddComponent<MeshRenderer>(r => r.Mesh = models.Mesh(model.Name));
            var m = IconMeasure.Of(1, icon, model.IconSpin, slot, raster);
            if (!m.Reads) poor.Add($"{model.Name}: spans {m.Span:P0}, covers {m.Cover:P0} at {m.WorstAngle}°");
            world.Destroy(icon);
        }
        Assert.Empty(poor);
    }

    // One unit is 10 cm: a findable smaller than 5 cm cannot be seen, one over a metre is furniture,
    // and either means it was drawn in the wrong unit.
    [Fact]
    public void Findables_are_drawn_in_tens_of_centimetres()
    {
        var models = Shipped();
        var wrong = models.Models.Where(m => m.Kind == "findable")
            .Select(m => (m.Name, Size: models.Bounds(m.Name).Size))
            .Where(m => MathF.Max(m.Size.X, MathF.Max(m.Size.Y, m.Size.Z)) is < 0.5f or > 10f)
            .Select(m => $"{m.Name}: {m.Size}");
        Assert.Empty(wrong);
    }
}
