using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Materials;

namespace Nooks.Game.Content.Check;

/// <summary>
/// The room's light as the window's shader applies it, worked out once per triangle: material
/// colour × vertex colour × the texture's mean × its surface material's mean, lit by the hemisphere ambient, the sun (the first
/// directional light) and up to four point lights with the same soft wrap, plus emission, then
/// faded into the fog by the triangle's distance from the eye (the camera turns in place).
/// </summary>
public sealed class Shading
{
    const float Wrap = 0.35f;

    readonly Vector3 _sky, _ground, _sunDirection, _sunColour, _eye;
    readonly RenderSettings _fog;
    readonly SurfaceLibrary _surfaces;
    Vector3[]? _surfaceMeans;
    readonly PointLight[] _points;
    readonly Dictionary<Texture, Vector3> _textureMeans = new(ReferenceEqualityComparer.Instance);

    public Shading(World world, Vector3 eye, SurfaceLibrary surfaces)
    {
        _surfaces = surfaces;
        var s = _fog = world.RenderSettings;
        _eye = eye;
        _sky = Rgb(s.AmbientSkyColor);
        _ground = Rgb(s.AmbientGroundColor);
        var lights = SceneLights.Of(world);
        (_sunDirection, _sunColour) = (lights.SunDirection, lights.SunColour);
        _points = lights.Points.ToArray();
    }

    static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    /// <summary>One packed 0xRRGGBB colour per triangle of the mesh as the renderer draws it in the world.</summary>
    public int[] Triangles(MeshRenderer renderer, Vector3[] world)
    {
        var mesh = renderer.Mesh!;
        var material = renderer.Material;
        var matrix = renderer.Transform.LocalToWorldMatrix;
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var tint = Rgb(material.Color) * Mean(material.MainTexture);
        var glow = material.EmissionEnabled ? Rgb(material.EmissionColor) * Mean(material.EmissionTexture) : Vector3.Zero;
        var shades = new int[mesh.TriangleCount];
        for (var t = 0; t < shades.Length; t++)
        {
            int i0 = mesh.Indices[3 * t], i1 = mesh.Indices[3 * t + 1], i2 = mesh.Indices[3 * t + 2];
            var vertexColour = mesh.Colors == null ? Vector3.One : (Rgb(mesh.Colors[i0]) + Rgb(mesh.Colors[i1]) + Rgb(mesh.Colors[i2])) / 3;
            var colour = tint * vertexColour;
            if (mesh.Tiles is { } tiles) colour *= (Surface(tiles[i0]) + Surface(tiles[i1]) + Surface(tiles[i2])) / 3;
            if (!material.Unlit)
            {
                var normal = Vector3.TransformNormal(mesh.Normals[i0] + mesh.Normals[i1] + mesh.Normals[i2], normalMatrix);
                colour *= Light(normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY, (world[i0] + world[i1] + world[i2]) / 3);
            }
            shades[t] = Pack(Fog(colour + glow, (world[i0] + world[i1] + world[i2]) / 3));
        }
        return shades;
    }

    // Plain parts (cell 0) skip the lookup, so rooms without surfaces never paint the atlas.
    Vector3 Surface(Vector2 tile)
    {
        if (tile == Vector2.Zero) return Vector3.One;
        _surfaceMeans ??= SurfaceMeans.Of(_surfaces);
        var cell = SurfaceMeans.Cell(tile);
        return cell >= 0 && cell < _surfaceMeans.Length ? _surfaceMeans[cell] : Vector3.One;
    }

    Vector3 Light(Vector3 n, Vector3 at)
    {
        var light = Vector3.Lerp(_ground, _sky, n.Y * 0.5f + 0.5f) + _sunColour * Diffuse(n, -_sunDirection);
        foreach (var (position, colour, range) in _points)
        {
            var to = position - at;
            var d = to.Length();
            var fade = Math.Clamp(1 - d / range, 0f, 1f);
            light += colour * Diffuse(n, to / MathF.Max(d, 1e-4f)) * fade * fade;
        }
        return light;
    }

    Vector3 Fog(Vector3 colour, Vector3 at)
    {
        if (!_fog.Fog) return colour;
        var d = Vector3.Distance(at, _eye);
        var visible = _fog.FogMode switch
        {
            FogMode.Linear => Math.Clamp((_fog.FogEndDistance - d) / MathF.Max(_fog.FogEndDistance - _fog.FogStartDistance, 1e-4f), 0f, 1f),
            FogMode.Exponential => MathF.Exp(-_fog.FogDensity * d),
            _ => MathF.Exp(-(_fog.FogDensity * d) * (_fog.FogDensity * d)),
        };
        return Vector3.Lerp(Rgb(_fog.FogColor), colour, visible);
    }

    static float Diffuse(Vector3 n, Vector3 toLight) => Math.Clamp((Vector3.Dot(n, toLight) + Wrap) / (1 + Wrap), 0f, 1f);

    Vector3 Mean(Texture? texture)
    {
        if (texture == null || texture.Width * texture.Height == 0) return Vector3.One;
        if (_textureMeans.TryGetValue(texture, out var mean)) return mean;
        long r = 0, g = 0, b = 0;
        var pixels = texture.Rgba;
        for (var i = 0; i + 3 < pixels.Length; i += 4)
        {
            r += pixels[i];
            g += pixels[i + 1];
            b += pixels[i + 2];
        }
        var n = pixels.Length / 4 * 255f;
        return _textureMeans[texture] = new Vector3(r / n, g / n, b / n);
    }

    public static int Pack(Vector3 c) =>
        (Byte(c.X) << 16) | (Byte(c.Y) << 8) | Byte(c.Z);

    static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
