using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Nooks.Engine;
using Nooks.Game.Content.Levels;

namespace Nooks.Game.Content;

/// <summary>What the check found in one level.</summary>
public sealed record LevelReport(int Level, int Chapter, int Objects, float MinYaw, float MaxYaw, float SmallestArea, float WorstOcclusion, List<string> Faults)
{
    public string Row() => string.Format(CultureInfo.InvariantCulture,
        "level {0,2}  chapter {1}  objects {2}  limits {3,5:0.0}..{4,5:0.0}  smallest {5,6:0} px  worst occlusion {6,3:0}%  {7}",
        Level, Chapter, Objects, MinYaw, MaxYaw, SmallestArea, WorstOcclusion * 100, Faults.Count == 0 ? "ok" : "FAULT: " + Faults[0]);
}

/// <summary>
/// Loads every level through its resource path into a headless 1280×720 world and checks what
/// the game relies on: the tree and its components, objects and slots, tags, yaw limits, and
/// that each object can be seen, clear of the heads-up display, from its hint yaw.
/// </summary>
public static class ContentChecker
{
    public const int ScreenWidth = 1280, ScreenHeight = 720;

    /// <summary>Shares of the screen height covered by the heads-up display: level, clock and coins at the top; slider and object list at the bottom.</summary>
    public const float HudTop = 0.15f, HudBottom = 0.22f;

    public const float MinArea = 400f;
    public const int LastLevel = 61;

    /// <summary>Checks all levels, prints one row each; non-zero when any level or model has a fault. It never stops early.</summary>
    public static int Run(TextWriter output, string? contentRoot = null)
    {
        contentRoot ??= LevelLibrary.DefaultContentRoot;
        string? first = null;
        for (var level = 1; level <= LastLevel; level++)
        {
            LevelReport report;
            try { report = CheckLevel(level, contentRoot); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                report = Broken(level, $"the check stopped on {e.GetType().Name}: {e.Message}");
            }
            output.WriteLine(report.Row());
            if (first == null && report.Faults.Count > 0) first = $"level {level}: {report.Faults[0]}";
        }
        // A damaged model may be used by no level yet; it is still a fault in the content.
        foreach (var (name, damage) in Models.ModelLibrary.Load(Path.Combine(contentRoot, "models")).Damaged.OrderBy(d => d.Key, StringComparer.Ordinal))
        {
            output.WriteLine($"model {name}  FAULT: {damage}");
            first ??= $"model {name}: {damage}";
        }
        output.WriteLine(first == null ? $"All {LastLevel} levels passed." : $"Content check failed, first fault: {first}");
        return first == null ? 0 : 1;
    }

    public static LevelReport CheckLevel(int level, string contentRoot)
    {
        var world = new World(new EngineOptions { ScreenWidth = ScreenWidth, ScreenHeight = ScreenHeight });
        var library = LevelLibrary.Register(world.Resources, contentRoot, world.Log, attachGameComponents: false);
        // A damaged file is one fault row; the checks below need a level that builds.
        if (library.DamageOf(LevelPaths.Level(level)) is { } damage) return Broken(level, damage);
        var check = new LevelCheck(world, library, level);
        check.Run();
        return check.Report();
    }

    static LevelReport Broken(int level, string fault) => new(level, LevelPaths.Chapter(level), 0, 0, 0, 0, 0, [fault]);

    sealed class LevelCheck(World world, LevelLibrary library, int level)
    {
        readonly List<string> _faults = new();
        readonly List<RaycastHit> _hits = new();
        int _objects;
        float _min, _max, _startYaw, _smallest = float.PositiveInfinity, _worst;

        bool Bonus => level % 10 == 0 && level <= 60;
        int Expected => level > 60 ? 0 : Bonus ? 7 : 5;
        int Chapter => LevelPaths.Chapter(level);

        void Fault(string text) => _faults.Add(text);

        public LevelReport Report() => new(level, Chapter, _objects, _min, _max, float.IsInfinity(_smallest) ? 0 : _smallest, _worst, _faults);

