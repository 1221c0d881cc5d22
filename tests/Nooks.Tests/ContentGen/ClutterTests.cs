using System.Numerics;
using Nooks.ContentGen;
using Nooks.Tests.Content;

namespace Nooks.Tests.ContentGen;

// What the generator stands on shelves and tables: nothing hangs in the air, and a laid table carries a meal.
public class ClutterTests
{
    static readonly Nooks.Game.Content.Models.ModelLibrary Models = ModelRestTests.Models;

    static RoomState Room(int level)
    {
        var theme = Themes.All[(level - 1) / 10];
        return new RoomState { Models = Models, Theme = theme, Layout = theme.Rooms[(level - 1) % 10], Level = level, Rng = new Random(3) };
    }

    static Node Book(RoomState s, float x, float bottom, float z)
    {
        var book = RoomState.Block(s.Unique("book"), new Vector3(x, bottom + 0.2f, z), new Vector3(2, 0.4f, 1.5f), "#a63d32", collider: false);
        s.Clutter.Add(book);
        return book;
    }

    [Fact]
    public void A_pile_whose_lowest_books_made_way_goes_with_them_and_what_stands_on_its_own_stays()
    {
        var s = Room(58);
        s.Supports.Add(new Support(new Vector3(0, 9.4f, 0), 6, 2, 20, "low shelf 1"));
        var pile = Enumerable.Range(0, 4).Select(i => Book(s, -3, 9.4f + 0.4f * i, 0)).ToList();
        var beside = Enumerable.Range(0, 2).Select(i => Book(s, 3, 9.4f + 0.4f * i, 0)).ToList();
        var onFloor = Book(s, 12, 0, 5);
        // Off the edge of the shelf, at the shelf's height: nothing under it.
        var past = Book(s, 9, 9.4f, 0);

        s.Clutter.Remove(pile[0]);
        s.Clutter.Remove(pile[1]);

        Assert.Equal(3, Clutter.Settle(s));
        Assert.Equal(beside.Append(onFloor), s.Clutter);
        Assert.DoesNotContain(past, s.Clutter);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(23)]
    [InlineData(34)]
    [InlineData(45)]
    [InlineData(58)]
    public void A_freshly_furnished_room_has_nothing_standing_on_nothing(int level)
    {
        List<string>? loose = null;
        // A layout that finds no place for a group it needs stops before it is furnished; the next seed is tried, as the generator does.
        for (var attempt = 0; loose == null && attempt < 10; attempt++)
        {
            var generator = new RoomGenerator(Models, Themes.All[(level - 1) / 10], level, level * 1000 + attempt);
            // Looked at before anything is hidden: all that stands was put on a floor, a support or a pile.
            generator.Build(g =>
            {
                loose ??= Clutter.Loose(g.State).Select(n => $"{n.Name} at {n.WorldBounds.Min}").ToList();
                return [(180f, 1f)];
            }, titleRequired: false);
        }
        Assert.NotNull(loose);
        Assert.Empty(loose);
    }

    [Theory]
    [InlineData(14, "dining table 1")]
    [InlineData(37, "banquet table 1")]
    [InlineData(53, "dining table 1")]
    public void A_table_laid_for_a_meal_carries_food_and_tableware_and_no_books(int level, string table)
    {
        var s = Room(level);
        s.Supports.Add(new Support(new Vector3(0, 8, 0), 9, 4, 20, table));
        Clutter.Fill(s, []);
        Assert.NotEmpty(s.Clutter);
        var off = s.Clutter.Where(n => n.Props["model"]!.GetValue<string>() is var m
            && !TableFare.SetFamilies.Contains(Clutter.Family(m)) && !TableFare.SetGeneric.Contains(m)).Select(n => n.Name).ToList();
        Assert.Empty(off);
    }
}
