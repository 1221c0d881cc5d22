using Nooks.Engine;
using Nooks.Game.Dressing;

namespace Nooks.Tests.Game;

public class DressingTests
{
    static readonly Color SceneColour = Color.FromBytes(200, 0, 200);

    // What the scene gives the fog before any preset, so a row that must not touch it can tell.
    static void SceneFog(World world)
    {
        var s = world.RenderSettings;
        s.Fog = true;
        s.FogColor = SceneColour;
        s.FogMode = FogMode.ExponentialSquared;
        s.FogStartDistance = 1;
        s.FogEndDistance = 2;
        s.FogDensity = 0.5f;
        s.HaloStrength = 0.1f;
    }

    // Stored level, replayed level (0: none), then the fog expected and its colour; each row also
    // checks that the settings its preset does not write stay as the scene had them.
    [Theory]
    [InlineData(3, 0, "linear", 0, 164, 255)]
    [InlineData(14, 0, "linear", 0, 164, 255)]
    [InlineData(25, 0, "exponential", 255, 212, 158)]
    [InlineData(61, 25, "exponential", 255, 212, 158)]
    [InlineData(31, 0, "off", 0, 0, 0)]
    [InlineData(45, 0, "off", 0, 0, 0)]
    [InlineData(56, 0, "linear", 173, 205, 228)]
    [InlineData(61, 0, "off", 0, 0, 0)]
    [InlineData(61, 56, "linear", 173, 205, 228)]
    [InlineData(75, 0, "scene", 0, 0, 0)]
    public void EachChapterGetsItsFogAndAReplayTakesTheReplayedChapters(int level, int replayLevel, string fog, byte r, byte g, byte b)
    {
        using var host = GameHost.Started(p =>
        {
            p.SetInt("Level", level);
            p.SetInt("Replay_Mode", replayLevel > 0 ? 1 : 0);
            p.SetInt("Replay_Level", replayLevel);
        }, setup: world =>
        {
            FixtureLevels.Register(world);
            SceneFog(world);
        });
        var s = host.World.RenderSettings;

        switch (fog)
        {
            case "linear":
                Assert.True(s.Fog);
                Assert.Equal(Color.FromBytes(r, g, b), s.FogColor);
                Assert.Equal(FogMode.Linear, s.FogMode);
                Assert.Equal((44f, 304f), (s.FogStartDistance, s.FogEndDistance));
                Assert.Equal((0.5f, 0.1f), (s.FogDensity, s.HaloStrength));
                break;
            case "exponential":
                Assert.True(s.Fog);
                Assert.Equal(Color.FromBytes(r, g, b), s.FogColor);
                Assert.Equal(FogMode.Exponential, s.FogMode);
                Assert.Equal(0.002f, s.FogDensity);
                Assert.Equal((0.5f, 3f, 1f), (s.HaloStrength, s.FlareFadeSpeed, s.FlareStrength));
                Assert.Equal((1f, 2f), (s.FogStartDistance, s.FogEndDistance));
                break;
            case "off":
                Assert.False(s.Fog, "this chapter has no fog");
                Assert.Equal(SceneColour, s.FogColor);
                break;
            default:
                Assert.True(s.Fog, "a chapter without a preset keeps the scene's fog");
                Assert.Equal((SceneColour, FogMode.ExponentialSquared), (s.FogColor, s.FogMode));
                break;
        }
    }

    [Fact]
    public void TheFrameRateTextShowsTheSmoothedRateRoundedUpWithoutANewStringEachFrame()
    {
        using var host = GameHost.OnFixture();
        var counter = host.Get<showFPS>();
        var text = counter.GetComponent<Text>()!;
        host.Find("FPS_Canvas").SetActive(true);
        // 47.6 frames a second: a rate that is not whole, so rounding up is what the text shows.
        host.FrameStep = 0.021f;

        // The average starts at 0, so the first frame reads about ten times the true rate.
        host.Step();
        Assert.Equal("477", text.Value);

        host.Step(200);
        Assert.Equal("48", text.Value);
        var shown = text.Value;
        host.Step();
        Assert.Same(shown, text.Value);

        // One slow frame of 0.3 s: 0.021 + (0.3 - 0.021) x 0.1 = 0.0489 s, 20.4 frames a second, shown as 21.
        host.FrameStep = 0.3f;
        host.Step();
        Assert.Equal("21", text.Value);
        host.FrameStep = 0.021f;
        host.Step(200);
        Assert.Equal("48", text.Value);
    }
}
