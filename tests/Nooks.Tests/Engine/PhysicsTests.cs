/*
 * Checks ray casts, world bounds, pointer presses and trigger steps against small scenes whose
 * answers can be worked out by hand. Place puts an object into the test's own World, the test adds
 * a collider, and the casts report the object, point and distance. Most rays start ten units
 * before the origin on the z axis, so a surface at z is z + 10 away. The last test repeats casts
 * and trigger steps to show that they stop allocating once warm.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Tests.Engine;

public class PhysicsTests
{
    static readonly Ray AlongZ = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    readonly World _world = new(new EngineOptions { RethrowExceptions = true });

    /// <summary>
    /// The pose is local, which equals the world pose until a parent is set. Scale is nullable
    /// because the default Vector3 is zero and would shrink the shape to nothing, while a zero
    /// rotation is a sensible default.
    /// </summary>
    SceneObject Place(string name, Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var obj = _world.CreateObject(name);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalEulerAngles = euler;
        obj.Transform.LocalScale = scale ?? Vector3.One;
        return obj;
    }

    // A unit quad in the local x-y plane, facing -z.
    static Mesh Quad() => new("quad",
        [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [0, 2, 1, 0, 3, 2]);

    [Fact]
    public void CastsFindTheNearestAndListAllInOrderSkippingSwitchedOffColliders()
    {
        // Created far to near, so creation order is not the answer.
        Place("far", new Vector3(0, 0, 9)).AddComponent<MeshCollider>(m => m.Mesh = Quad());
        Place("middle", new Vector3(0, 0, 5)).AddComponent<SphereCollider>();
        // This box and the hidden one both stand before "near" on the ray, so a cast that failed
        // to skip them would report the wrong object. One is off through the collider, the other
        // through its object.
        var disabled = Place("disabled", new Vector3(0, 0, 1)).AddComponent<BoxCollider>();
        disabled.Enabled = false;
        var hidden = Place("hidden", new Vector3(0, 0, 2));
        hidden.AddComponent<BoxCollider>();
        hidden.SetActive(false);
        Place("near", new Vector3(0, 0, 3)).AddComponent<BoxCollider>();
        Place("aside", new Vector3(3, 0, 3)).AddComponent<BoxCollider>();

        Assert.True(_world.Physics.Raycast(AlongZ, out var nearest));
        Assert.Equal("near", nearest.Object.Name);
        // The unit box at z = 3 has its front face at 2.5, and 2.5 + 10 = 12.5. In the same way
        // the sphere is met at 4.5 and the flat quad at 9.
        Assert.Equal(12.5f, nearest.Distance, 4);
        Assert.Equal(new Vector3(0, 0, 2.5f), nearest.Point);

        // Starts with a leftover entry, so the three names below also prove that RaycastAll
        // empties the list before filling it.
        var hits = new List<RaycastHit> { default };
        Assert.Equal(3, _world.Physics.RaycastAll(AlongZ, hits));
        Assert.Equal(["near", "middle", "far"], hits.Select(h => h.Object.Name));
        Assert.Equal([12.5f, 14.5f, 19f], hits.Select(h => MathF.Round(h.Distance, 4)));

        // The limit of 15 leaves out the quad at 19, and 12 ends just before the nearest box at
        // 12.5.
        Assert.Equal(2, _world.Physics.RaycastAll(AlongZ, hits, maxDistance: 15f));
        Assert.False(_world.Physics.Raycast(AlongZ, out _, maxDistance: 12f));
    }

    /// <summary>
    /// Shape, ray, expected distance, with null for a miss. The turned box reaches sqrt(2), about
    /// 1.414, to the side: x = 1.3 meets it and 1.5 does not. A ray starting inside the box counts
    /// as a miss. The direction of length 5 still gives 10, so distances are in world units, not
    /// multiples of the direction.
    /// </summary>
    public static TheoryData<string, Ray, float?> ShapeCases => new()
    {
        // A 2x2x2 box turned 45 degrees about y: the ray meets its vertical edge first.
        { "box turned and scaled", AlongZ, 10 - MathF.Sqrt(2) },
        { "box turned and scaled", new Ray(new Vector3(1.3f, 0, -10), Vector3.UnitZ), 10 - MathF.Sqrt(2) + 1.3f },
        { "box turned and scaled", new Ray(new Vector3(1.5f, 0, -10), Vector3.UnitZ), null },
        { "box turned and scaled", new Ray(Vector3.Zero, Vector3.UnitZ), null },
        // Radius 0.5 on a y-scale of 3 reaches 1.5 on every axis.
        { "sphere scaled", new Ray(new Vector3(1.4f, 0, -10), Vector3.UnitZ), 10 - MathF.Sqrt(1.5f * 1.5f - 1.4f * 1.4f) },
        { "sphere scaled", new Ray(new Vector3(1.6f, 0, -10), Vector3.UnitZ), null },
        // The quad turned to face -x, stretched 4 wide along z: hit from either side.
        { "mesh turned", new Ray(new Vector3(-10, 0, 1.9f), Vector3.UnitX), 10 },
        { "mesh turned", new Ray(new Vector3(10, 0, -1.9f), -Vector3.UnitX * 5), 10 },
        { "mesh turned", new Ray(new Vector3(-10, 0, 2.1f), Vector3.UnitX), null },
    };

    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void ShapesFollowTheirTransform(string shape, Ray ray, float? distance)
    {
        switch (shape)
        {
            case "box turned and scaled":
                Place(shape, Vector3.Zero, new Vector3(0, 45, 0), new Vector3(2)).AddComponent<BoxCollider>();
                break;
            case "sphere scaled":
                Place(shape, Vector3.Zero, scale: new Vector3(1, 3, 1)).AddComponent<SphereCollider>();
                break;
            case "mesh turned":
                // The turn takes the quad's local x axis onto world z, so the scale of 4 spans z
                // from -2 to 2. That is why 1.9 hits and 2.1 misses.
                var obj = Place(shape, Vector3.Zero, new Vector3(0, 90, 0), new Vector3(4, 1, 1));
                obj.AddComponent<MeshRenderer>(r => r.Mesh = Quad());
                // No mesh is assigned here, so a hit depends on the collider using the mesh of the
                // renderer on the same object.
                obj.AddComponent<MeshCollider>();
                break;
        }

        var hit = _world.Physics.Raycast(ray, out var found);

        Assert.Equal(distance.HasValue, hit);
        if (distance is { } d) Assert.Equal(d, found.Distance, 3);
    }

    [Fact]
    public void WorldBoundsHoldTheTurnedShapes()
    {
        var parent = Place("parent", new Vector3(10, 0, 0), scale: new Vector3(2));
        var box = Place("box", Vector3.Zero, new Vector3(0, 45, 0));
        // The box is expected around x = 10 afterwards, so SetParent keeps the local pose and lets
        // the world pose change with the parent.
        box.Transform.SetParent(parent.Transform);
        var collider = box.AddComponent<BoxCollider>(b => b.Size = new Vector3(1, 2, 1));

        var bounds = collider.WorldBounds;

        // The parent's scale makes the box 2 x 4 x 2. Turned by 45 degrees, its half sides of 1
        // and 1 reach cos 45 + sin 45 = sqrt(2) along x and z, while the half height stays 2.
        var half = MathF.Sqrt(2);
        Assert.Equal(new Vector3(10 - half, -2, -half), bounds.Min, new Vector3Comparer());
        Assert.Equal(new Vector3(10 + half, 2, half), bounds.Max, new Vector3Comparer());
    }

    [Fact]
    public void PressOnAColliderReachesItsObjectThroughTheMainCamera()
    {
        _world.Screen.Width = 400;
        _world.Screen.Height = 300;
        var cameraObj = Place("Main Camera", Vector3.Zero);
        cameraObj.Tag = "MainCamera";
        cameraObj.AddComponent<Camera>();
        var target = Place("target", new Vector3(0, 0, 5));
        target.AddComponent<BoxCollider>();
        var probe = target.AddComponent<PointerProbe>();

        // The middle of the 400x300 screen, so the ray runs straight ahead from the camera to the
        // target. Position and button have to be set before Frame, which turns them into the
        // press.
        _world.Input.RawPointerPosition = new Vector2(200, 150);
        _world.Input.RawPointerHeld = true;
        _world.Frame(0.02f);

        Assert.Equal(1, probe.Downs);
    }

    [Fact]
    public void CastsAndTriggerStepsAllocateNothingOnceWarm()
    {
        Place("box", new Vector3(0, 0, 3)).AddComponent<BoxCollider>();
        Place("quad", new Vector3(0, 0, 6)).AddComponent<MeshCollider>(m => m.Mesh = Quad());
        var a = Place("a", Vector3.Zero);
        a.AddComponent<CircleCollider2D>();
        a.AddComponent<PointerProbe>();
        // Overlaps the circle at the origin, which gives the trigger step a pair to work on.
        Place("b", Vector3.Zero).AddComponent<BoxCollider2D>();
        // Reused across rounds so that its growth happens during the warm-up.
        var hits = new List<RaycastHit>();

        void Work()
        {
            _world.Physics.Raycast(AlongZ, out _);
            _world.Physics.RaycastAll(AlongZ, hits);
            _world.Physics.StepTriggers2D();
        }

        // Enough rounds for the runtime to finish its own one-off work (tiering, statics).
        for (var i = 0; i < 200; i++) Work();
        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var i = 0; i < 100; i++) Work();
        }));
    }

    sealed class PointerProbe : Component
    {
        public int Downs;
        protected internal override void OnPointerDown() => Downs++;
    }

    sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Vectors that count as equal must share a hash code, and with a tolerance just a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
