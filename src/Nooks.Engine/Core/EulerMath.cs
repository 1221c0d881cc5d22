using System.Numerics;

namespace Nooks.Engine;

/// <summary>Euler angles in degrees, applied z, then x, then y (the rotation q = qy * qx * qz).</summary>
public static class EulerMath
{
    const double Deg = 180.0 / Math.PI;
    const double Rad = Math.PI / 180.0;

    public static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        if (d < 0) d += 360f;
        return d >= 360f ? 0f : d;
    }

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (float)(degrees.X * Rad));
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)(degrees.Y * Rad));
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (float)(degrees.Z * Rad));
        return Quaternion.Normalize(qy * qx * qz);
    }

    public static Vector3 ToEuler(Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        // Rotation matrix entries (column-vector form) that the z-x-y order needs.
        var r12 = 2 * (y * z - w * x);
        var r02 = 2 * (x * z + w * y);
        var r22 = 1 - 2 * (x * x + y * y);
        var r10 = 2 * (x * y + w * z);
        var r11 = 1 - 2 * (x * x + z * z);
        double ex, ey, ez;
        if (Math.Abs(r12) < 0.9999999)
        {
            ex = Math.Asin(-r12);
            ey = Math.Atan2(r02, r22);
            ez = Math.Atan2(r10, r11);
        }
        else
        {
            // Looking straight up or down: fold the roll into the yaw.
            var r00 = 1 - 2 * (y * y + z * z);
            var r20 = 2 * (x * z - w * y);
            ex = r12 < 0 ? Math.PI / 2 : -Math.PI / 2;
            ey = Math.Atan2(-r20, r00);
            ez = 0;
        }
        return new Vector3(Wrap(Round(ex * Deg)), Wrap(Round(ey * Deg)), Wrap(Round(ez * Deg)));
    }

    // Trims float noise so that a stored 20 reads back as 20, not 19.999998.
    static float Round(double degrees) => (float)(Math.Round(degrees * 1e4) / 1e4);
}
