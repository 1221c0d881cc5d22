using System.Numerics;

namespace Nooks.Game.Content.Check;

/// <summary>sRGB colours in CIELAB (D65), where a distance of about 2 is the least a person notices.</summary>
public static class Cielab
{
    /// <summary>L*, a*, b* of an sRGB colour with channels 0..1.</summary>
    public static Vector3 FromRgb(Vector3 rgb)
    {
        var r = Linear(rgb.X);
        var g = Linear(rgb.Y);
        var b = Linear(rgb.Z);
        var x = (0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f;
        var y = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        var z = (0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f;
        float fx = F(x), fy = F(y), fz = F(z);
        return new Vector3(116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    /// <summary>The CIE76 colour difference of two sRGB colours.</summary>
    public static float DeltaE(Vector3 rgbA, Vector3 rgbB) => Vector3.Distance(FromRgb(rgbA), FromRgb(rgbB));

    public static Vector3 Unpack(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    static float F(float t) => t > 216f / 24389f ? MathF.Cbrt(t) : (24389f / 27f * t + 16) / 116;
}
