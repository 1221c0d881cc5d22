using Nooks.ContentGen;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Content;

// A room whose views stay bare at an end of the turn draws that end in, but never so far that the
// turn loses the room: each end comes in by a bounded amount and the turn keeps its least width.
public class RoomTurnTests
{
    static ModelLibrary Models => ModelRestTests.Models;

    static RoomGenerator Room(int level) => new(Models, Themes.All[(level - 1) / 10], level, level * 1000);

    [Theory]
    // Bare at the lower end: that end moves past it by one step of the measure.
    [InlineData(new[] { 0f }, 10f, 0f)]
    // Bare for three steps from the lower end: the end comes in no further than it may.
    [InlineData(new[] { 0f, 10f, 20f }, RoomGenerator.MaxTrim, 0f)]
    // Bare just short of the upper end (offsets below zero count back from it): only that end comes in.
    [InlineData(new[] { -1f }, 0f, 6f)]
    public void A_bare_end_of_the_turn_is_drawn_in(float[] offsets, float minMoves, float maxMoves)
    {
        var room = Room(23);
        var (min, max) = (room.State.Min, room.State.Max);

        Assert.True(room.TrimEnds(offsets.Select(o => o >= 0 ? min + o : max + o)));

        Assert.Equal(min + minMoves, room.State.Min, 0.01f);
        Assert.Equal(max - maxMoves, room.State.Max, 0.01f);
        Assert.InRange(room.State.StartYaw, room.State.Min, room.State.Max);
    }

    [Fact]
    public void A_bare_view_inside_the_turn_is_left_to_the_layout()
    {
        var room = Room(23);
        Assert.False(room.TrimEnds([180]));
    }

    [Fact]
    public void The_turn_keeps_its_least_width_and_the_tutorial_keeps_its_turn()
    {
        var room = Room(23);
        for (var i = 0; i < 6; i++) room.TrimEnds([room.State.Min, room.State.Max - 1]);
        Assert.True(room.State.Max - room.State.Min >= RoomGenerator.MinRange - 0.01f);

        var tutorial = Room(1);
        Assert.False(tutorial.TrimEnds([tutorial.State.Min]));
    }
}
