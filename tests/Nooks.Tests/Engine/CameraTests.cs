/*
 * Checks a camera's conversions between world, viewport and screen against ray casts, its own
 * matrices and its frustum planes. The tests build a World with a fixed screen size, place one
 * camera through MakeCamera and compare points with AssertNear. Screen points are pixels counted
 * from the bottom left, with Z as depth along the camera's forward axis, so a projected point can
 * go straight back into ScreenToWorldPoint. Turning the view and ZoomAbout, with its limits, are
 * tested through the same conversions.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class CameraTests
{
    const float Tolerance = 1e-3f;

    static Camera MakeCamera(World world, Vector3 position, Vector3 euler, float fov = 60f)
    {
        var obj = world.CreateObject("Main Camera");
        obj.Tag = "MainCamera";
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalEulerAngles = euler;
        return obj.AddComponent<Camera>(c => c.FieldOfView = fov);
    }

    /// <summary>
    /// Compares by straight-line distance, so for screen points an error in pixels and one in depth
    /// add up in a single number. The limit itself already fails.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = Tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Position, Euler angles in degrees, then target. A new target must lie in front of the camera
    /// and inside a 1280x720 picture, because the test asserts the pixel range before it casts the
    /// ray.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Poses => new()
    {
        { Vector3.Zero, Vector3.Zero, new Vector3(1, -0.5f, 6) },
        { new Vector3(2, 1.5f, -3), new Vector3(12, 35, 0), new Vector3(5, 0, 4) },
        { new Vector3(-1, 4, 2), new Vector3(40, 300, 10), new Vector3(-4, 0.5f, 0) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void ProjectedPointComesBackThroughRayViewportAndScreen(Vector3 position, Vector3 euler, Vector3 target)
    {
        var world = new World(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720, RethrowExceptions = true });
        var camera = MakeCamera(world, position, euler);
        var marker = world.CreateObject("Marker");
        marker.Transform.Position = target;
        // The ray stops at the sphere's surface, up to 0.05 short of the target at its centre,
        // which is why the hit point is compared with a tolerance of 0.06.
        marker.AddComponent<SphereCollider>(s => s.Radius = 0.05f);

        var screen = camera.WorldToScreenPoint(target);
        Assert.InRange(screen.X, 0, 1280);
        Assert.InRange(screen.Y, 0, 720);
        Assert.True(world.Physics.Raycast(camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out var hit), "ray through the projected point missed it");
        Assert.Equal(marker, hit.Object);
        AssertNear(target, hit.Point, 0.06f);

        AssertNear(target, camera.ScreenToWorldPoint(screen));
        AssertNear(target, camera.ViewportToWorldPoint(camera.WorldToViewportPoint(target)));
        // Z is the depth along Forward, not the distance to the camera. In the first pose the
        // target (1, -0.5, 6) has depth 6 but lies about 6.1 away.
        Assert.Equal(Vector3.Dot(target - position, camera.Forward), screen.Z, 3);
    }

    // 90 degrees vertical on a 200x100 screen: the frame's edge at depth d is at x = ±2d, y = ±d.
    [Theory]
    [InlineData(0, 0, 1, 1, 0, 0, 5, 100, 50, 5)]
    [InlineData(0, 0, 1, 1, 2, 1, 1, 200, 100, 1)]
    [InlineData(0, 0, 1, 1, -4, -2, 2, 0, 0, 2)]
    [InlineData(0.5f, 0, 0.5f, 1, 1, 0, 1, 200, 50, 1)]
    public void KnownPointsLandOnTheExpectedPixels(float rx, float ry, float rw, float rh, float x, float y, float z, float px, float py, float depth)
    {
        var world = new World(new EngineOptions { ScreenWidth = 200, ScreenHeight = 100, RethrowExceptions = true });
        var camera = MakeCamera(world, Vector3.Zero, Vector3.Zero, fov: 90);
        // Rect holds x, y, width and height as fractions of the screen. The last case, (0.5, 0,
        // 0.5, 1), leaves a square of 100x100 pixels starting at x = 100, so at 90 degrees the
        // point (1, 0, 1) sits on its right edge, at pixel (200, 50).
        camera.Rect = new Vector4(rx, ry, rw, rh);
        var point = new Vector3(x, y, z);

        AssertNear(new Vector3(px, py, depth), camera.WorldToScreenPoint(point));

        // The matrices a renderer would use agree with the projection.
        var clip = Vector4.Transform(new Vector4(point, 1), camera.ViewMatrix * camera.ProjectionMatrix);
        var viewport = camera.WorldToViewportPoint(point);
        // Dividing by W gives -1 to 1 across the camera's own rectangle, and halving plus 0.5
        // turns that into the viewport's 0 to 1. For (2, 1, 1) on the full screen both axes give 1
        // and so end at 1.
        Assert.Equal(viewport.X, clip.X / clip.W * 0.5f + 0.5f, 3);
        Assert.Equal(viewport.Y, clip.Y / clip.W * 0.5f + 0.5f, 3);
        Assert.Equal(depth, clip.W, 3);
    }

    [Theory]
    [InlineData(640, 360, 2f)]
    [InlineData(300, 500, 3f)]
    [InlineData(1000, 200, 1.5f)]
    public void AZoomKeepsThePointUnderTheScreenPointAndEverythingSeesTheSamePicture(float x, float y, float zoom)
    {
        var world = new World(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720, RethrowExceptions = true });
        var camera = MakeCamera(world, new Vector3(0, 1.5f, 0), new Vector3(0, 30, 0));
        var ray = camera.ScreenPointToRay(new Vector2(x, y));
        // Any point on the ray would do; 7 units out gives the zoom a fixed world point to hold on
        // to.
        var seen = ray.Origin + ray.Direction * 7;

        camera.ZoomAbout(new Vector2(x, y), zoom);
        // Z is zeroed on both sides so that just the pixel position is compared, here to a
        // hundredth of a pixel.
        AssertNear(new Vector3(x, y, 0), camera.WorldToScreenPoint(seen) with { Z = 0 }, 0.01f);
        var zoomed = camera.ScreenPointToRay(new Vector2(x, y));
        // Walks the new ray by the distance to the point instead of 7, so the check asks whether
        // the point lies on the ray, wherever that ray now starts.
        AssertNear(seen, zoomed.Origin + zoomed.Direction * Vector3.Distance(zoomed.Origin, seen), 0.001f);
        AssertNear(seen, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(seen)));

        // The matrices a renderer uses and the frustum agree with the projection.
        var clip = Vector4.Transform(new Vector4(seen, 1), camera.ViewMatrix * camera.ProjectionMatrix);
        Assert.Equal(x / 1280, clip.X / clip.W * 0.5f + 0.5f, 3);
        Assert.Equal(y / 720, clip.Y / clip.W * 0.5f + 0.5f, 3);
        Span<Plane> planes = stackalloc Plane[6];
        camera.CalculateFrustumPlanes(planes);
        // Twenty pixels outside the left edge at depth 7. Plane 0 is the left one and its normal
        // points inwards, hence a negative value for a point outside.
        var offScreen = camera.ScreenToWorldPoint(new Vector3(-20, y, 7));
        Assert.True(Plane.DotCoordinate(planes[0], offScreen) < 0, "a point left of the zoomed picture is outside its frustum");
    }

    [Fact]
    public void ZoomingAtACornerNeverShowsWhatTheUnzoomedViewDidNot()
    {
        var world = new World(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720, RethrowExceptions = true });
        var camera = MakeCamera(world, Vector3.Zero, Vector3.Zero);
        // Both corners are taken before any zoom, as world points at depth 5, so they can be
        // projected again through the zoomed camera.
        var topRight = camera.ScreenToWorldPoint(new Vector3(1280, 720, 5));
        var bottomLeft = camera.ScreenToWorldPoint(new Vector3(0, 0, 5));
        camera.ZoomAbout(new Vector2(1200, 700), 2);
        camera.ZoomAbout(new Vector2(1270, 715), 3);
        // The unzoomed picture's corners lie on or past the zoomed picture's edges.
        var near = camera.WorldToScreenPoint(topRight);
        var far = camera.WorldToScreenPoint(bottomLeft);
        Assert.True(near.X >= 1280 - 0.01f && near.Y >= 720 - 0.01f && far.X < 0 && far.Y < 0, $"corners at {near} and {far}");
        // Back to none (never below), then in at the corner itself: the corner stays put.
        camera.ZoomAbout(new Vector2(640, 360), 0.5f);
        // The second argument is the zoom level itself, not a factor on the current one: 0.5 after
        // a zoom of 3 would otherwise give 1.5, while the level stops at 1.
        Assert.Equal(1, camera.Zoom);
        // The earlier zooms were about points near a corner; at level 1 no sideways shift may be
        // left over from them.
        Assert.Equal(Vector2.Zero, camera.LensShift);
        camera.ZoomAbout(new Vector2(1280, 720), 3);
        AssertNear(new Vector3(1280, 720, 5), camera.WorldToScreenPoint(topRight), 0.01f);
    }

    [Theory]
    [InlineData(10, 0, -1, 0)]
    [InlineData(-10, 0, 1, 0)]
    [InlineData(0, 10, 0, 1)]
    [InlineData(0, -10, 0, -1)]
    public void TurningTheViewMovesAPointAheadTheOtherWay(float yaw, float pitch, int sideX, int sideY)
    {
        var world = new World(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720, RethrowExceptions = true });
        var camera = MakeCamera(world, Vector3.Zero, new Vector3(pitch, yaw, 0));

        var screen = camera.WorldToScreenPoint(new Vector3(0, 0, 10));

        // Positive yaw turns the view right, so what was ahead drifts left; positive pitch looks down.
        Assert.Equal(sideX, Math.Sign(MathF.Round(screen.X - 640, 2)));
        // Rounding to hundredths of a pixel keeps float noise on the axis that should not move
        // from counting as a sign. With yaw 10 the point lands about 110 pixels left of centre
        // (360 / tan 30 * tan 10), so X gives -1 and Y gives 0.
        Assert.Equal(sideY, Math.Sign(MathF.Round(screen.Y - 360, 2)));
    }

    [Theory]
    [InlineData(0, 0, 10, 1, true)]      // straight ahead
    [InlineData(0, 0, -10, 1, false)]    // behind
    [InlineData(40, 0, 10, 1, false)]    // far to the right
    [InlineData(0, 0, 2000, 1, false)]   // beyond the far plane
    [InlineData(11, 0, 10, 2, true)]     // straddles the right edge (x = 10.26 at depth 10)
    [InlineData(13, 0, 10, 2, false)]    // just beyond it
    [InlineData(0, 0, 0.2f, 1, true)]    // straddles the near plane
    public void FrustumTestKeepsBoxesInsideOrCrossingIt(float x, float y, float z, float size, bool visible)
    {
        var world = new World(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720, RethrowExceptions = true });
        var camera = MakeCamera(world, Vector3.Zero, Vector3.Zero);
        var planes = new Plane[6];

        camera.CalculateFrustumPlanes(planes);

        // Size is the full edge length. At x = 11 a box of size 2 spans 10 to 12 and crosses the
        // right edge; at x = 13 it starts at 12, beyond the edge even at its far face (about 11.29
        // at depth 11).
        var box = Bounds.FromCenterSize(new Vector3(x, y, z), new Vector3(size));
        Assert.Equal(visible, GeometryUtility.TestPlanesAABB(planes, box));
    }
}