        public void Run()
        {
            var path = LevelPaths.Level(level);
            var template = world.Resources.Load<Template>(path);
            if (template == null)
            {
                Fault($"no level content at {path}");
                return;
            }
            var root = world.Instantiate(template);
            foreach (var p in library.Problems) Fault(p);
            CheckBindings(root);
            var manager = Data(root, "LevelManager");
            var touch = Data(root, "TouchDetection");
            if (manager == null || touch == null)
            {
                Fault("the root lacks LevelManager or TouchDetection");
                return;
            }
            if (!CheckRig(root, touch, out var rig, out var camera)) return;
            CheckLimitsAndTime(manager, touch, rig);
            var objects = CheckObjects(root, manager);
            if (_faults.Count > 0) return;
            foreach (var o in objects) CheckView(o, rig, camera);
            CheckOverlaps(objects);
            CheckIcons();
            CheckLoupes(root, manager);
            if (level == 1 && objects.Count > 3) CheckTutorialObject(objects[3], rig, camera);
        }

        static PendingComponent? Data(SceneObject obj, string type) =>
            obj.Components.OfType<PendingComponent>().FirstOrDefault(p => p.TypeName == type);

        // Data written for a game class that exists must fit that class.
        void CheckBindings(SceneObject root)
        {
            var pending = new List<PendingComponent>();
            root.GetComponentsInChildren(pending, includeInactive: true);
            foreach (var p in pending)
            {
                var type = ComponentBinder.FindType(p.TypeName);
                if (type == null) continue;
                var deferred = new List<Action>();
                ComponentBinder.Apply(Activator.CreateInstance(type)!, p.Data, root, deferred, problem => Fault($"{p.Object.Path}: {problem}"));
                foreach (var resolve in deferred) resolve();
            }
        }

        bool CheckRig(SceneObject root, PendingComponent touch, out Transform rig, out Camera camera)
        {
            rig = null!;
            camera = null!;
            if (root.Transform.ChildCount == 0 || root.Transform.GetChild(0).ChildCount == 0)
            {
                Fault("the root's child 0 (camera rig) with its child 0 (main camera) is missing");
                return false;
            }
            rig = root.Transform.GetChild(0);
            var cameraObject = rig.GetChild(0).Object;
            camera = cameraObject.GetComponent<Camera>()!;
            if (camera == null || cameraObject.Tag != "MainCamera") Fault("child 0 of the rig is not a camera tagged MainCamera");
            else if (world.MainCamera != camera) Fault("another camera is the main camera");
            if (touch.Reference("CameraParent") != rig.Object) Fault("TouchDetection.CameraParent is not the main camera's parent");
            return _faults.Count == 0;
        }

        void CheckLimitsAndTime(PendingComponent manager, PendingComponent touch, Transform rig)
        {
            _min = touch.Get("Camera_minRotation").GetSingle();
            _max = touch.Get("Camera_maxRotation").GetSingle();
            if (!(0 < _min && _min < _max && _max < 360)) Fault($"yaw limits {_min}..{_max} break 0 < min < max < 360");
            if (_max - _min < 90 || _max - _min > 180) Fault($"yaw range {_max - _min:0} is outside 90..180 degrees");
            var start = _startYaw = rig.LocalEulerAngles.Y;
            if (start < _min || start > _max) Fault($"the rig starts at yaw {start}, outside its limits");
            if (!touch.Has("camera_reverse")) Fault("TouchDetection has no camera_reverse");
            var time = manager.Get("Time_to_Complete_Level").GetSingle();
            if (level <= 60 && (time < 60 || time > 150)) Fault($"time limit {time} s is outside 60..150 s");
            if (manager.Get("Bonus_Level").GetBoolean() != Bonus) Fault($"Bonus_Level should be {Bonus}");
        }

