/*
 * Builds a fixed scene from primitives: render settings first, then camera, lights and furniture.
 * Nearly every visible object goes through Part, which gives it a mesh, a position and a material
 * of its own; Table and Lamp first merge several primitives into one mesh. Units are shared by
 * hand-set numbers, with the floor's top at y = 0, so moving one piece often means moving what
 * stands on it.
 */
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Desktop.Demo;

/// <summary>
/// The renderer's own test room: a furnished box with a light, fog and an outlined object. A red
/// vase stands on the right (+x) and a blue one on the left, so pictures show which way is which.
/// </summary>
public static class DemoRoom
{
    public static readonly Color Red = new(0.85f, 0.12f, 0.1f);
    public static readonly Color Blue = new(0.12f, 0.25f, 0.85f);

    public static void Build(World world)
    {
        var s = world.RenderSettings;
        s.Fog = true;
        s.FogMode = FogMode.Linear;
        s.FogStartDistance = 4;
        s.FogEndDistance = 22;
        s.FogColor = new Color(0.62f, 0.66f, 0.72f);
        // Matches the fog, so that surfaces fading out with distance blend into the background
        // without an edge.
        s.Background = s.FogColor;
        s.AmbientSkyColor = new Color(0.5f, 0.5f, 0.56f);
        s.AmbientGroundColor = new Color(0.3f, 0.26f, 0.22f);

        world.Build(() =>
        {
            var camera = world.CreateObject("Main Camera");
            camera.Tag = "MainCamera";
            // Stands 1.5 units outside the room: the floor is 12 long around z = 3, so it starts
            // at z = -3. That side has no wall, which leaves the view open.
            camera.Transform.LocalPosition = new Vector3(0, 1.7f, -4.5f);
            camera.AddComponent<Camera>(c => c.FieldOfView = 55);
            // Pitch is set on DemoLook, not on the transform, because its Update overwrites the
            // camera's angles every frame.
            camera.AddComponent<DemoLook>(l => l.Pitch = 12);

            var sun = world.CreateObject("Light");
            sun.Transform.LocalEulerAngles = new Vector3(50, 30, 0);
            sun.AddComponent<Light>(l => l.Intensity = 0.9f);

            // Positions are centres: a floor 0.1 thick at y = -0.05 has its top at 0, and a wall
            // 3.2 high at 1.6 stands on it.
            Part(world, "Floor", Primitives.Box(new Vector3(8, 0.1f, 12)), new Vector3(0, -0.05f, 3), new Color(0.55f, 0.4f, 0.28f));
            Part(world, "Back Wall", Primitives.Box(new Vector3(8, 3.2f, 0.1f)), new Vector3(0, 1.6f, 9), new Color(0.85f, 0.8f, 0.7f));
            Part(world, "Left Wall", Primitives.Box(new Vector3(0.1f, 3.2f, 12)), new Vector3(-4, 1.6f, 3), new Color(0.75f, 0.78f, 0.7f));
            Part(world, "Right Wall", Primitives.Box(new Vector3(0.1f, 3.2f, 12)), new Vector3(4, 1.6f, 3), new Color(0.75f, 0.78f, 0.7f));
            Part(world, "Table", Table(), new Vector3(0, 0, 2.5f), Color.White);
            Part(world, "Red Vase", Primitives.Cylinder(0.25f, 0.9f, 24), new Vector3(2.2f, 0.45f, 1.5f), Red);
            Part(world, "Blue Vase", Primitives.Cylinder(0.25f, 0.9f, 24), new Vector3(-2.2f, 0.45f, 1.5f), Blue);
            var ball = Part(world, "Ball", Primitives.Sphere(0.3f, 24, 16), new Vector3(0.4f, 1.1f, 2.4f), new Color(0.95f, 0.75f, 0.2f));
            ball.AddComponent<Outline>(o => o.OutlineColor = new Color(1, 1, 0.4f));
            Part(world, "Ring", Primitives.Torus(0.25f, 0.07f), new Vector3(-0.5f, 0.88f, 2.6f), new Color(0.7f, 0.7f, 0.75f));
            Part(world, "Lamp", Lamp(), new Vector3(-3, 0, 6), Color.White);
            Part(world, "Ramp", Primitives.Wedge(new Vector3(1.2f, 0.6f, 1.4f)), new Vector3(2.5f, 0.3f, 6), new Color(0.4f, 0.6f, 0.4f));
            // Shares x = -3 and z = 6 with the lamp, so both must move together.
            var bulb = Part(world, "Bulb", Primitives.Sphere(0.12f), new Vector3(-3, 1.45f, 6), new Color(1, 0.9f, 0.6f));
            // Affects the bulb alone, as Part makes a new material for each object.
            bulb.GetComponent<MeshRenderer>()!.Material.EmissionEnabled = true;
            bulb.GetComponent<MeshRenderer>()!.Material.EmissionColor = new Color(0.8f, 0.7f, 0.4f);
            bulb.AddComponent<Light>(l =>
            {
                l.Type = LightType.Point;
                l.Color = new Color(1, 0.85f, 0.6f);
                l.Intensity = 0.8f;
                l.Range = 5;
            });
            // Heights cycle through 0.5, 0.55 and 0.6. Books are 0.12 wide and 0.14 apart, which
            // leaves gaps of 0.02. The colour step is added to the whole hex number, so book 1 is
            // 0x9a504f; up to book 5 (0xdaa4cf) no channel carries into the next.
            for (var i = 0; i < 6; i++)
                Part(world, "Book " + i, Primitives.Box(new Vector3(0.12f, 0.5f + 0.05f * (i % 3), 0.4f)),
                    new Vector3(1.2f + i * 0.14f, 1.05f, 8.7f), Color.FromHex(0x8a3b2f + (uint)i * 0x101520));
            Part(world, "Shelf", Primitives.Box(new Vector3(2.4f, 0.08f, 0.5f)), new Vector3(1.6f, 0.76f, 8.7f), new Color(0.45f, 0.3f, 0.2f));
        });
    }

