/*
 * Validates the game's content and turns the result into an exit code. Run sends each level
 * through CheckLevel, which builds it in a world of its own, then looks at the models and designer
 * data, printing as it goes. A nested checker gathers one level's faults and measures: the
 * structural checks run first, because the measuring steps index children and components that
 * those checks have vouched for. Faults fail the run, while missed room targets do so only when
 * they are enforced. FurnishedShares uses the measuring alone, for rooms still in progress.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Nooks.Engine;
using Nooks.Game.Content.Check;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;
using Nooks.Game.Dressing;

namespace Nooks.Game.Content;

/// <summary>
/// Loads every level through its resource path into a headless 1280×720 world and checks what
/// the game relies on: the tree and its components, objects and slots, tags, yaw limits, icons
/// and loupes. Then it draws the room as the player sees it (see <see cref="RoomMeasure"/>):
/// each object must show fairly from its hint yaw, and the room's measures and difficulty are
/// reported against its targets.
/// </summary>
public static class ContentChecker
{
    public const int ScreenWidth = 1280, ScreenHeight = 720;

    /// <summary>Fairness: pixels an object shows clear of the heads-up display, and the most of it that may be hidden.</summary>
    public const float MinArea = 400f, MaxHidden = 0.6f;

    /// <summary>Room targets (furnished views, density, variety, icons, difficulty curve): reported, or faults as well.</summary>
    public static readonly TargetMode Targets = TargetMode.Report;
    /// <summary>
    /// One more than the six chapters of ten. That extra level expects no objects or icons and is
    /// exempt from the time limit range and the room targets.
    /// </summary>
    public const int LastLevel = 61;

    /// <summary>Checks all levels, prints one row each; non-zero when any level or model has a fault. It never stops early.</summary>
    public static int Run(TextWriter output, string? contentRoot = null)
    {
        contentRoot ??= LevelLibrary.DefaultContentRoot;
        // Keeps the earliest fault met, in the order levels, models, designer data, targets across
        // the game. It supplies the closing line, and whether it is still null decides the exit
        // code.
        string? first = null;
        var reports = new List<LevelReport>();
        for (var level = 1; level <= LastLevel; level++)
        {
            LevelReport report;
            try { report = CheckLevel(level, contentRoot); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // An exception becomes a report with a single fault, so one unreadable level does
                // not hide the state of those after it. Faults already gathered for that level are
                // lost with its checker; the message names only the exception.
                report = Broken(level, $"the check stopped on {e.GetType().Name}: {e.Message}");
            }
            reports.Add(report);
            output.WriteLine(report.Row());
            foreach (var line in report.ObjectRows()) output.WriteLine(line);
            if (first == null && report.Faults.Count > 0) first = $"level {level}: {report.Faults[0]}";
        }
        // A damaged model may be used by no level yet; it is still a fault in the content.
        foreach (var (name, damage) in Models.ModelLibrary.Load(Path.Combine(contentRoot, "models")).Damaged.OrderBy(d => d.Key, StringComparer.Ordinal))
        {
            output.WriteLine($"model {name}  FAULT: {damage}");
            // Assigned only while no fault is held, so a level's fault stays the one named at the
            // end even when models are damaged too.
            first ??= $"model {name}: {damage}";
        }
        foreach (var problem in Sound.SongBook.Load(contentRoot).Problems.Concat(Sound.EffectBook.Load(contentRoot).Problems).Concat(FogPresets.Load(contentRoot).Problems))
        {
            output.WriteLine($"designer data  FAULT: {problem}");
            first ??= problem;
        }
        var across = Summary(output, reports);
        // Misses within a level have already become faults in LevelCheck.Report when targets are
        // enforced. Those across the game belong to no level report, so they have to be turned
        // into a failure here.
        if (first == null && Targets == TargetMode.Enforce && across.Count > 0) first = across[0];
        output.WriteLine(first == null ? $"All {LastLevel} levels passed." : $"Content check failed, first fault: {first}");
        return first == null ? 0 : 1;
    }

    // Chapter means, then every room target missed, by level and across the game.
    static List<string> Summary(TextWriter output, IReadOnlyList<LevelReport> reports)
    {
        output.WriteLine("difficulty by chapter: " + string.Join("  ",
            RoomTargets.ChapterMeans(reports).Select(m => string.Format(CultureInfo.InvariantCulture, "{0}: {1:0.00}", m.Chapter, m.Mean))));
        // Handed back to Run, which judges it; this method only prints and leaves the exit code
        // alone.
        var across = RoomTargets.MissedAcross(reports);
        var levels = reports.Where(r => r.TargetsMissed.Count > 0).ToList();
        output.WriteLine($"targets missed ({Targets}): {levels.Sum(r => r.TargetsMissed.Count)} in {levels.Count} levels, {across.Count} across the game");
        foreach (var r in levels) output.WriteLine($"  level {r.Level}: {string.Join("; ", r.TargetsMissed)}");
        foreach (var line in across) output.WriteLine($"  game: {line}");
        return across;
    }

    /// <summary>
    /// Returns a report for a damaged level as well, but lets other exceptions through; Run catches
    /// them, and another caller has to do so itself.
    /// </summary>
    public static LevelReport CheckLevel(int level, string contentRoot)
    {
        var world = new World(new EngineOptions { ScreenWidth = ScreenWidth, ScreenHeight = ScreenHeight });
        // Game components are not attached, so what a level stores for them stays on its objects
        // as PendingComponent data. The checks read it by type name through Data, without any game
        // logic running.
        var library = LevelLibrary.Register(world.Resources, contentRoot, world.Log, attachGameComponents: false);
        // A damaged file is one fault row; the checks below need a level that builds.
        if (library.DamageOf(LevelPaths.Level(level)) is { } damage) return Broken(level, damage);
        var check = new LevelCheck(world, library, level);
        check.Run();
        return check.Report();
    }

    /// <summary>
    /// The furnished share at every 10° of a level's turn range, measured as the check measures it;
    /// for a room that is still being furnished, so it needs no objects to find. Empty when the
    /// level does not build.
    /// </summary>
    public static IReadOnlyList<(float Yaw, float Share)> FurnishedShares(int level, string contentRoot)
    {
        var world = new World(new EngineOptions { ScreenWidth = ScreenWidth, ScreenHeight = ScreenHeight });
        var library = LevelLibrary.Register(world.Resources, contentRoot, world.Log, attachGameComponents: false);
        if (library.Unchecked(LevelPaths.Level(level)) is not { } template) return [];
        SceneObject root;
        try { root = world.Instantiate(template); }
        catch (Exception e) when (ContentErrors.Is(e)) { return []; }
        var touch = Data(root, "TouchDetection");
        // The rig is child 0 of the root and the camera child 0 of the rig, so both levels of
        // children are tested before GetChild is called on them.
        if (touch == null || root.Transform.ChildCount == 0 || root.Transform.GetChild(0).ChildCount == 0) return [];
        var rig = root.Transform.GetChild(0);
        if (rig.GetChild(0).Object.GetComponent<Camera>() is not { } camera) return [];
        // Applied before measuring, as LevelCheck.Measure does, so that the shares from here can
        // be compared with those in the level's report.
        FogManager.Apply(world.RenderSettings, LevelPaths.Chapter(level));
        var measure = new RoomMeasure(new RoomPicture(root, [], library.Models, camera.Transform.Position), rig, camera, IsBonus(level));
        return RoomMeasure.FurnishedYaws(touch.Get("Camera_minRotation").GetSingle(), touch.Get("Camera_maxRotation").GetSingle())
            .Select(yaw => (yaw, measure.FurnishedShare(yaw))).ToList();
    }

    /// <summary>Every tenth level of the six chapters is a bonus room; the last level is not.</summary>
    public static bool IsBonus(int level) => level % 10 == 0 && level <= 60;

    // The data a level file keeps for one game component of an object, or null.
    static PendingComponent? Data(SceneObject obj, string type) =>
        obj.Components.OfType<PendingComponent>().FirstOrDefault(p => p.TypeName == type);

    /// <summary>
    /// The zeros fill the object count, the yaw limits, the smallest area and the worst hidden
    /// share, none of which could be measured.
    /// </summary>
    static LevelReport Broken(int level, string fault) => new(level, LevelPaths.Chapter(level), 0, 0, 0, 0, 0, [fault]);

    /// <summary>
    /// Single-use state for one level: Run fills the lists and fields, and Report then turns them
    /// into a LevelReport. Report works after a Run that ended early too, giving the faults and
    /// whatever had been gathered by then.
    /// </summary>
    sealed class LevelCheck(World world, LevelLibrary library, int level)
    {
        readonly List<string> _faults = new();
        readonly List<ObjectMeasure> _measures = new();
        readonly List<(float, float)> _furnished = new();
        readonly List<string> _findables = new(), _sceneryModels = new();
        readonly List<IconMeasure> _icons = new();
        int _objects, _inOpeningView, _triangles;
        /// <summary>
        /// The smallest area starts at infinity so that the first measured object replaces it;
        /// Report writes 0 if nothing was measured. The worst hidden share starts at 0 and only
        /// grows.
        /// </summary>
        float _min, _max, _startYaw, _time, _smallest = float.PositiveInfinity, _worst;

        bool Bonus => IsBonus(level);
        /// <summary>
        /// Level 20 expects 7 objects, level 21 expects 5 and level 61 none.
        /// </summary>
        int Expected => level > 60 ? 0 : Bonus ? 7 : 5;
        int Chapter => LevelPaths.Chapter(level);

        void Fault(string text) => _faults.Add(text);

        public LevelReport Report()
        {
            var report = new LevelReport(level, Chapter, _objects, _min, _max, float.IsInfinity(_smallest) ? 0 : _smallest, _worst, _faults)
            {
                Measures = _measures,
                Scenery = _sceneryModels.Count,
                Triangles = _triangles,
                InOpeningView = _inOpeningView,
                Furnished = _furnished,
                Difficulty = Difficulty.Of(_measures),
                TimeLimit = _time,
                Findables = _findables,
                SceneryModels = _sceneryModels,
                Icons = _icons,
            };
            // Without measures, either a fault stopped Run early or there was nothing to find.
            // Judging the targets then would add misses that say nothing about the room.
            if (level > 60 || _measures.Count == 0) return report;
            var missed = RoomTargets.Missed(report, Bonus);
            // Enforced targets count as faults as well as misses, which is how a level that is
            // sound in structure can still fail the run.
            if (Targets == TargetMode.Enforce) _faults.AddRange(missed);
            return report with { TargetsMissed = missed };
        }

        /// <summary>
        /// Goes from structure to appearance. Each early return guards steps that would otherwise
        /// throw on a missing part, so a level with a structural fault reveals its visual faults
        /// only once that is mended.
        /// </summary>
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
            // Read after the template has been loaded and built, so whatever the library noted
            // during either step is included.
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
            // Tests the whole fault list. The steps below take each object's ClickObject data,
            // hint anchor and collider for granted, and CheckObjects has just reported any that
            // are missing. Faults added from here on, such as those from Fairness, no longer stop
            // the run.
            if (_faults.Count > 0) return;
            if (objects.Count > 0) Measure(root, objects, rig, camera);
            CheckOverlaps(objects);
            CheckIcons();
            CheckLoupes(root, manager);
            if (level == 1 && objects.Count > 3) CheckTutorialObject(objects[3], rig, camera);
        }

        // Data written for a game class that exists must fit that class.
        void CheckBindings(SceneObject root)
        {
            var pending = new List<PendingComponent>();
            root.GetComponentsInChildren(pending, includeInactive: true);
            foreach (var p in pending)
            {
                var type = ComponentBinder.FindType(p.TypeName);
                // A name without a matching game class is passed over without a fault.
                if (type == null) continue;
                var deferred = new List<Action>();
                // The instance is attached to nothing and dropped afterwards; it exists so that
                // Apply can try the stored data on the real class and report misfits through the
                // callback.
                ComponentBinder.Apply(Activator.CreateInstance(type)!, p.Data, root, deferred, problem => Fault($"{p.Object.Path}: {problem}"));
                // Apply leaves some work in this list. It has to be run here too, or a problem
                // that only shows at that stage would go unreported.
                foreach (var resolve in deferred) resolve();
            }
        }

        bool CheckRig(SceneObject root, PendingComponent touch, out Transform rig, out Camera camera)
        {
            // Out parameters need a value before the early return. The null-forgiving marks
            // silence the compiler, so a caller may use rig and camera only when the result is
            // true.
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
            // Looks at all faults so far, not just the rig's: a problem from the library or from
            // CheckBindings also makes this false and ends Run here.
            return _faults.Count == 0;
        }

        void CheckLimitsAndTime(PendingComponent manager, PendingComponent touch, Transform rig)
        {
            _min = touch.Get("Camera_minRotation").GetSingle();
            _max = touch.Get("Camera_maxRotation").GetSingle();
            // Limits strictly between 0 and 360 keep the range from wrapping round: 200..300
            // passes, 300..380 does not. The next test bounds its width, so 200..280 passes here
            // but fails there for spanning only 80 degrees.
            if (!(0 < _min && _min < _max && _max < 360)) Fault($"yaw limits {_min}..{_max} break 0 < min < max < 360");
            if (_max - _min < 90 || _max - _min > 180) Fault($"yaw range {_max - _min:0} is outside 90..180 degrees");
            // Kept in the field as well, because the opening view and the tutorial object are
            // judged from this yaw later.
            var start = _startYaw = rig.LocalEulerAngles.Y;
            if (start < _min || start > _max) Fault($"the rig starts at yaw {start}, outside its limits");
            if (!touch.Has("camera_reverse")) Fault("TouchDetection has no camera_reverse");
            var time = _time = manager.Get("Time_to_Complete_Level").GetSingle();
            if (level <= 60 && (time < 60 || time > 150)) Fault($"time limit {time} s is outside 60..150 s");
            // Whether a level is a bonus follows from its number alone; the stored flag has to
            // agree, since the expected objects and icons are chosen by the number.
            if (manager.Get("Bonus_Level").GetBoolean() != Bonus) Fault($"Bonus_Level should be {Bonus}");
        }

        List<SceneObject> CheckObjects(SceneObject root, PendingComponent manager)
        {
            var objects = new List<SceneObject>();
            var refs = manager.References("Objects");
            // Counts the entries as written, including those that lead nowhere, while the returned
            // list leaves those out. The two agree only when no entry is null.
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
                // The object is already in the returned list at this point, without the data
                // Measure needs. The fault makes Run stop before that matters.
                if (click == null) { Fault($"{o.Name} has no ClickObject"); continue; }
                var slot = click.Get("Object_position").GetInt32();
                if (!slots.Add(slot)) Fault($"{o.Name} repeats slot {slot}");
                if (o.Tag != "Objects") Fault($"{o.Name} is not tagged Objects");
                if (o.GetComponent<Collider>() == null || o.GetComponent<MeshRenderer>() == null || o.GetComponent<Outline>() == null)
                    Fault($"{o.Name} lacks a collider, renderer or outline");
                if (o.Transform.ChildCount == 0) Fault($"{o.Name} has no hint anchor");
                // The hint anchor is a bare position, so it alone may go without a renderer; any
                // other direct child is expected to be something visible.
                foreach (var child in o.Transform.Children)
                    if (child.Object.Name != "hint-pos" && child.Object.GetComponent<MeshRenderer>() == null)
                        Fault($"{o.Name}/{child.Object.Name} has no renderer");
                var fx = click.Reference("FX");
                // The effect must exist and start inactive; one that is active in the level file
                // would show before the object is found.
                if (fx == null || fx.ActiveSelf) Fault($"{o.Name} has no hidden FX");
                // With Animate_Parent set, the animator is looked for up the hierarchy; otherwise
                // it must sit on the object itself. A missing animator and one without a
                // controller give the same fault.
                var animated = click.Has("Animate_Parent") && click.Get("Animate_Parent").GetBoolean() ? o.GetComponentInParent<Animator>() : o.GetComponent<Animator>();
                if (animated?.Controller == null) Fault($"{o.Name} has no found animation");
                var yaw = click.Get("Visible_Camera_Rotation").GetSingle();
                if (yaw < _min || yaw > _max) Fault($"{o.Name}: Visible_Camera_Rotation {yaw} is outside the limits");
            }
            // The slots must be exactly 1 to the number of entries, in any order: 3,1,2 passes and
            // 1,2,4 does not. A repeated slot or a null entry leaves the set short, so either
            // brings this fault besides its own.
            if (refs.Count > 0 && !slots.SetEquals(Enumerable.Range(1, refs.Count))) Fault($"slots are {string.Join(",", slots.Order())}, not 1..{refs.Count}");
            return objects;
        }

        // What the player sees of each object from its hint yaw, at 1280×720 and in a tall window.
        void Measure(SceneObject root, List<SceneObject> objects, Transform rig, Camera camera)
        {
            // The fog settings are in place before the first view is measured.
            FogManager.Apply(world.RenderSettings, Chapter);
            // The picture receives the objects in list order, and the index k below relies on it:
            // measure.Object(k), opening[k] and _measures[k] must all mean the same object.
            var picture = new RoomPicture(root, objects, library.Models, camera.Transform.Position);
            var measure = new RoomMeasure(picture, rig, camera, Bonus);
            _sceneryModels.AddRange(picture.Pieces.Where(p => p.Role == PieceRole.Scenery).Select(p => p.Model));
            _findables.AddRange(picture.Pieces.Where(p => p.Role == PieceRole.Findable).Select(p => p.Model));
            for (var k = 0; k < objects.Count; k++)
            {
                var o = objects[k];
                var yaw = Data(o, "ClickObject")!.Get("Visible_Camera_Rotation").GetSingle();
                var m = measure.Object(k, yaw, o.Transform.GetChild(0).Position, _startYaw) with { HintYaw = yaw, TimesLife = LifeSize.Times(o, library.Models) };
                // A second step, because Craft.Of reads the measure with its hint yaw and
                // life-size ratio already filled in.
                m = m with { Craft = Craft.Of(m, o.Transform.GetChild(0).Position.Y, camera.Transform.Position.Y, Craft.Overhung(root, o, rig)) };
                _measures.Add(m);
                _smallest = MathF.Min(_smallest, m.Area);
                _worst = MathF.Max(_worst, m.HiddenShare);
                Fairness(m, yaw);
            }
            _triangles = DrawnTriangles(root, rig);
            var opening = measure.ClearPixels(_startYaw);
            // ClearPixels gives the counts of all objects for one yaw, so this flag is filled in
            // by a second pass instead of a fresh view for each object.
            for (var k = 0; k < _measures.Count; k++) _measures[k] = _measures[k] with { InOpeningView = opening[k] >= RoomMeasure.InViewPixels };
            _inOpeningView = _measures.Count(m => m.InOpeningView);
            foreach (var yaw in RoomMeasure.FurnishedYaws(_min, _max)) _furnished.Add((yaw, measure.FurnishedShare(yaw)));
            // Measuring turns the rig from yaw to yaw; this puts it back where the level starts.
            RoomMeasure.Turn(rig, _startYaw);
        }

        // Everything the room draws each frame; the rig's loupes show only now and then.
        static int DrawnTriangles(SceneObject root, Transform rig)
        {
            var renderers = new List<MeshRenderer>();
            var total = 0;
            foreach (var child in root.Transform.Children)
            {
                if (child == rig) continue;
                renderers.Clear();
                child.Object.GetComponentsInChildren(renderers);
                // Counts per renderer, so a mesh shared by two pieces counts twice. Inactive
                // objects, such as the hidden effects, add nothing.
                foreach (var r in renderers)
                    if (r.IsActiveAndEnabled && r.Mesh != null) total += r.Mesh.TriangleCount;
            }
            return total;
        }

        /// <summary>
        /// The first chain names one main reason, from the most specific to the plain lack of
        /// pixels. The two tests after it stand alone, so an object with 350 clear pixels and 70%
        /// hidden gets a fault for each.
        /// </summary>
        void Fairness(ObjectMeasure m, float yaw)
        {
            var at = string.Format(CultureInfo.InvariantCulture, "at yaw {0:0.#}", yaw);
            if (m.HiddenShare >= 1 && m.Occluder != null) Fault($"{m.Name} is hidden behind {m.Occluder} {at}");
            else if (m.Anchor == AnchorView.OffScreen) Fault($"{m.Name} is off screen {at}");
            else if (m.Anchor == AnchorView.UnderHud) Fault($"{m.Name} sits under the heads-up display {at}");
            else if (m.Area < MinArea) Fault($"{m.Name} covers only {m.Area:0} pixels clear of the heads-up display {at}");
            // An object with no visible area has already been reported by the chain above, so its
            // hidden share is not reported again.
            if (m.HiddenShare > MaxHidden && m.Area > 0)
                Fault($"{m.Name} is {m.HiddenShare * 100:0}% hidden{(m.Occluder == null ? "" : " behind " + m.Occluder)} {at}");
            if (m.AnchorTall != AnchorView.Clear || m.AreaTall < RoomMeasure.InViewPixels)
                Fault($"{m.Name} is not in view clear of the heads-up display in a {RoomMeasure.Height}x{RoomMeasure.Width} window {at}");
        }

        void CheckOverlaps(List<SceneObject> objects)
        {
            // Starting j after i takes each pair once and never compares an object with itself: 5
            // objects make 10 pairs, 7 make 21. The test uses the colliders' bounds, so two shapes
            // can be reported although their surfaces do not touch.
            for (var i = 0; i < objects.Count; i++)
            for (var j = i + 1; j < objects.Count; j++)
                if (objects[i].GetComponent<Collider>()!.WorldBounds.Intersects(objects[j].GetComponent<Collider>()!.WorldBounds))
                    Fault($"{objects[i].Name} and {objects[j].Name} overlap");
        }

        void CheckIcons()
        {
            // A bonus level has a single icon although it has 7 objects to find; an ordinary level
            // has one for each of its 5.
            var slots = level > 60 ? 0 : Bonus ? 1 : 5;
            var raster = new ViewRaster();
            for (var slot = 1; slot <= slots; slot++)
            {
                var icon = world.Resources.Load<Template>(LevelPaths.Icon(level, slot));
                if (icon == null) { Fault($"icon {slot} is missing"); continue; }
                var made = world.Instantiate(icon);
                // This fault does not end the icon's checks: its mesh and spin axis are still
                // examined, so one icon can bring several faults.
                if (Data(made, "RotateObject") == null || made.GetComponent<Animator>() == null) Fault($"icon {slot} lacks RotateObject or its animator");
                if (made.GetComponentInChildren<MeshRenderer>() == null) Fault($"icon {slot} shows nothing");
                else if (SpinAxis(made) is not { } axis) Fault($"icon {slot}: RotateObject._rotation is not [x, y, z]");
                else _icons.Add(IconMeasure.Of(slot, made, axis, HudBands.For(ScreenWidth, ScreenHeight, Bonus).Slot, raster));
                // Each icon is removed before the next is built, so they do not pile up in the
                // level's world.
                world.Destroy(made);
            }
        }

        // The axis RotateObject spins the icon about: its `_rotation` weights; null when they are not a vector.
        static Vector3? SpinAxis(SceneObject icon)
        {
            // Without a stored weight the icon is measured as spinning about the vertical axis. A
            // missing RotateObject has been reported by CheckIcons already, so it is not turned
            // into a second fault here.
            if (Data(icon, "RotateObject") is not { } spin || !spin.Has("_rotation")) return Vector3.UnitY;
            try { return Json.Vector(spin.Get("_rotation")); }
            catch (Exception e) when (ContentErrors.Is(e)) { return null; }
        }

        void CheckLoupes(SceneObject root, PendingComponent manager)
        {
            var camera = root.Transform.GetChild(0).GetChild(0);
            if (!Bonus) return;
            // The loupe is found by position, as the camera's first child, so reordering the
            // camera's children in a level breaks this check.
            var loupe = camera.ChildCount > 0 ? camera.GetChild(0).Object : null;
            if (loupe == null || loupe.ActiveSelf || loupe.Tag != "LoupeMesh" || loupe.GetComponent<Collider>() == null || Data(loupe, "DragLoupe") == null)
                Fault("root/0/0/0 is not a hidden magic loupe (LoupeMesh collider, DragLoupe)");
            else if (!loupe.Transform.Children.Any(c => c.Object.Tag == "Loupe" && c.Object.GetComponent<Collider>() != null))
                Fault("the magic loupe has no lens collider tagged Loupe");
            // The first bonus level is the only one that needs the demonstration loupe, as the
            // camera's second child. Its path needs at least two waypoints, none of them null.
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
            RoomMeasure.Turn(rig, _startYaw);
            // Projected only after the turn, since the result depends on where the camera stands.
            // The width is tested against the screen edges, while the height is left to HudBands,
            // which also rules out the interface's own bands.
            var p = camera.WorldToScreenPoint(pizza.Transform.GetChild(0).Position);
            if (p.Z <= 0 || p.X < 0 || p.X > ScreenWidth || !HudBands.For(ScreenWidth, ScreenHeight, Bonus).Clear(p.Y))
                Fault($"{pizza.Name} is not in view at the start yaw");
        }
    }
}