        List<SceneObject> CheckObjects(SceneObject root, PendingComponent manager)
        {
            var objects = new List<SceneObject>();
            var refs = manager.References("Objects");
            _objects = refs.Count;
            if (refs.Count != Expected) Fault($"{refs.Count} objects to find, expected {Expected}");
            var slots = new HashSet<int>();
            foreach (var o in refs)
            {
                if (o == null)
                {
                    Fault("an entry of Objects leads nowhere");
                    continue;
                }
                objects.Add(o);
                var click = Data(o, "ClickObject");
                if (click == null) { Fault($"{o.Name} has no ClickObject"); continue; }
                var slot = click.Get("Object_position").GetInt32();
                if (!slots.Add(slot)) Fault($"{o.Name} repeats slot {slot}");
                if (o.Tag != "Objects") Fault($"{o.Name} is not tagged Objects");
                if (o.GetComponent<Collider>() == null || o.GetComponent<MeshRenderer>() == null || o.GetComponent<Outline>() == null)
                    Fault($"{o.Name} lacks a collider, renderer or outline");
                if (o.Transform.ChildCount == 0) Fault($"{o.Name} has no hint anchor");
                foreach (var child in o.Transform.Children)
                    if (child.Object.Name != "hint-pos" && child.Object.GetComponent<MeshRenderer>() == null)
                        Fault($"{o.Name}/{child.Object.Name} has no renderer");
                var fx = click.Reference("FX");
                if (fx == null || fx.ActiveSelf) Fault($"{o.Name} has no hidden FX");
                var animated = click.Has("Animate_Parent") && click.Get("Animate_Parent").GetBoolean() ? o.GetComponentInParent<Animator>() : o.GetComponent<Animator>();
                if (animated?.Controller == null) Fault($"{o.Name} has no found animation");
                var yaw = click.Get("Visible_Camera_Rotation").GetSingle();
                if (yaw < _min || yaw > _max) Fault($"{o.Name}: Visible_Camera_Rotation {yaw} is outside the limits");
            }
            if (refs.Count > 0 && !slots.SetEquals(Enumerable.Range(1, refs.Count))) Fault($"slots are {string.Join(",", slots.Order())}, not 1..{refs.Count}");
            return objects;
        }

        void CheckView(SceneObject o, Transform rig, Camera camera)
        {
            var yaw = Data(o, "ClickObject")!.Get("Visible_Camera_Rotation").GetSingle();
            rig.LocalEulerAngles = new Vector3(0, yaw, 0);
            var anchor = o.Transform.GetChild(0).Position;
            var p = camera.WorldToScreenPoint(anchor);
            if (p.Z <= 0 || p.X < 0 || p.X > ScreenWidth) { Fault($"{o.Name} is off screen at yaw {yaw}"); return; }
            if (p.Y < ScreenHeight * HudBottom || p.Y > ScreenHeight * (1 - HudTop))
            {
                Fault($"{o.Name} sits under the heads-up display at yaw {yaw} (screen y {p.Y:0})");
                return;
            }
            if (!world.Physics.Raycast(camera.ScreenPointToRay(new Vector2(p.X, p.Y)), out var hit) || hit.Object != o)
            {
                Fault($"{o.Name} is hidden behind {(hit.Collider == null ? "nothing" : hit.Object.Path)} at yaw {yaw}");
                return;
            }
            var (area, occlusion) = Coverage(o, camera);
            _smallest = MathF.Min(_smallest, area);
            _worst = MathF.Max(_worst, occlusion);
            if (area < MinArea) Fault($"{o.Name} covers only {area:0} pixels at yaw {yaw}");
        }

