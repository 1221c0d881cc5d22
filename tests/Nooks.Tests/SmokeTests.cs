/*
 * Runs one frame of an empty world and expects exactly one counted.
 */
using Nooks.Engine;

namespace Nooks.Tests;

public class SmokeTests
{
    [Fact]
    public void EngineRunsAnEmptyFrame()
    {
        var world = new World(new EngineOptions { RethrowExceptions = true });
        world.Frame(1f / 60);
        Assert.Equal(1, world.Time.FrameCount);
    }
}
