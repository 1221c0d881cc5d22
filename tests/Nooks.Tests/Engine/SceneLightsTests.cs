/*
 * Checks which lights of a world are gathered for drawing and which of them reach a given box.
 * Each test fills an empty world through Add and reads the result from SceneLights.Of, which has
 * to be called after the lights are in place.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class SceneLightsTests
{
    static World Empty() => new(new EngineOptions { RethrowExceptions = true });

    static Light Add(World world, LightType type, Color color, float intensity = 1, Vector3 at = default, float range = 10, bool active = true)
    {
        var obj = world.CreateObject(type.ToString());
        obj.Transform.LocalPosition = at;
        var light = obj.AddComponent<Light>(l => (l.Type, l.Color, l.Intensity, l.Range) = (type, color, intensity, range));
        obj.SetActive(active);
        return light;
    }

    [Fact]
    public void TheFirstActiveSunAndTheFirstFourActivePointLightsLightTheRoom()
    {
        var world = Empty();
        Assert.Equal(SceneLights.DefaultSunColour, SceneLights.Of(world).SunColour);

        // The inactive red sun comes first and the blue one last, so a green result shows that
        // inactive lights are skipped and that the first active one wins.
        Add(world, LightType.Directional, new Color(1, 0, 0), active: false);
        var sun = Add(world, LightType.Directional, new Color(0, 1, 0), intensity: 0.5f);
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 1, 0);
        Add(world, LightType.Directional, new Color(0, 0, 1));
        Add(world, LightType.Point, Color.White, at: new Vector3(9, 0, 0), active: false);
        // Five active lights stand at x = 0 to 4 behind an inactive one at 9, so the expected 0 to
        // 3 proves both the skipping and the limit of four.
        for (var i = 0; i < 5; i++) Add(world, LightType.Point, Color.White, at: new Vector3(i, 0, 0), range: 0);

        var lights = SceneLights.Of(world);

        // The colour already includes the intensity: green 1 times 0.5.
        Assert.Equal(new Vector3(0, 0.5f, 0), lights.SunColour);
        Assert.Equal(sun.Transform.Forward, lights.SunDirection);
        Assert.Equal([0f, 1f, 2f, 3f], lights.Points.ToArray().Select(p => p.Position.X));
        Assert.All(lights.Points.ToArray(), p => Assert.True(p.Range > 0, "a light of no range would divide by zero in the shader"));
    }

    [Theory]
    [InlineData(0, 0, true)]      // inside the box
    [InlineData(3.9f, 0, true)]   // just short of the range from the nearest face
    [InlineData(4.1f, 0, false)]  // just past it
    [InlineData(3, 3, false)]     // within range of each face's plane, not of the corner
    public void APointLightReachesWhatLiesWithinItsRangeOfIt(float x, float z, bool reaches)
    {
        var world = Empty();
        // The offsets start at the box's corner (1, 1), so x and z are distances beyond its faces.
        // For (3, 3) the distance to the corner is √18 ≈ 4.24, which is over the range of 4.
        Add(world, LightType.Point, Color.White, at: new Vector3(1 + x, 0, 1 + z), range: 4);
        // Far from the box, so it must not change the result.
        Add(world, LightType.Point, Color.White, at: new Vector3(-50, 0, 0), range: 4);
        var box = new Bounds(-Vector3.One, Vector3.One);

        Assert.Equal(reaches ? 1 : 0, SceneLights.Of(world).Reaching(box));
    }
}
