using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// The lights a room is drawn with: the first active directional light as the sun (a soft white
/// one from above when the room has none) and the first few active point lights.
/// </summary>
public sealed class SceneLights
{
    public const int MaxPoints = 4;

    public static readonly Vector3 DefaultSunDirection = Vector3.Normalize(new Vector3(0.35f, -1f, 0.6f));
    public static readonly Vector3 DefaultSunColour = new(0.85f);

    readonly PointLight[] _points = new PointLight[MaxPoints];

    public Vector3 SunDirection { get; private set; } = DefaultSunDirection;
    public Vector3 SunColour { get; private set; } = DefaultSunColour;
    public int PointCount { get; private set; }
    public ReadOnlySpan<PointLight> Points => _points.AsSpan(0, PointCount);

    public static SceneLights Of(World world)
    {
        var lights = new SceneLights();
        lights.Gather(world);
        return lights;
    }

    /// <summary>Takes the world's lights as they are now; allocates nothing, so it can run every frame.</summary>
    public void Gather(World world)
    {
        (SunDirection, SunColour, PointCount) = (DefaultSunDirection, DefaultSunColour, 0);
        var sun = false;
        foreach (var l in world.ComponentsOf<Light>())
        {
            if (!l.IsActiveAndEnabled) continue;
            var colour = new Vector3(l.Color.R, l.Color.G, l.Color.B) * l.Intensity;
            if (l.Type == LightType.Directional && !sun)
            {
                sun = true;
                SunDirection = l.Transform.Forward;
                SunColour = colour;
            }
            else if (l.Type == LightType.Point && PointCount < MaxPoints)
                _points[PointCount++] = new PointLight(l.Transform.Position, colour, MathF.Max(l.Range, 1e-3f));
        }
    }

    /// <summary>The point lights that reach the box, one bit each by index.</summary>
    public int Reaching(Bounds b)
    {
        var mask = 0;
        for (var i = 0; i < PointCount; i++)
            if (_points[i].Reaches(b)) mask |= 1 << i;
        return mask;
    }
}
