using System.Numerics;

namespace Nooks.Engine;

public static class GeometryUtility
{
    /// <summary>
    /// True when the box is inside or partly inside the volume bounded by the planes (normals
    /// inwards). Conservative: a box near a frustum corner may pass while just outside it.
    /// </summary>
    public static bool TestPlanesAABB(ReadOnlySpan<Plane> planes, Bounds bounds)
    {
        foreach (var plane in planes)
        {
            var n = plane.Normal;
            // The corner furthest along the normal: if even that is behind the plane, all of the box is.
            var corner = new Vector3(
                n.X >= 0 ? bounds.Max.X : bounds.Min.X,
                n.Y >= 0 ? bounds.Max.Y : bounds.Min.Y,
                n.Z >= 0 ? bounds.Max.Z : bounds.Min.Z);
            if (Plane.DotCoordinate(plane, corner) < 0) return false;
        }
        return true;
    }
}