        // Casts a grid of rays over the object's projected bounds: the area where it is hit
        // first, and the share of its own hits that something else covers.
        (float Area, float Occlusion) Coverage(SceneObject o, Camera camera)
        {
            var b = o.GetComponent<Collider>()!.WorldBounds;
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                var s = camera.WorldToScreenPoint(corner);
                x0 = MathF.Min(x0, s.X); x1 = MathF.Max(x1, s.X); y0 = MathF.Min(y0, s.Y); y1 = MathF.Max(y1, s.Y);
            }
            x0 = MathF.Max(x0, 0); y0 = MathF.Max(y0, 0); x1 = MathF.Min(x1, ScreenWidth); y1 = MathF.Min(y1, ScreenHeight);
            var step = MathF.Max(1f, MathF.Max(x1 - x0, y1 - y0) / 28f);
            int own = 0, first = 0;
            for (var y = y0 + step / 2; y < y1; y += step)
            for (var x = x0 + step / 2; x < x1; x += step)
            {
                world.Physics.RaycastAll(camera.ScreenPointToRay(new Vector2(x, y)), _hits);
                var index = _hits.FindIndex(h => h.Object == o);
                if (index < 0) continue;
                own++;
                if (index == 0) first++;
            }
            return (first * step * step, own == 0 ? 1 : 1 - (float)first / own);
        }

        void CheckOverlaps(List<SceneObject> objects)
        {
            for (var i = 0; i < objects.Count; i++)
            for (var j = i + 1; j < objects.Count; j++)
                if (objects[i].GetComponent<Collider>()!.WorldBounds.Intersects(objects[j].GetComponent<Collider>()!.WorldBounds))
                    Fault($"{objects[i].Name} and {objects[j].Name} overlap");
        }

        void CheckIcons()
        {
            var slots = level > 60 ? 0 : Bonus ? 1 : 5;
            for (var slot = 1; slot <= slots; slot++)
            {
                var icon = world.Resources.Load<Template>(LevelPaths.Icon(level, slot));
                if (icon == null) { Fault($"icon {slot} is missing"); continue; }
                var made = world.Instantiate(icon);
                if (Data(made, "RotateObject") == null || made.GetComponent<Animator>() == null) Fault($"icon {slot} lacks RotateObject or its animator");
                if (made.GetComponentInChildren<MeshRenderer>() == null) Fault($"icon {slot} shows nothing");
                world.Destroy(made);
            }
        }

        void CheckLoupes(SceneObject root, PendingComponent manager)
        {
            var camera = root.Transform.GetChild(0).GetChild(0);
            if (!Bonus) return;
            var loupe = camera.ChildCount > 0 ? camera.GetChild(0).Object : null;
            if (loupe == null || loupe.ActiveSelf || loupe.Tag != "LoupeMesh" || loupe.GetComponent<Collider>() == null || Data(loupe, "DragLoupe") == null)
                Fault("root/0/0/0 is not a hidden magic loupe (LoupeMesh collider, DragLoupe)");
            else if (!loupe.Transform.Children.Any(c => c.Object.Tag == "Loupe" && c.Object.GetComponent<Collider>() != null))
                Fault("the magic loupe has no lens collider tagged Loupe");
            if (level != 10) return;
            var demo = camera.ChildCount > 1 ? camera.GetChild(1).Object : null;
            var movement = demo == null ? null : Data(demo, "TutoLoupeMovement");
            if (demo == null || demo.Transform.ChildCount == 0 || movement == null)
                Fault("root/0/0/1 is not the demonstration loupe with its grab point");
            else if (movement.References("Waypoints") is var points && (points.Count < 2 || points.Any(p => p == null)))
                Fault("the demonstration loupe has no loop of waypoints");
        }

        void CheckTutorialObject(SceneObject pizza, Transform rig, Camera camera)
        {
            if (Data(pizza, "TutoClick") == null) Fault($"{pizza.Name}, object 4 of level 1, has no TutoClick");
            // The camera is locked until the tutorial object is found, so it must show at the start yaw.
            rig.LocalEulerAngles = new Vector3(0, _startYaw, 0);
            var p = camera.WorldToScreenPoint(pizza.Transform.GetChild(0).Position);
            if (p.Z <= 0 || p.X < 0 || p.X > ScreenWidth || p.Y < ScreenHeight * HudBottom || p.Y > ScreenHeight * (1 - HudTop))
                Fault($"{pizza.Name} is not in view at the start yaw");
        }
    }
}
