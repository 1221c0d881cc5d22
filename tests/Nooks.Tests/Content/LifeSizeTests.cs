using Nooks.Game.Content;
using Nooks.Game.Content.Check;

namespace Nooks.Tests.Content;

public class LifeSizeTests
{
    [Theory]
    // A 30 cm key model with an 8 cm key's life size may be drawn at 16 cm at most.
    [InlineData(3f, 0.8f, 0.533f)]
    // A model already at life size of a small thing may double.
    [InlineData(1.2f, 1.2f, 2f)]
    // Long things stay at life size or under, however small their model.
    [InlineData(4.2f, 9f, 2.143f)]
    [InlineData(2f, 4f, 2f)]
    // A degenerate model gives a finite scale, not a division by zero.
    [InlineData(0f, 1f, 200f)]
    public void MostScale_holds_small_things_to_twice_life_and_large_ones_to_life(float longest, float life, float most) =>
        Assert.Equal(most, LifeSize.MostScale(longest, life), 3);

    [Fact]
    public void An_object_above_twice_its_life_size_is_a_target_miss_naming_the_level_and_object()
    {
        var level = new LevelReport(31, 4, 3, 100, 240, 900, 0.1f, [])
        {
            Measures =
            [
                new ObjectMeasure("signet ring", 900, 0, 60, []) { TimesLife = 8.4f },
                new ObjectMeasure("sword", 900, 0, 90, []) { TimesLife = 0.7f },
                // Twice life is still allowed; a model with no life size is not judged.
                new ObjectMeasure("key", 900, 0, 120, []) { TimesLife = 2f },
                new ObjectMeasure("cup", 900, 0, 150, []),
                // Just over the limit: the line must not round it back to the limit it breaks.
                new ObjectMeasure("sand dollar", 900, 0, 160, []) { TimesLife = 2.01f },
            ],
        };
        var missed = LifeSize.Missed(level).ToList();
        Assert.Equal(["signet ring is 8.4x its life size, above 2x", "sand dollar is 2.01x its life size, above 2x"], missed);
        Assert.Contains(missed[0], RoomTargets.Missed(level, bonus: false));
    }
}
