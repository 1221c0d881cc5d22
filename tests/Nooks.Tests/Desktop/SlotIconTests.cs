using System.Numerics;
using Nooks.Desktop.Ui;
using Nooks.Engine;
using Nooks.Tests.Game;

namespace Nooks.Tests.Desktop;

/// <summary>The framing of a list icon drawn straight into its slot.</summary>
public class SlotIconTests
{
    // The bonus result's tiles pop in from a scale of 0, and an icon framed in that first frame
    // stayed undrawn for the rest of the screen.
    [Fact]
    public void AnIconFramedWhileItsTileIsScaledToNothingIsFramedAgainOnceItGrows()
    {
        // A real bonus level: the fixture rooms' icons have no meshes to frame.
        using var host = GameHost.Started(GameHost.AtLevel(10));
        var slot = host.Manager().Scene.BonusWin.ui_Objects_Visualisers_winbonus[0];
        var root = slot.GetChild(0).Object;
        var renderers = new List<MeshRenderer>();
        SlotModels.Collect(root, renderers);
        var models = new List<Matrix4x4>();
        var tile = slot.Parent!;

        tile.LocalScale = Vector3.Zero;
        SlotModels.Place(root, RectTransform.Of(slot.Object), renderers, 1, models);
        tile.LocalScale = Vector3.One;
        var (projection, _) = SlotModels.Place(root, RectTransform.Of(slot.Object), renderers, 1, models);

        Assert.True(float.IsFinite(projection.M33), "the lens");
        Assert.All(models, m => Assert.True(float.IsFinite(m.M11) && float.IsFinite(m.M44), "the model's place"));
    }
}
