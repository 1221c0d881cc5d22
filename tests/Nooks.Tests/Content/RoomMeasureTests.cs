/*
 * Checks the measures taken of a room: how much of an object shows, what resembles it, how
 * furnished the view is, whether an icon reads, and the difficulty and time limit that follow. The
 * constructor builds a bare level with a rig, a camera and an Objects group. A room test adds
 * boxes by group name and only then takes the picture and measures it, mostly through Measure.
 * xUnit makes a new instance for each test case, so no room carries over to the next. The raster,
 * icon, colour and difficulty tests call their code directly.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Check;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Content;

// Small rooms built in code, seen by the content check's software view. The camera stands at the
// origin looking along +z; one unit at depth d covers 623.5 / d pixels at 1280×720.
public class RoomMeasureTests
{
    static readonly Color Red = new(0.8f, 0.1f, 0.1f), Blue = new(0.1f, 0.2f, 0.8f), Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The screen height is part of the sums: 623.5 is half of 720 divided by the tangent of 30
    /// degrees, so another height would upset the expected areas.
    /// </summary>
    readonly World _world = new(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
    readonly SceneObject _root, _objects;
    readonly Transform _rig;
    readonly Camera _camera;

    public RoomMeasureTests()
    {
        _root = _world.CreateObject("Level");
        _rig = _world.CreateObject("Rig", _root.Transform).Transform;
        _camera = _world.CreateObject("Main Camera", _rig).AddComponent<Camera>();
        _objects = _world.CreateObject("Objects", _root.Transform);
    }

    /// <summary>
    /// Finds the group by name under the level, or makes it on first use, so boxes with the same
    /// parent name share one group. The group bears on the results: a box under Room is treated
    /// otherwise than one under Furniture or Clutter.
    /// </summary>
    SceneObject Box(string parent, string name, Vector3 at, Vector3 size, Color colour)
    {
        var group = _root.Transform.Children.FirstOrDefault(c => c.Object.Name == parent)?.Object ?? _world.CreateObject(parent, _root.Transform);
        var box = _world.CreateObject(name, group.Transform);
        box.Transform.LocalPosition = at;
        box.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Primitives.Box(size);
            r.Materials = [new Material { Color = colour, Unlit = true }];
        });
        return box;
    }

    RoomMeasure Measure(out RoomPicture picture)
    {
        // The objects are listed at the moment of the call, so boxes have to be placed before it.
        // The folder does not exist and supplies no models; the test that needs some builds its
        // own picture.
        picture = new RoomPicture(_root, _objects.Transform.Children.Select(c => c.Object).ToList(), ModelLibrary.Load("/nonexistent"), Vector3.Zero);
        return new RoomMeasure(picture, _rig, _camera, bonus: false);
    }

    [Fact]
    public void An_object_half_behind_a_screen_shows_half_its_pixels_and_names_the_screen()
    {
        // A reverse room's rolled rig: turning it to the hint yaw must keep the roll.
        _rig.LocalEulerAngles = new Vector3(0, 0, 180);
        // The camera's half turn cancels the rig's, so the view is upright while the rig still has
        // a roll that could be lost.
        _camera.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        Box("Objects", "cube", new Vector3(0, 0, 20), new Vector3(2), Red);
        // The screen spans x from -2 to 0 at depth 10 and ends on the line of sight, so it hides
        // just the half of the cube with negative x.
        Box("Furniture", "screen", new Vector3(-1, 0, 10), new Vector3(2, 3, 0.2f), Grey);

        var m = Measure(out _).Object(0, 0, new Vector3(0, 0, 20), startYaw: 0);

        // The front face is at depth 19, one unit nearer than the centre, so its side is about
        // 65.6 pixels and its area about 4300. Half of that must show, within 3 percent.
        var whole = MathF.Pow(2 * 623.5f / 19, 2);
        Assert.InRange(m.Area, whole / 2 * 0.97f, whole / 2 * 1.03f);
        Assert.InRange(m.HiddenShare, 0.48f, 0.52f);
        Assert.Equal("screen", m.Occluder);
        Assert.Equal((AnchorView.Clear, AnchorView.Clear), (m.Anchor, m.AnchorTall));
        Assert.Equal(180, _rig.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void Back_faces_are_not_drawn_and_a_floor_running_behind_the_camera_is_clipped_at_the_near_plane()
    {
        var raster = new ViewRaster();
        var frame = ViewFrame.LookAt(Vector3.Zero, Vector3.UnitZ, 60, 0.3f, 320, 180);
        var all = new PixelBox(0, 0, 320, 180);
        var around = World(Primitives.Box(new Vector3(50)), Matrix4x4.Identity);
        var floor = World(Primitives.Box(new Vector3(100, 1, 100)), Matrix4x4.CreateTranslation(0, -3, 0));

        raster.Begin(320, 180);
        // The camera is inside this box and sees its faces from behind, so nothing may be drawn,
        // and the raster is still empty when the floor follows.
        raster.Draw(around.Vertices, around.Indices, default, 1, frame, all);
        Assert.All(raster.Ids.Take(320 * 180), id => Assert.Equal(ViewRaster.Empty, id));

        raster.Draw(floor.Vertices, floor.Indices, default, 2, frame, all);
        // The ids start with the bottom row of the view, which the floor fills from edge to edge.
        // The last row, 179, is the top; it looks above the floor and stays empty.
        Assert.All(raster.Ids.Take(320), id => Assert.Equal(2, id));
        Assert.All(raster.Ids.Skip(320 * 179).Take(320), id => Assert.Equal(ViewRaster.Empty, id));
    }

    /// <summary>
    /// The raster is given world positions, so the vertices are moved here, while the index array
    /// is the mesh's own and not a copy.
    /// </summary>
    static (Vector3[] Vertices, int[] Indices) World(Mesh mesh, Matrix4x4 m) => (mesh.Vertices.Select(v => Vector3.Transform(v, m)).ToArray(), mesh.Indices);

    [Fact]
    public void Look_alikes_are_scenery_of_a_close_colour_within_reach_on_screen()
    {
        Box("Objects", "cube", new Vector3(0, 0, 20), new Vector3(2), Red);
        // At depth 20 an offset of 2.5 is about 78 pixels and one of 14 about 436, so both red
        // boxes are on screen but only this one is within reach.
        Box("Clutter", "red neighbour", new Vector3(2.5f, 0, 20), new Vector3(2), Red with { R = 0.75f });
        Box("Clutter", "blue neighbour", new Vector3(-2.5f, 0, 20), new Vector3(2), Blue);
        Box("Clutter", "red far off", new Vector3(14, 0, 20), new Vector3(2), Red);
        // As red as the cube and directly behind it, yet not a look-alike, since it stands in the
        // Room group.
        Box("Room", "red wall", new Vector3(0, 0, 40), new Vector3(200, 200, 1), Red);

        var m = Measure(out _).Object(0, 0, new Vector3(0, 0, 20), startYaw: 0);

        Assert.Equal(["red neighbour"], m.LookAlikes);
    }

    [Fact]
    public void Scenery_of_the_same_family_is_a_look_alike_wherever_it_stands()
    {
        using var temp = new TempDirectory();
        File.WriteAllText(temp.File("keys.json"), """
            { "models": {
              "brass_key": { "kind": "findable", "family": "keys", "parts": [{ "box": [2, 2, 2], "color": "#c8a040" }] },
              "iron_key": { "kind": "prop", "family": "keys", "parts": [{ "box": [2, 2, 2], "color": "#505050" }] } } }
            """);
        var models = ModelLibrary.Load(temp.Path);
        Piece(models, "Objects", "brass key", "brass_key", new Vector3(0, 0, 20));
        // It is out of view and of another colour, so only the shared family can make it a
        // look-alike.
        Piece(models, "Clutter", "iron key behind the camera", "iron_key", new Vector3(0, 0, -20));

        var picture = new RoomPicture(_root, [_objects.Transform.GetChild(0).Object], models, Vector3.Zero);
        var m = new RoomMeasure(picture, _rig, _camera, bonus: false).Object(0, 0, new Vector3(0, 0, 20), startYaw: 0);

        Assert.Equal(["iron key behind the camera"], m.LookAlikes);
    }

    /// <summary>
    /// Box first gives the object a plain mesh, which is then replaced by the library's. The object
    /// names differ from the model ids, so the mesh is what ties the two together.
    /// </summary>
    void Piece(ModelLibrary models, string parent, string name, string model, Vector3 at) =>
        Box(parent, name, at, Vector3.One, Grey).GetComponent<MeshRenderer>()!.Mesh = models.Mesh(model);

    [Fact]
    public void The_furnished_share_counts_everything_but_the_shell()
    {
        Box("Objects", "cube", new Vector3(0, 0, 20), new Vector3(0.5f), Red);
        // This and the wall below have one size and colour and meet at x = 0, so each covers half
        // the view and together they hide the sky. The cube adds only about 250 of 921,600 pixels,
        // well inside the margin.
        Box("Furniture", "cupboard wall", new Vector3(-50, 0, 30), new Vector3(100, 200, 1), Grey);
        Box("Room", "wall", new Vector3(50, 0, 30), new Vector3(100, 200, 1), Grey);
        Box("Backdrop", "sky", new Vector3(0, 0, 60), new Vector3(400, 400, 1), Blue);

        var share = Measure(out _).FurnishedShare(0);

        Assert.InRange(share, 0.48f, 0.52f);
    }

    // A key-like bar spun about the axis through its face stays readable; spun about its long
    // axis it turns edge-on.
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(0, 1, 0, false)]
    public void An_icon_reads_only_if_it_never_turns_edge_on(float x, float y, float z, bool reads)
    {
        var icon = _world.CreateObject("Icon");
        var model = _world.CreateObject("Model", icon.Transform);
        model.AddComponent<MeshRenderer>(r => r.Mesh = Primitives.Box(new Vector3(4, 1, 0.1f)));
        // Stood on end, so the spin about y turns the flat face away from the camera.
        model.Transform.LocalEulerAngles = new Vector3(0, 0, 90);

        var m = IconMeasure.Of(1, icon, new Vector3(x, y, z), new Vector2(76, 76), new ViewRaster());

        Assert.True(m.Reads == reads, $"span {m.Span:0.00}, cover {m.Cover:0.00} at {m.WorstAngle}°");
    }

    // The box's corners, over the whole spin, reach the framing's fill of the slot and no further.
    [Theory]
    [InlineData(2, 2, 2, 0, 0, 1, 0)]
    [InlineData(4, 1, 0.2f, 0, 0, 0, 1)]
    [InlineData(3, 0.2f, 2, -20, 1, 1, 0)]
    [InlineData(1, 6, 1, 10, 0, 0, 0)]
    public void An_icon_is_framed_once_for_its_whole_spin(float sx, float sy, float sz, float pitch, float ax, float ay, float az)
    {
        // The centre lies off the origin, yet the corners below are taken about zero, so the scale
        // has to depend on the size of the bounds and not on where they lie.
        var bounds = Bounds.FromCenterSize(new Vector3(0.3f, -0.2f, 0.1f), new Vector3(sx, sy, sz));
        var start = Quaternion.CreateFromYawPitchRoll(0, pitch * MathF.PI / 180, 0);
        var axis = new Vector3(ax, ay, az);
        // One scale serves the whole turn; sizing each angle by itself would make the icon grow
        // and shrink as it spins.
        var scale = IconFraming.Scale(bounds, start, axis, 1);
        var frame = ViewFrame.LookAt(IconFraming.Eye(1), Vector3.Zero, IconFraming.FieldOfView, 0.01f, 200, 200);

        var reach = 0f;
        for (var angle = 0f; angle < 360f; angle += IconFraming.SpinStep)
        for (var i = 0; i < 8; i++)
        {
            var e = bounds.Extents;
            // The three bits of i pick the signs: 5 is binary 101 and gives +X, -Y, +Z.
            var corner = new Vector3((i & 1) == 0 ? -e.X : e.X, (i & 2) == 0 ? -e.Y : e.Y, (i & 4) == 0 ? -e.Z : e.Z);
            var p = frame.Project(Vector3.Transform(Vector3.Transform(corner, IconFraming.Spun(start, axis, angle)) * scale, frame.WorldToView));
            // The view is 200 pixels each way with its centre at 100, so dividing by 100 gives the
            // reach as a share of half the slot.
            reach = MathF.Max(reach, MathF.Max(MathF.Abs(p.X - 100), MathF.Abs(p.Y - 100)) / 100);
        }

        Assert.Equal(IconFraming.Fill, reach, 0.001f);
    }

    [Theory]
    [InlineData(1, 1, 1, 100, 0, 0)]
    [InlineData(1, 0, 0, 53.24, 80.09, 67.20)]
    [InlineData(0, 0, 1, 32.30, 79.19, -107.86)]
    public void Colours_convert_to_cielab(float r, float g, float b, float l, float a, float bStar)
    {
        var lab = Cielab.FromRgb(new Vector3(r, g, b));
        // The vector carries lightness in X, a in Y and b in Z; white has no tint, so its last two
        // are 0.
        Assert.Equal(l, lab.X, 0.3f);
        Assert.Equal(a, lab.Y, 0.3f);
        Assert.Equal(bStar, lab.Z, 0.3f);
    }

    [Fact]
    public void Difficulty_rises_with_each_kind_of_hiding_and_sets_the_time_between_60_and_150_seconds()
    {
        var easy = new ObjectMeasure("easy", 9000, 0, 0, []);
        var hardest = new ObjectMeasure("hard", 400, 0.6f, 120, ["a", "b", "c", "d", "e"]) { Craft = HidingCraft.Background | HidingCraft.High };
        // Each entry differs from easy, which scores 0, in one thing alone, so a kind of hiding
        // that stopped counting would leave its entry at 0 and fail.
        ObjectMeasure[] harder =
        [
            easy with { Area = 1500 }, easy with { HiddenShare = 0.3f }, easy with { YawFromStart = 45 }, easy with { LookAlikes = ["a"] },
            easy with { Craft = HidingCraft.Background }, easy with { Craft = HidingCraft.Low },
        ];

        Assert.Equal(0, Difficulty.Of(easy));
        Assert.Equal(Difficulty.Max, Difficulty.Of(hardest), 0.01f);
        Assert.All(harder, m => Assert.True(Difficulty.Of(m) > 0, m.ToString()));
        // The limit is worked out from the difficulty, so a change to how hiding is scored moves
        // the time a player gets as well.
        Assert.Equal(60, Difficulty.TimeLimit(Difficulty.Of(easy)));
        Assert.Equal(150, Difficulty.TimeLimit(Difficulty.Of(hardest)), 0.1f);
    }
}