    static Mesh Table()
    {
        var wood = new Color(0.5f, 0.32f, 0.2f);
        var leg = Primitives.Cylinder(0.06f, 0.8f, 12);
        // The top spans y = 0.80 to 0.88 and the legs 0 to 0.80, so they meet exactly. The origin
        // is at floor level, which is why Build places the table at y = 0.
        var parts = new List<(Mesh, Matrix4x4, Color)> { (Primitives.Box(new Vector3(2, 0.08f, 1.2f)), Matrix4x4.CreateTranslation(0, 0.84f, 0), wood) };
        foreach (var (x, z) in new[] { (-0.9f, -0.5f), (0.9f, -0.5f), (-0.9f, 0.5f), (0.9f, 0.5f) })
            parts.Add((leg, Matrix4x4.CreateTranslation(x, 0.4f, z), wood));
        return Primitives.Combine(parts, "Table");
    }

    /// <summary>
    /// Stacked from the floor up: the base ends at 0.05, where the pole begins, and the pole ends
    /// at 1.55 inside the shade.
    /// </summary>
    static Mesh Lamp() => Primitives.Combine(
    [
        (Primitives.Cylinder(0.3f, 0.05f), Matrix4x4.CreateTranslation(0, 0.025f, 0), new Color(0.2f, 0.2f, 0.22f)),
        (Primitives.Cylinder(0.03f, 1.5f, 8), Matrix4x4.CreateTranslation(0, 0.8f, 0), new Color(0.2f, 0.2f, 0.22f)),
        (Primitives.Cone(0.4f, 0.45f), Matrix4x4.CreateTranslation(0, 1.75f, 0), new Color(0.9f, 0.85f, 0.7f)),
    ], "Lamp");

    /// <summary>
    /// Returns the object so that callers can add more to it, as the ball does with its outline.
    /// </summary>
    static SceneObject Part(World world, string name, Mesh mesh, Vector3 position, Color color)
    {
        var obj = world.CreateObject(name);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = new Material { Name = name, Color = color };
        });
        return obj;
    }
}
