/*
 * Builds small rooms of coloured boxes and checks how the content check judges the way an object
 * is hidden. Piece adds boxes under named groups, then Seen measures the first object for
 * Craft.Of, while Craft.Overhung is asked about the scene directly. The table-driven tests need no
 * room: Measure and Level make their input by hand, so the thresholds and the mix a level needs
 * are tested as plain numbers.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content;
using Nooks.Game.Content.Check;
using Nooks.Game.Content.Models;

namespace Nooks.Tests.Content;

// The ways an object is hidden, seen by the check's software view from a camera at the origin looking along +z.
public class CraftTests
{
    static readonly Color Red = new(0.8f, 0.1f, 0.1f), DarkRed = new(0.75f, 0.12f, 0.1f), Blue = new(0.1f, 0.2f, 0.8f);

    readonly World _world = new(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
    readonly SceneObject _root;
    readonly Transform _rig;
    readonly Camera _camera;

    /// <summary>
    /// Runs before each test case, since xUnit makes a new instance for each, so no room holds
    /// pieces from another.
    /// </summary>
    public CraftTests()
    {
        _root = _world.CreateObject("Level");
        _rig = _world.CreateObject("Rig", _root.Transform).Transform;
        _camera = _world.CreateObject("Main Camera", _rig).AddComponent<Camera>();
    }

    SceneObject Piece(string group, Vector3 at, Vector3 size, Color colour)
    {
        // The first piece of a group creates its parent and later ones join it. The name matters:
        // Seen looks for "Objects", and the ceiling test depends on RoomPicture.ShellRoom.
        var parent = _root.Transform.Children.FirstOrDefault(c => c.Object.Name == group)?.Object ?? _world.CreateObject(group, _root.Transform);
        // The child count is read before the new piece joins, so the names run Objects0, Objects1
        // and so on.
        var o = _world.CreateObject(group + parent.Transform.ChildCount, parent.Transform);
        o.Transform.LocalPosition = at;
        o.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Primitives.Box(size);
            r.Materials = [new Material { Color = colour, Unlit = true }];
        });
        o.AddComponent<BoxCollider>(c => c.Size = size);
        return o;
    }

    /// <summary>
    /// Call it after the pieces are placed. It needs an "Objects" group with at least one piece, or
    /// the lookups throw.
    /// </summary>
    ObjectMeasure Seen()
    {
        var objects = _root.Transform.Children.First(c => c.Object.Name == "Objects").Children.Select(c => c.Object).ToList();
        // The boxes carry their own meshes, so the model library can come from a folder that is
        // not there.
        var picture = new RoomPicture(_root, objects, ModelLibrary.Load("/nonexistent"), Vector3.Zero);
        return new RoomMeasure(picture, _rig, _camera, bonus: false).Object(0, 0, objects[0].Transform.Position, startYaw: 0);
    }

    [Theory]
    [InlineData(true, 0.95f)]
    [InlineData(false, 0f)]
    public void An_object_against_a_wall_of_its_own_colour_melts_into_it(bool sameColour, float least)
    {
        Piece("Objects", new Vector3(0, 0, 20), new Vector3(2), Red);
        Piece("Furniture", new Vector3(0, 0, 25), new Vector3(20, 20, 0.2f), sameColour ? DarkRed : Blue);

        var m = Seen();

        // The red wall must give a share from 0.95 to 1, the blue one from 0 to 0.05, which leaves
        // a little room for error at either end.
        Assert.InRange(m.Background, least, sameColour ? 1 : 0.05f);
        Assert.Equal(sameColour, Craft.Of(m, 0, 5, false).HasFlag(HidingCraft.Background));
    }

    [Fact]
    public void Against_the_empty_view_past_the_room_nothing_melts()
    {
        Piece("Objects", new Vector3(0, 0, 20), new Vector3(2), Red);
        Assert.Equal(0, Seen().Background);
    }

    [Theory]
    // A bench top close over a thing on the floor hides it from above; one high over it, or a thing standing on the bench, does not.
    [InlineData(0f, 4f, true)]
    [InlineData(0f, 16f, false)]
    [InlineData(4.6f, 4f, false)]
    public void Only_a_piece_close_over_a_thing_on_the_floor_puts_it_low(float objectBottom, float boardAt, bool low)
    {
        // Boxes are centred on their position, so adding 1 to a box 2 high puts its bottom at
        // objectBottom. In the first row its top is at 2 and the board's underside at 3.8, a gap
        // of 1.8; in the second the gap is 13.8. In the third the object starts at 4.6, above the
        // board's top at 4.2.
        var obj = Piece("Objects", new Vector3(0, objectBottom + 1, 20), new Vector3(2), Red);
        Piece("Furniture", new Vector3(0, boardAt, 20), new Vector3(8, 0.4f, 4), Blue);
        Assert.Equal(low, Craft.Overhung(_root, obj, _rig));
    }

    [Fact]
    public void The_ceiling_of_the_room_is_not_an_overhang()
    {
        var obj = Piece("Objects", new Vector3(0, 1, 20), new Vector3(2), Red);
        // The slab's underside is at 3.9, only 1.9 above the object's top. A board 1.8 above
        // counts as an overhang, so height alone does not exempt the ceiling.
        Piece(RoomPicture.ShellRoom, new Vector3(0, 4, 20), new Vector3(30, 0.2f, 30), Blue);
        Assert.False(Craft.Overhung(_root, obj, _rig));
    }

    /// <summary>
    /// The defaults describe an object that nothing hides, so each row sets only the measures it is
    /// about.
    /// </summary>
    static ObjectMeasure Measure(float hidden = 0, int family = 0, int colour = 0, float background = 0) =>
        new("o", 900, hidden, 60, []) { FamilyAlikes = family, ColourAlikeCount = colour, Background = background };

    /// <summary>
    /// The second row stays just under three limits at once and must give None; the next four each
    /// reach one limit. One family alike is enough for LookAlikes, but colour alikes count only
    /// from two.
    /// </summary>
    public static TheoryData<ObjectMeasure, float, bool, HidingCraft> Judged => new()
    {
        { Measure(), 3, false, HidingCraft.None },
        { Measure(hidden: 0.14f, colour: 1, background: 0.49f), 3, false, HidingCraft.None },
        { Measure(hidden: 0.15f), 3, false, HidingCraft.Cover },
        { Measure(family: 1), 3, false, HidingCraft.LookAlikes },
        { Measure(colour: 2), 3, false, HidingCraft.LookAlikes },
        { Measure(background: 0.5f), 3, false, HidingCraft.Background },
        // Well above the eye it is high; a hook a hand's width above it is at eye level still. An overhang over a thing
        // that high is a shelf board, not a bench.
        { Measure(), 8.5f, true, HidingCraft.High },
        { Measure(), 7.5f, false, HidingCraft.None },
        { Measure(hidden: 0.3f), 3, true, HidingCraft.Cover | HidingCraft.Low },
    };

    /// <summary>
    /// With the eye at 5, an anchor at 8.5 is 3.5 above it and High, while one at 7.5 is 2.5 above
    /// and not. An overhang adds Low for the anchor at 3 but not for the one at 8.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Judged))]
    public void Each_way_of_hiding_holds_from_its_threshold(ObjectMeasure m, float anchorY, bool overhung, HidingCraft craft) =>
        Assert.Equal(craft, Craft.Of(m, anchorY, eyeY: 5, overhung));

    /// <summary>
    /// Subtracting 1 first keeps each tenth level in its own chapter: level 10 gives 9 / 10 + 1 = 1
    /// and level 25 gives 24 / 10 + 1 = 3. Each craft passed in becomes one measured object.
    /// </summary>
    static LevelReport Level(int level, params HidingCraft[] crafts) =>
        new(level, level > 60 ? 7 : (level - 1) / 10 + 1, crafts.Length, 100, 240, 900, 0.1f, [])
        {
            Measures = crafts.Select((c, i) => new ObjectMeasure($"o{i}", 900, 0, 60, []) { Craft = c }).ToList(),
        };

    const HidingCraft None = HidingCraft.None, Cover = HidingCraft.Cover, Alike = HidingCraft.LookAlikes, High = HidingCraft.High, Low = HidingCraft.Low;

    /// <summary>
    /// Kinds are counted once over the whole room, so Cover | Alike beside Cover and Alike still
    /// makes two. Only None counts as plain.
    /// </summary>
    public static TheoryData<LevelReport, bool, string[]> Mixes => new()
    {
        // The tutorial asks for no mix, the first chapter for two kinds and two plain at most, later ones for three and one.
        { Level(1, None, None, Cover, Cover, Cover), false, [] },
        { Level(1, None, None, None, Cover, Cover), false, ["3 plain objects, more than 2"] },
        { Level(5, None, None, Cover, Alike, Alike), false, [] },
        { Level(5, None, Cover, Cover, Cover, Cover), false, ["1 kinds of hiding craft, fewer than 2"] },
        { Level(25, None, Cover, Alike | High, Low, Low), false, [] },
        { Level(25, None, None, Cover, Alike, High), false, ["2 plain objects, more than 1"] },
        { Level(25, Cover, Cover, Alike, Alike, Cover | Alike), false, ["2 kinds of hiding craft, fewer than 3"] },
        // A bonus room's copies need no mix of kinds; two of them may lie plain.
        { Level(30, None, None, Cover, Cover, Cover, Cover, Cover), true, [] },
        { Level(30, None, None, None, Cover, Cover, Cover, Cover), true, ["3 plain objects, more than 2"] },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void A_level_misses_its_mix_when_it_shows_too_few_kinds_or_too_many_plain_objects(LevelReport r, bool bonus, string[] missed) =>
        Assert.Equal(missed, Craft.Missed(r, bonus));
}
