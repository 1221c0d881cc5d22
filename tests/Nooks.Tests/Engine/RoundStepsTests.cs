/*
 * Sweeps radii upwards and checks that the step count for a round is the smallest one within the
 * tolerance, never falls as the radius grows, and stays between 6 and the given cap.
 */
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class RoundStepsTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(12)]
    public void StepsAroundAreTheFewestThatKeepTheFacetsWithinTheTolerance(int most)
    {
        var last = 0;
        for (var radius = 0.01f; radius < 8; radius *= 1.07f)
        {
            var steps = Primitives.StepsAround(radius, most);
            Assert.InRange(steps, 6, most);
            Assert.True(steps >= last, $"radius {radius}: {steps} steps, fewer than a smaller round's {last}");
            last = steps;
            // Largest gap between the arc and a straight facet: for r = 1 and n = 6 it is 1 - cos
            // 30° ≈ 0.134.
            static float Sag(float r, int n) => r * (1 - MathF.Cos(MathF.PI / n));
            if (steps < most) Assert.True(Sag(radius, steps) <= Primitives.RoundTolerance * 1.0001f, $"radius {radius}: {steps} steps sag too far");
            if (steps > 6) Assert.True(Sag(radius, steps - 1) > Primitives.RoundTolerance, $"radius {radius}: {steps - 1} steps would do");
        }
        // The sweep must end at the cap, or its upper limit would go untested.
        Assert.Equal(most, last);
        // A part asking for fewer than the least still gets what it asks for.
        Assert.Equal(4, Primitives.StepsAround(3, 4));
    }
}
