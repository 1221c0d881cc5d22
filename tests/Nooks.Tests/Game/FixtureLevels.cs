/*
 * Fills the level and icon resource paths with generated rooms, so that tests can rely on exact
 * yaws, distances and time limits. Register loops over the levels and gives each path a template,
 * whose callback builds the objects under the root it receives. Tests reach it through the world
 * set-up step of GameHost.OnFixture. The yaw constants are shared with the tests, which compute
 * their expected angles from them.
 */
using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Levels;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Tests.Game;

/// <summary>
/// Small rooms with a known layout, for rules that must not depend on how the real rooms are
/// furnished: a rig at the origin looking at yaw 90, objects ten units out at known yaws, and
/// a ring of walls behind them for wrong taps.
/// </summary>
public static class FixtureLevels
{
    /// <summary>
    /// The object yaws, 45 to 135 at the widest, lie inside these limits, so the rig can face each
    /// object. StartYaw is the middle of the range and points straight at the yaw 90 object.
    /// </summary>
    public const float MinYaw = 20, MaxYaw = 160, StartYaw = 90;
    public static readonly float[] NormalYaws = [60, 75, 90, 105, 120];
    public static readonly float[] BonusYaws = [45, 60, 75, 90, 105, 120, 135];

    /// <summary>Registers fixture rooms and icons under the real resource paths of every level.</summary>
    public static void Register(World world, float timeLimit = 60, bool reverse = false)
    {
        // 61 is also the Level value that GameHost.AtLevel stores in replay mode.
        for (var level = 1; level <= 61; level++)
        {
            // Levels 10, 20 and so on up to 60 get the seven-object bonus room; 61 gets the normal
            // five.
            var bonus = level % 10 == 0 && level <= 60;
            var yaws = bonus ? BonusYaws : NormalYaws;
            world.Resources.Register(LevelPaths.Level(level), Room(level, yaws, bonus, timeLimit, reverse));
            for (var icon = 1; icon <= 5; icon++)
                world.Resources.Register(LevelPaths.Icon(level, icon), Icon(icon));
        }
    }

    static Template Room(int level, float[] yaws, bool bonus, float timeLimit, bool reverse) => new($"LEVEL_{level}", root =>
    {
        var rig = root.CreateChild("CameraRig");
        rig.Transform.LocalEulerAngles = new Vector3(0, StartYaw, 0);
        var camera = rig.CreateChild("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        camera.AddComponent<Camera>(c => c.FieldOfView = 60);
        var loupe = camera.CreateChild("Magic_Loupe");
        loupe.Transform.LocalPosition = new Vector3(0, 0, 4);
        loupe.SetActive(false);

        // Eight walls 30 units out, 45 degrees apart, need about 25 units of width each to meet;
        // at 30 they overlap, so a tap cannot slip between them.
        for (var k = 0; k < 8; k++)
        {
            var wall = root.CreateChild("Wall " + k);
            wall.Transform.LocalEulerAngles = new Vector3(0, k * 45, 0);
            wall.Transform.LocalPosition = Vector3.Transform(new Vector3(0, 0, 30), wall.Transform.LocalRotation);
            wall.AddComponent<BoxCollider>(b => b.Size = new Vector3(30, 40, 1));
        }

        var objects = new List<SceneObject>();
        for (var i = 0; i < yaws.Length; i++)
        {
            var yaw = yaws[i];
            var obj = root.CreateChild("Object " + (i + 1));
            obj.Tag = "Objects";
            // Turns a point ten units ahead about the Y axis: yaw 90 gives (10, 1.5, 0). The
            // height equals the camera's, so the object is in the middle of the view when the rig
            // faces its yaw.
            obj.Transform.LocalPosition = Vector3.Transform(new Vector3(0, 1.5f, 10), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180));
            // Must stay the first child, before FX: GameHost.ClearPointOf and HintTests read the
            // anchor with GetChild(0).
            obj.CreateChild("hint-pos");
            obj.AddComponent<BoxCollider>(b => b.Size = new Vector3(1.5f, 1.5f, 1.5f));
            obj.AddComponent<MeshRenderer>();
            obj.AddComponent<Outline>(o => o.Enabled = false);
            obj.AddComponent<Animator>();
            var fx = obj.CreateChild("FX");
            fx.SetActive(false);
            var slot = bonus ? 1 : i + 1;
            obj.AddComponent<ClickObject>(c => { c.Object_position = bonus ? i + 1 : slot; c.FX = fx; c.Visible_Camera_Rotation = yaw; });
            objects.Add(obj);
        }

        root.AddComponent<LevelManager>(l =>
        {
            l.Time_to_Complete_Level = timeLimit;
            l.Objects = objects;
            l.Bonus_Level = bonus;
        });
        // Reverse sets only this flag and leaves the rig unrolled; a test that needs the roll sets
        // it itself.
        root.AddComponent<TouchDetection>(t =>
        {
            t.CameraParent = rig;
            t.Camera_minRotation = MinYaw;
            t.Camera_maxRotation = MaxYaw;
            t.camera_reverse = reverse;
        });
    });

    static Template Icon(int number) => new($"Icon {number}", root =>
    {
        root.AddComponent<RotateObject>();
        root.AddComponent<Animator>();
    });
}
