using System.Numerics;
using Nooks.Engine;
using Raylib_cs;

namespace Nooks.Desktop.Rendering;

/// <summary>
/// The lit shader's settings: the room's light and fog once a frame, the point lights that reach
/// each draw, and each material's own switches.
/// </summary>
public sealed class LitUniforms
{
    readonly Shader _shader;
    readonly int _emission, _lightDir, _lightColor, _ambientSky, _ambientGround, _viewPos, _lit, _maps, _fogMode, _fogColor, _fogParams, _pointCount;
    readonly int[] _pointPos, _pointColor;
    readonly SceneLights _lights = new();
    int _pointsSet = -1;
    // What the last draw set, so that a run of draws alike sets nothing again.
    bool _surfaceKnown;
    int _mapsSet, _litSet, _fogModeSet;
    Vector4 _emissionSet;

    public LitUniforms(Shader shader)
    {
        _shader = shader;
        int At(string name) => Raylib.GetShaderLocation(shader, name);
        (_emission, _lightDir, _lightColor, _ambientSky, _ambientGround, _viewPos) =
            (At("emission"), At("lightDir"), At("lightColor"), At("ambientSky"), At("ambientGround"), At("viewPos"));
        (_lit, _maps, _fogMode, _fogColor, _fogParams, _pointCount) =
            (At("lit"), At("maps"), At("fogMode"), At("fogColor"), At("fogParams"), At("pointCount"));
        int[] Each(string array) => Enumerable.Range(0, SceneLights.MaxPoints).Select(i => At($"{array}[{i}]")).ToArray();
        (_pointPos, _pointColor) = (Each("pointPos"), Each("pointColor"));
    }

    /// <summary>Takes the room's lights and sets them, the ambient and the fog colour.</summary>
    public void Room(World world)
    {
        var s = world.RenderSettings;
        _lights.Gather(world);
        _pointsSet = -1;
        _surfaceKnown = false;
        Set(_lightDir, _lights.SunDirection);
        Set(_lightColor, _lights.SunColour);
        Set(_ambientSky, Rgb(s.AmbientSkyColor));
        Set(_ambientGround, Rgb(s.AmbientGroundColor));
        Set(_fogColor, Rgb(s.FogColor));
        Set(_fogParams, new Vector3(s.FogStartDistance, s.FogEndDistance, s.FogDensity));
    }

    public void Eye(Vector3 eye) => Set(_viewPos, eye);

    /// <summary>
    /// Lights a draw only with the point lights that reach its bounds: the shader's loop over the
    /// lights runs for every pixel, and a light out of range would add nothing.
    /// </summary>
    public void PointsFor(Bounds bounds)
    {
        var mask = _lights.Reaching(bounds);
        if (mask == _pointsSet) return;
        _pointsSet = mask;
        var count = 0;
        var points = _lights.Points;
        for (var i = 0; i < points.Length; i++)
        {
            if ((mask & (1 << i)) == 0) continue;
            Set(_pointPos[count], points[i].Position);
            Raylib.SetShaderValue(_shader, _pointColor[count], new Vector4(points[i].Colour, points[i].Range), ShaderUniformDataType.Vec4);
            count++;
        }
        Raylib.SetShaderValue(_shader, _pointCount, count, ShaderUniformDataType.Int);
    }

    /// <summary>
    /// A material's emission and whether it is lit, the fog mode it is drawn with (0: none), and
    /// whether it has a main texture and surfaces of the atlas to sample (only surfaces shine).
    /// </summary>
    public void Surface(Vector4 emission, int lit, int fogMode, bool texture, bool surfaces)
    {
        var maps = (texture ? 1 : 0) | (surfaces ? 2 : 0);
        var all = !_surfaceKnown;
        _surfaceKnown = true;
        if (all || maps != _mapsSet) Raylib.SetShaderValue(_shader, _maps, _mapsSet = maps, ShaderUniformDataType.Int);
        if (all || emission != _emissionSet) Raylib.SetShaderValue(_shader, _emission, _emissionSet = emission, ShaderUniformDataType.Vec4);
        if (all || lit != _litSet) Raylib.SetShaderValue(_shader, _lit, _litSet = lit, ShaderUniformDataType.Int);
        if (all || fogMode != _fogModeSet) Raylib.SetShaderValue(_shader, _fogMode, _fogModeSet = fogMode, ShaderUniformDataType.Int);
    }

    /// <summary>The shader's fog mode for the room's settings (0: none).</summary>
    public static int FogModeOf(RenderSettings s) => s.Fog ? (int)s.FogMode + 1 : 0;

    public static Vector4 EmissionOf(Nooks.Engine.Material m) => new(m.EmissionColor.R, m.EmissionColor.G, m.EmissionColor.B, m.EmissionEnabled ? 1 : 0);

    void Set(int location, Vector3 value) => Raylib.SetShaderValue(_shader, location, value, ShaderUniformDataType.Vec3);

    static Vector3 Rgb(Nooks.Engine.Color c) => new(c.R, c.G, c.B);
}
