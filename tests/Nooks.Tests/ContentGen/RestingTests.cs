using System.Numerics;
using Nooks.ContentGen;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.ContentGen;

// A low cabinet (top at 9) with a pile of three books on it, a candle beside them and a box inside it.
public class RestingTests
{
    static readonly ModelLibrary Models = ModelLibrary.Load(Path.Combine(LevelLibrary.DefaultContentRoot, "models"));

    readonly RoomState _s;

    public RestingTests()
    {
        var theme = Themes.All[5];
        _s = new RoomState { Models = Models, Theme = theme, Layout = theme.Rooms[7], Level = 58, Rng = new Random(3) };
        _s.Furniture.Add(Box("cabinet", new Vector3(0, 4.5f, 0), new Vector3(15, 9, 4)));
        for (var i = 0; i < 3; i++) _s.Clutter.Add(Box($"book {i}", new Vector3(-4, 9.2f + 0.4f * i, 0), new Vector3(2.4f, 0.4f, 1.7f)));
        _s.Clutter.Add(Box("candle", new Vector3(3, 10, 0), new Vector3(1, 2, 1)));
        _s.Clutter.Add(Box("box inside", new Vector3(4, 1, 0), new Vector3(2, 1.5f, 2)));
    }

    static Node Box(string name, Vector3 centre, Vector3 size) => RoomState.Block(name, centre, size, "#888888");

    [Fact]
    public void A_room_where_everything_stands_on_something_keeps_it_all()
    {
        Assert.Equal(0, Resting.DropFloating(_s));
        Assert.Equal(5, _s.Clutter.Count);
    }

    [Fact]
    public void Books_whose_pile_lost_its_lower_books_go_and_so_does_a_slab_beside_the_candle()
    {
        // The line to a hidden object took the bottom book; a lying book stood on air at the candle's height, off its middle.
        _s.Clutter.RemoveAll(c => c.Name == "book 0");
        _s.Clutter.Add(Box("slab", new Vector3(3.2f, 11.3f, 1.4f), new Vector3(2.4f, 0.4f, 1.7f)));
        Assert.Equal(3, Resting.DropFloating(_s));
        Assert.Equal(["candle", "box inside"], _s.Clutter.Select(c => c.Name));
    }
}
