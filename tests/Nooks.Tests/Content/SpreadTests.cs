/*
 * Pins how hint yaws are judged for crowding: first the bare counts over lists of angles, then the
 * verdict on whole level reports. The reports come from one helper, so the cases differ only in
 * yaws, opening view and bonus flag.
 */
using Nooks.Game.Content;
using Nooks.Game.Content.Check;

namespace Nooks.Tests.Content;

public class SpreadTests
{
    /// <summary>
    /// Yaws come unsorted on purpose. 120 to 150.5 is just too wide, so that row peaks at 2.
    /// </summary>
    [Theory]
    [InlineData(new float[] { }, 0)]
    [InlineData(new float[] { 200 }, 1)]
    // Exactly 30° apart still share a stretch of the turn.
    [InlineData(new float[] { 120, 150, 140 }, 3)]
    [InlineData(new float[] { 230, 120, 150.5f, 181, 200 }, 2)]
    [InlineData(new float[] { 224, 130, 137, 141, 144 }, 4)]
    public void Crowd_counts_the_most_hint_yaws_in_one_stretch_of_30_degrees(float[] yaws, int crowd) =>
        Assert.Equal(crowd, Spread.Crowd(yaws));

    /// <summary>
    /// The new yaw counts itself: 150 is over 30° from its neighbours and gives 1, while 119 joins
    /// 100, 105 and 110 for 4.
    /// </summary>
    [Theory]
    [InlineData(150, 1)]
    [InlineData(119, 4)]
    [InlineData(180, 2)]
    // A yaw away from a crowded stretch adds nothing to it.
    [InlineData(210, 2)]
    public void CrowdAt_counts_only_the_stretches_that_hold_the_new_yaw(float yaw, int crowd) =>
        Assert.Equal(crowd, Spread.CrowdAt([100, 105, 110, 190], yaw));

    /// <summary>
    /// Offsets are measured from yaw 110, so an object at 160 lies 50° away.
    /// </summary>
    static LevelReport Level(bool bonus, params (float Yaw, bool Shown)[] objects) =>
        new(bonus ? 10 : 25, bonus ? 1 : 3, objects.Length, 100, 240, 900, 0.1f, [])
        {
            Measures = objects.Select((o, i) => new ObjectMeasure($"o{i}", 900, 0, MathF.Abs(o.Yaw - 110), []) { HintYaw = o.Yaw, InOpeningView = o.Shown }).ToList(),
        };

    [Fact]
    public void A_level_whose_objects_crowd_one_wall_or_need_a_long_first_turn_misses_its_spread()
    {
        var spread = Level(false, (112, true), (160, false), (170, false), (205, false), (230, false));
        // 200, 215 and 228 span 28°, one object too many for an ordinary level.
        var crowded = Level(false, (112, true), (160, false), (200, false), (215, false), (228, false));
        // The object 40° away shows in the opening view, so the first one to turn to is 70° away.
        var farFirst = Level(false, (112, true), (150, true), (180, false), (215, false), (238, false));
        var bonus = Level(true, (112, true), (118, true), (160, false), (165, false), (170, false), (205, false), (230, false));

        Assert.Empty(Spread.Missed(spread, bonus: false));
        Assert.Contains("3 objects within 30°", Assert.Single(Spread.Missed(crowded, bonus: false)));
        Assert.Contains("70° from it", Assert.Single(Spread.Missed(farFirst, bonus: false)));
        Assert.Empty(Spread.Missed(bonus, bonus: true));
        // A bonus level passes with 160, 165 and 170 together; a copy at 162 makes the fourth.
        Assert.Contains("4 objects", Assert.Single(Spread.Missed(bonus with { Measures = [.. bonus.Measures, bonus.Measures[2] with { HintYaw = 162 }] }, bonus: true)));
    }
}
