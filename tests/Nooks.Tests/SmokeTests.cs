using Nooks.Engine;

namespace Nooks.Tests;

public class SmokeTests
{
    [Fact]
    public void EngineRunsAnEmptyFrame()
    {
        var engine = new World(new EngineOptions { RethrowExceptions = true });
        engine.Frame(1f / 60);
        Assert.Equal(1, engine.Time.FrameCount);
    }
}
