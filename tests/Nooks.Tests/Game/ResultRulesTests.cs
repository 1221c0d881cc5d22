/*
 * Pins two pure rules of the result screen, the award for a share of time left and the rounding of
 * its label, by calling them directly without a host.
 */
using Nooks.Game.Flow;

namespace Nooks.Tests.Game;

public class ResultRulesTests
{
    /// <summary>
    /// The one-star threshold includes 0.25, while the two- and three-star thresholds exclude 0.5
    /// and 0.75 themselves.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0, 0)]
    [InlineData(0.2499f, 0, 0)]
    [InlineData(0.25f, 1, 1)]
    [InlineData(0.5f, 1, 1)]
    [InlineData(0.5001f, 2, 3)]
    [InlineData(0.75f, 2, 3)]
    [InlineData(0.7501f, 3, 5)]
    [InlineData(1.0f, 3, 5)]
    public void StarsAndCoinsFollowTheShareOfTimeLeft(float share, int stars, int coins) =>
        Assert.Equal((stars, coins), MainManager.Award(share));

    [Theory]
    [InlineData(0.125f, "12% of Time left!")]
    [InlineData(0.375f, "38% of Time left!")]
    [InlineData(0.5f, "50% of Time left!")]
    [InlineData(1f, "100% of Time left!")]
    public void TimeLeftLabelRoundsHalvesToEven(float share, string label) =>
        Assert.Equal(label, MainManager.TimeLeftLabel(share));
}
