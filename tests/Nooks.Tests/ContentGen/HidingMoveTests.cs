using System.Numerics;
using Nooks.ContentGen;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.ContentGen;

// A key hidden in a bare room on table tops, the camera at eye height looking down the room (yaw 180 faces -z).
public class HidingMoveTests
{
    static ModelLibrary Models => Content.ModelRestTests.Models;

    readonly RoomState _s;
    readonly List<HideSpot> _spots = [];

    public HidingMoveTests() => _s = Room(2, 7);

    static RoomState Room(int level, int seed)
    {
        var theme = Themes.All[0];
        var s = new RoomState { Models = Models, Theme = theme, Layout = theme.Rooms[1], Level = level, Rng = new Random(seed) };
        (s.Camera, s.StartYaw, s.Min, s.Max) = (new Vector3(0, RoomState.EyeHeight, 25), 180, 120, 240);
        return s;
    }

    // A bare table top, at a height the view shows clear of the heads-up display from near and far.
    static HideSpot Top(float z) => Spot(0, 10, z);

    static HideSpot Spot(float x, float y, float z) => new(new Vector3(x, y, z), 1.5f, 1.5f, 20, "open", "", "top");

    // Where the object stands when the camera faces it, 0 the bottom of the view and 1 its top.
    static float ViewHeight(RoomState s, Node n) => s.ViewportY((n.WorldBounds.Min + n.WorldBounds.Max) / 2);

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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Of_two_spots_alike_but_for_height_an_object_takes_the_one_that_hides_it_high(int seed)
    {
        var s = Room(2, seed);
        // Side by side, as far off and as near the middle of the view: a bare table, and a top shelf above the eye.
        var hiding = new Hiding(s, [Spot(-4, 10, -5), Spot(4, RoomState.EyeHeight + Nooks.Game.Content.Check.Craft.HighAbove - 0.1f, -5)], ["mug"]);
        Assert.True(hiding.PlaceAll());
        Assert.True(hiding.Nodes.Single().WorldBounds.Min.Y > RoomState.EyeHeight, $"{hiding.Nodes.Single().WorldBounds.Min} {hiding.Nodes.Single().WorldBounds.Max} {s.ViewportY(hiding.Nodes.Single().WorldBounds.Max)}");
    }

    [Fact]
    public void A_bonus_copy_is_never_placed_higher_in_the_view_than_the_magic_loupe_can_go()
    {
        // Just above the eye the view still shows it clear of the heads-up display, but the lens stops short of it:
        // in the opening view and out of it, no copy goes there.
        var s = Room(10, 3);
        var high = new Hiding(s, [Spot(0, RoomState.EyeHeight + 0.5f, 5), Spot(-16, RoomState.EyeHeight + 0.5f, 13)], ["rubber_duck"]);
        Assert.False(high.PlaceAll());

        s = Room(10, 3);
        var within = new Hiding(s, [Spot(0, RoomState.EyeHeight + 0.5f, 5), Spot(-16, RoomState.EyeHeight + 0.5f, 13), Spot(0, 10, 5), Spot(-16, 10, 13)], ["rubber_duck"]);
        Assert.True(within.PlaceAll());
        Assert.True(Loupes.Reaches(ViewHeight(s, within.Nodes.Single())));
    }
}
