using System.Numerics;
using Nooks.ContentGen;
using Nooks.Game.Content.Check;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.ContentGen;

public class KindPlanTests
{
    static ModelLibrary Models => Content.ModelRestTests.Models;

    [Fact]
    public void Spares_count_against_the_limit_so_any_swap_keeps_every_kind_to_three_levels()
    {
        var levels = Enumerable.Range(1, 60).ToList();
        // Every spare of every level used at once is the worst a full run can do.
        var uses = levels.SelectMany(l => KindPlan.For(l).Distinct().Concat(KindPlan.SparesFor(l))).GroupBy(k => k).ToDictionary(g => g.Key, g => g.Count());
        Assert.DoesNotContain(uses, p => p.Value > RoomTargets.MaxLevelsPerKind);
        Assert.True(levels.SelectMany(KindPlan.For).Distinct().Count() >= RoomTargets.MinKinds);
        foreach (var level in levels.Where(l => l > 1 && l % 10 != 0))
        {
            var list = KindPlan.For(level);
            var spares = KindPlan.SparesFor(level);
            Assert.NotEmpty(spares);
            Assert.Empty(spares.Intersect(list));
            // A spare never brings a second of one family into the list, nor a thing too small to show.
            var families = list.Select(Clutter.Family).Where(f => f != "").ToHashSet();
            Assert.DoesNotContain(spares, k => families.Contains(Clutter.Family(k)));
            Assert.All(list.Concat(spares), k => Assert.True(LifeSizes.Of(k) >= KindPlan.Smallest, $"level {level}: {k}"));
        }
        Assert.Empty(KindPlan.SparesFor(1));
        Assert.Empty(KindPlan.SparesFor(10));
    }

    [Fact]
    public void A_kind_too_small_to_show_from_any_spot_of_the_room_gives_its_slot_to_a_spare_within_its_life_size()
    {
        var theme = Themes.All[0];
        var s = new RoomState { Models = Models, Theme = theme, Layout = theme.Rooms[1], Level = 2, Rng = new Random(7) };
        (s.Camera, s.StartYaw, s.Min, s.Max) = (new Vector3(0, RoomState.EyeHeight, 25), 180, 120, 240);
        // One bare top at the far end of the room, 6 m off: a key at twice its life would show a few dozen pixels there.
        List<HideSpot> spots = [new(new Vector3(0, 10, -35), 3, 3, 30, "open", "", "table")];
        var hiding = new Hiding(s, spots, ["key"]);

        Assert.True(hiding.PlaceAll());
        var node = hiding.Nodes.Single();
        Assert.Contains(node.Category!, KindPlan.SparesFor(2));
        var size = Models.Bounds(node.Category!).Size;
        var drawn = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * node.Props["modelScale"]!.GetValue<float>();
        Assert.True(drawn / LifeSizes.Of(node.Category!) <= LifeSize.MostTimesLife + 0.005f, $"{node.Category} drawn {drawn / LifeSizes.Of(node.Category!):0.00}x life");
    }
}
