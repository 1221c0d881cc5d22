using System.Numerics;

namespace Nooks.Engine;

/// <summary>RGBA colour with float channels 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
    public static Color FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}

/// <summary>An RGBA8 picture made in code (thumbnails, patterns).</summary>
public sealed class Texture(string name, int width, int height, byte[] rgba)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;

    /// <summary>Levels of detail stored one after the other in <see cref="Rgba"/>, each half the last; 1 for none.</summary>
    public int MipLevels { get; init; } = 1;

    /// <summary>Bumped when the pixels change so backends re-upload.</summary>
    public int Version { get; set; }
}

/// <summary>Axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => (Max - Min) * 0.5f;

    public static Bounds FromCenterSize(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Encapsulate(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Intersects(Bounds o) =>
        Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y && Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;

    /// <summary>Corner <paramref name="i"/> of eight: bit 0 picks x, bit 1 y, bit 2 z (clear: min, set: max).</summary>
    public Vector3 Corner(int i) =>
        new((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);

    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    /// <summary>The box that holds this box after a transform.</summary>
    public Bounds Transformed(Matrix4x4 m)
    {
        var center = Vector3.Transform(Center, m);
        var e = Extents;
        var extent = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return new Bounds(center - extent, center + extent);
    }
}

/// <summary>Triangle mesh in local space. Shared between renderers; immutable once built.</summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, int[] indices, Color[]? colors = null)
    {
        Name = name;
        Vertices = vertices;
        Normals = normals;
        Indices = indices;
        Colors = colors;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = vertices.Length == 0 ? default : new Bounds(min, max);
    }

    public string Name { get; }
    public Vector3[] Vertices { get; }
    public Vector3[] Normals { get; }
    public int[] Indices { get; }

    /// <summary>Optional per-vertex colours, multiplied with the material colour.</summary>
    public Color[]? Colors { get; }

    /// <summary>
    /// Optional per-vertex texture coordinates: in the mesh's own units for a bare shape, in
    /// repeats of its material once <see cref="Tiles"/> are set, 0..1 for a picture.
    /// </summary>
    public Vector2[]? TexCoords { get; init; }

    /// <summary>Optional per-vertex corner of the vertex's material cell in <see cref="Atlas"/> (zero: plain).</summary>
    public Vector2[]? Tiles { get; init; }

    /// <summary>The surface atlas <see cref="Tiles"/> point into, when the mesh has any.</summary>
    public SurfaceAtlas? Atlas { get; init; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}

/// <summary>Surface look: main colour and texture, emission (added colour) on or off.</summary>
public sealed class Material
{
    public string Name { get; set; } = "Material";
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }
    public bool EmissionEnabled { get; set; }
    public Color EmissionColor { get; set; } = Color.Black;
    public Texture? EmissionTexture { get; set; }

    /// <summary>Drawn without lighting (sprites, glows, lenses).</summary>
    public bool Unlit { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}

/// <summary>Draws a mesh with one or more materials (the first is used for the whole mesh).</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material[] Materials { get; set; } = [new Material()];
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Whether it casts into the fog and lighting like scenery; false draws it unlit on top.</summary>
    public bool ReceivesFog { get; set; } = true;

    /// <summary>World-space bounds of the mesh.</summary>
    public Bounds WorldBounds => Mesh == null ? default : Mesh.Bounds.Transformed(Transform.LocalToWorldMatrix);
}

/// <summary>A coloured outline drawn around the object's silhouette while enabled.</summary>
public sealed class Outline : Component
{
    public Color OutlineColor { get; set; } = Color.White;
    public float OutlineWidth { get; set; } = 4f;
}

public enum LightType { Directional, Point }

public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 50f;
}

public enum FogMode { Linear, Exponential, ExponentialSquared }

/// <summary>Global look of the world: fog, ambient light, halo and flare settings.</summary>
public sealed class RenderSettings
{
    public bool Fog { get; set; }
    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    public FogMode FogMode { get; set; } = FogMode.ExponentialSquared;
    public float FogStartDistance { get; set; }
    public float FogEndDistance { get; set; } = 300f;
    public float FogDensity { get; set; } = 0.01f;
    public float HaloStrength { get; set; } = 0.5f;
    public float FlareFadeSpeed { get; set; } = 3f;
    public float FlareStrength { get; set; } = 1f;
    public Color AmbientSkyColor { get; set; } = new(0.55f, 0.55f, 0.6f);
    public Color AmbientGroundColor { get; set; } = new(0.3f, 0.28f, 0.25f);
    public Color Background { get; set; } = new(0.1f, 0.1f, 0.12f);
}

/// <summary>Who draws a frame: the window backend, or nobody when headless.</summary>
public interface IRenderer
{
    void Draw(World world);
}
