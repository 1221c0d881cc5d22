using System.Numerics;
using Nooks.ContentGen;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.ContentGen;

// A key hidden in a bare room on table tops, the camera at eye height looking down the room (yaw 180 faces -z).
public class HidingMoveTests
{
    static readonly ModelLibrary Models = ModelLibrary.Load(Path.Combine(LevelLibrary.DefaultContentRoot, "models"));

    readonly RoomState _s;
    readonly List<HideSpot> _spots = [];

    public HidingMoveTests()
    {
        var theme = Themes.All[0];
        _s = new RoomState { Models = Models, Theme = theme, Layout = theme.Rooms[1], Level = 2, Rng = new Random(7) };
        (_s.Camera, _s.StartYaw, _s.Min, _s.Max) = (new Vector3(0, RoomState.EyeHeight, 25), 180, 120, 240);
    }

    // A bare table top, at a height the view shows clear of the heads-up display from near and far.
    static HideSpot Top(float z) => new(new Vector3(0, 10, z), 1.5f, 1.5f, 20, "open", "", "table");

    float Scale(Hiding hiding) => hiding.Nodes.Single().Props["modelScale"]!.GetValue<float>();
    float Distance(Hiding hiding) => _s.Horizontal(hiding.Nodes.Single().WorldBounds.Min);

    [Fact]
    public void A_key_found_too_small_at_its_life_size_cap_moves_nearer_at_that_size_and_never_shrinks()
    {
        _spots.Add(Top(2));
        var hiding = new Hiding(_s, _spots, ["key"]);
        Assert.True(hiding.PlaceAll());
        var cap = Scale(hiding);
        Assert.InRange(Distance(hiding), 20, 24);

        // A nearer spot appears: the measure said too small, so it goes there, neither smaller nor larger.
        _spots.Add(Top(9));
        Assert.True(hiding.Move(0, tooSmall: true));
        Assert.Equal(cap, Scale(hiding));
        Assert.InRange(Distance(hiding), 13, 17);

        // Nothing nearer is left: it is not squeezed in smaller anywhere. The generator lays the room out afresh
        // instead, or, when no spot in the room would do, another kind takes its slot.
        if (hiding.Move(0, tooSmall: true)) Assert.True(Scale(hiding) >= cap);
        else Assert.Empty(_s.Objects);
    }

    [Theory]
    // Below its cap a size grows a step, up to the cap; at or past it, it stays as it is.
    [InlineData(1.0f, 2.0f, 1.15f)]
    [InlineData(1.9f, 2.0f, 2.0f)]
    [InlineData(1.4f, 1.4f, 1.4f)]
    [InlineData(1.6f, 1.4f, 1.6f)]
    public void A_size_found_too_small_grows_towards_its_cap_and_never_past_it(float scale, float most, float grown) =>
        Assert.Equal(grown, Hiding.Grown(scale, most), 0.001f);
}
