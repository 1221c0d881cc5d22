using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Nooks.ContentGen;
using Nooks.Game.Content;
using Nooks.Game.Content.Check;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Models;

// Writes the model files, the animation clips and the 61 level files under content/. Each room is
// measured as the content check measures it; an object that is not fairly seen is moved and the
// room measured again, and a room that cannot be made fair is laid out afresh.
// Usage: Nooks.ContentGen [content folder] [levels, e.g. 1,2,7 or 11-20]; NOOKS_GEN_TRACE=1 tells why objects found no place.
var content = args.Length > 0 ? args[0] : Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../content"));
var only = args.Length > 1 ? Levels(args[1]) : null;
Directory.CreateDirectory(content);
Catalog.Write(Path.Combine(content, "models"));
WriteIfChanged(Path.Combine(content, "animations.json"), Animations.Json);
var models = ModelLibrary.Load(Path.Combine(content, "models"));

// Layouts a level tries once one is fair, keeping the best, so that a full run stays within minutes.
const int MaxLayouts = 4;
// Attempts after the first fair layout before the best so far is kept.
const int MoreLayouts = 8;
// How far off its aim a room's difficulty may come out and still be kept at once.
const float DifficultyTolerance = 0.3f;
// Objects a level of five may move to reach its mix of ways of hiding (a bonus room more); each move costs a measure of the room.
const int MaxCraftMoves = 10;
// What a view under half furnished adds to a room's shortfall: more than every other target missed together.
const float ThinViewShortfall = 20;
// Layouts a level whose fair rooms all have such a view tries before it keeps the best of them.
const int ThinLayouts = 24;
// Layouts a kind may end unfair before a spare kind takes its place in the level's list.
const int SwapAfter = 6;

// A bonus room's seven copies take longest to place: such rooms start first, so the run has no long tail.
var levels = Enumerable.Range(1, 61).Where(l => only == null || only.Contains(l)).OrderBy(l => ContentChecker.IsBonus(l) ? 0 : 1).ThenBy(l => l).ToList();
var rows = new ConcurrentDictionary<int, string>();
var failed = 0;
// One level at a time per worker: a level that needs many layouts does not hold back a queue of others.
Parallel.ForEach(Partitioner.Create(levels, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Math.Min(6, Environment.ProcessorCount / 2)) }, level =>
{
    var row = Generate(level);
    rows[level] = row;
    if (row.Contains("FAULT") || row.StartsWith("level") == false) Interlocked.Increment(ref failed);
    Console.Error.WriteLine(row);
});
foreach (var level in levels.Order()) Console.WriteLine(rows[level]);
return failed == 0 ? 0 : 1;

// Attempts write the level file as they go, to be measured; a level that finds no fair room, or whose
// generation stops on an error, keeps the file it had.
string Generate(int level)
{
    var path = Path.Combine(content, LevelPaths.Level(level) + ".json");
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    var kept = File.Exists(path) ? File.ReadAllText(path) : null;
    try { return Lay(level, path, kept); }
    catch (Exception e) when (e is not OutOfMemoryException)
    {
        LevelFiles.Restore(path, kept);
        if (GenTrace.On) Console.Error.WriteLine(e);
        return $"Level {level}: FAULT the generator stopped on {e.GetType().Name}: {e.Message}";
    }
}

string Lay(int level, string path, string? kept)
{
    var theme = Themes.All[Math.Min((level - 1) / 10, 5)];
    var last = "no attempt";
    var target = TargetDifficulty(level);
    // A fair room that misses a room target or its difficulty aim is kept only as a fallback: the next layout may do better.
    (string File, string Row, float Score)? best = null;
    var finished = 0;
    // Once a room has come out fair, a few more layouts may do better; a level whose layouts seldom come out fair stops there.
    var firstFair = -1;
    // A room kept with a view under half furnished would miss what every room must hold: such a level tries on, for a while.
    bool Thin(int attempt) => attempt < ThinLayouts && best is { } b && b.Score >= ThinViewShortfall;
    var kinds = KindPlan.For(level).ToArray();
    var spares = KindPlan.SparesFor(level).Where(k => !kinds.Contains(k)).ToList();
    var endings = new Dictionary<string, int>();
    // A kind that keeps ending layouts unfair, or finding no place, gives its slot to one of the level's spares.
    void GiveUp(string kind)
    {
        if (kind == "pizza" || ContentChecker.IsBonus(level) || (endings[kind] = endings.GetValueOrDefault(kind) + 1) < SwapAfter) return;
        // Not a second of a family the list already holds: the list would read like a riddle.
        var families = kinds.Where(k => k != kind).Select(Clutter.Family).Where(f => f != "").ToHashSet();
        if (spares.FirstOrDefault(k => !families.Contains(Clutter.Family(k))) is not { } spare) return;
        spares.Remove(spare);
        if (GenTrace.On) Console.Error.WriteLine($"level {level}: {spare} takes the place of {kind} in the list");
        kinds[Array.IndexOf(kinds, kind)] = spare;
    }
    for (var attempt = 0; attempt < 40 && (finished < MaxLayouts || Thin(attempt)) && (firstFair < 0 || attempt - firstFair <= MoreLayouts || Thin(attempt)); attempt++)
    {
        var generator = new RoomGenerator(models, theme, level, level * 1000 + attempt, kinds);
        if (!generator.Build(g =>
            {
                LevelFiles.Write(path, Write(g, 150));
                return ContentChecker.FurnishedShares(level, content);
            }, titleRequired: attempt < 24, thinAllowed: attempt >= 10, titleInTurn: attempt < 8))
        {
            last = $"{generator.Failed} found no fair place";
            if (generator.Failed is { } kind && kinds.Contains(kind)) GiveUp(kind);
            continue;
        }
        int tuning = 0, thickening = 0, toppingUp = 0, crafting = 0;
        string? unfair = null;
        var fair = false;
        for (var round = 0; round < 30; round++)
        {
            LevelFiles.Write(path, Write(generator, 150));
            var report = ContentChecker.CheckLevel(level, content);
            var moves = Unfair(generator, report);
            if (moves.Count == 0 && report.Faults.Count == 0)
            {
                // Objects crowding one stretch of the turn, or none just past the opening view: one moves first.
                if (Respread(generator, report)) continue;
                // Fair; views still showing mostly bare wall and floor get furnished, then measured again.
                var thin = report.Furnished.Where(f => f.Share < RoomTargets.MinFurnished + 0.02f).Select(f => f.Yaw).ToList();
                if (!generator.State.ComingSoon && thin.Count > 0 && thickening++ < 5)
                {
                    var added = generator.Thicken(thin);
                    if (GenTrace.On)
                        Console.Error.WriteLine($"level {level}: {added} pieces for thin views at {string.Join(", ", thin.Select(y => y.ToString("0")))}");
                    if (added > 0 || generator.TrimEnds(thin.Select(generator.RigYaw))) continue;
                }
                // Hiding makes room for its objects; a room left short of its pieces is stocked again round them.
                if (!generator.State.ComingSoon && !generator.State.Bonus && report.Scenery < RoomTargets.MinScenery + 15 && toppingUp++ < 2)
                {
                    generator.TopUp(RoomTargets.MinScenery + 30 - report.Scenery);
                    continue;
                }
                // Fair; now bring the room towards its level's difficulty by moving its easiest or hardest object.
                var off = report.Difficulty - target;
                if (generator.State.ComingSoon || MathF.Abs(off) <= DifficultyTolerance / 2 || tuning++ >= 12)
                {
                    var time = Math.Clamp(MathF.Round(report.FormulaTime), 60, 150);
                    var text = Write(generator, time);
                    LevelFiles.Write(path, text);
                    report = ContentChecker.CheckLevel(level, content);
                    if (crafting == 0) finished++;
                    if (firstFair < 0) firstFair = attempt;
                    var row = $"{report.Row()}  (layout {attempt}, round {round}, aim {target:0.0})" + "\n" + string.Join("\n", report.ObjectRows());
                    if (report.Faults.Count > 0) { last = report.Faults[0]; break; }
                    fair = true;
                    if (generator.State.ComingSoon) return row;
                    var score = Shortfall(report, generator.State.Bonus, report.Difficulty - target);
                    if (score == 0) return row;
                    if (best == null || score < best.Value.Score) best = (text, row, score);
                    // Last, a level mixes its ways of hiding: a plain object, or one whose way another shows, takes one the
                    // level lacks. The fair room as it stands is kept above, so a move for the mix never loses it.
                    if (Craft.Missed(report, generator.State.Bonus).Count > 0 && crafting++ < MaxCraftMoves * report.Measures.Count / 5 && generator.Hiding.GiveCraft(report.Measures)) continue;
                    break;
                }
                // The easiest (or hardest) object that has somewhere else to go moves.
                var order = report.Measures.Select((m, i) => (Score: Difficulty.Of(m), Index: i)).OrderBy(p => off < 0 ? p.Score : -p.Score);
                if (!order.Any(p => generator.Hiding.Retarget(p.Index, harder: off < 0))) tuning = 99;
                continue;
            }
            last = moves.Count > 0 ? moves[0].Why : report.Faults[0];
            if (moves.Count == 0) break;
            var stuck = false;
            foreach (var (index, tooSmall, away, _) in moves)
                if (!(away ? generator.Hiding.SendAway(index) : generator.Hiding.Move(index, tooSmall))) stuck = true;
            if (stuck) break;
        }
        if (!fair) unfair = last;
        if (unfair != null && kinds.FirstOrDefault(k => unfair.StartsWith(k.Replace('_', ' ') + ":")) is { } stuckKind) GiveUp(stuckKind);
        if (GenTrace.On) Console.Error.WriteLine($"level {level}: layout {attempt} ends on {last}");
    }
    if (best == null)
    {
        LevelFiles.Restore(path, kept);
        return $"Level {level}: FAULT {last}";
    }
    LevelFiles.Write(path, best.Value.File);
    return best.Value.Row + $"\n    (best of {finished} layouts: {string.Join("; ", RoomTargets.Missed(ContentChecker.CheckLevel(level, content), ContentChecker.IsBonus(level)))})";
}

// How far a fair room falls short of what it aims at: each room target missed counts one, its
// thinnest view by how thin, and a difficulty more than a little off its aim by how far. Zero is a room to keep.
// A room that needs no turning fails the search itself, so a spread miss weighs twice a craft one; a view
// under half furnished fails what every room must hold, so it outweighs all the rest.
static float Shortfall(LevelReport report, bool bonus, float off)
{
    var thinnest = report.Furnished.Select(f => f.Share).DefaultIfEmpty(1).Min();
    return RoomTargets.Missed(report, bonus).Count + Spread.Missed(report, bonus).Count
        + (thinnest < RoomTargets.MinFurnished ? ThinViewShortfall + 10 * (RoomTargets.MinFurnished - thinnest) : 0)
        + MathF.Max(0, MathF.Abs(off) - DifficultyTolerance);
}

// What each level aims at: rising through the chapters, the tutorial the easiest of all.
static float TargetDifficulty(int level)
{
    if (level == 1) return 2.3f;
    int chapter = (level - 1) / 10 + 1, pos = (level - 1) % 10 + 1;
    // With the objects spread over the turn the last chapter's rooms reach about 5; it aims as high as they go,
    // and the chapters before it step up below it, so each chapter stays harder than the one before.
    var start = new[] { 3.4f, 3.9f, 4.3f, 4.6f, 4.75f, 5.4f }[Math.Min(chapter, 6) - 1];
    // A bonus room's seven copies are a breather between chapters: well under the chapter, yet rising with it.
    return pos == 10 ? start - 0.8f : start + 0.03f * (pos - 1);
}

// Objects the measure finds unfair or too easy to see, with what to do about each.
static List<(int Index, bool TooSmall, bool Away, string Why)> Unfair(RoomGenerator generator, LevelReport report)
{
    var moves = new List<(int, bool, bool, string)>();
    if (generator.State.ComingSoon) return moves;
    for (var i = 0; i < report.Measures.Count; i++)
    {
        var m = report.Measures[i];
        var small = m.Area < ContentChecker.MinArea * 1.1f;
        // A bonus room's seven copies are a breather between chapters: none of them deep behind things.
        var hidden = generator.State.Bonus ? 0.35f : 0.55f;
        if (m.Anchor != AnchorView.Clear || m.AnchorTall != AnchorView.Clear || small || m.HiddenShare > hidden)
            moves.Add((i, small && m.HiddenShare <= 0.45f, false, $"{m.Name}: {m.Area:0} px, {m.HiddenShare * 100:0}% hidden"));
        // Nothing of it shows though nothing stands in the way: the piece it is in is closed in front.
        if (m.Area == 0) generator.Hiding.Shut(i);
    }
    // A bonus room's copies are looked for through the magic loupe, which stays inside a window of the
    // screen: a copy standing higher or lower in the view than the lens can go is moved.
    var nodes = generator.Hiding.Nodes.ToList();
    if (generator.State.Bonus)
        for (var i = 0; i < report.Measures.Count && i < nodes.Count; i++)
        {
            var b = nodes[i].WorldBounds;
            if (!Loupes.Reaches(generator.State.ViewportY((b.Min + b.Max) / 2)) && moves.All(m => m.Item1 != i))
                moves.Add((i, false, false, $"{report.Measures[i].Name} stands where the loupe cannot go"));
        }
    foreach (var f in report.Faults)
        for (var i = 0; i < report.Measures.Count; i++)
            if (f.StartsWith(report.Measures[i].Name + " ") && moves.All(m => m.Item1 != i)) moves.Add((i, false, false, f));
    // The object meant to wait just past the edge of the opening view still shows in it.
    var near = generator.Hiding.NearIndex;
    if (moves.Count == 0 && near >= 0 && near < report.Measures.Count && report.Measures[near].InOpeningView)
        moves.Add((near, false, true, $"{report.Measures[near].Name} shows in the opening view"));
    var quota = RoomTargets.MaxInOpeningView(generator.State.Level, generator.State.Chapter, generator.State.Bonus);
    if (moves.Count == 0 && report.InOpeningView > quota)
    {
        // The one at the edge of the view is the one that was not meant to show.
        var edge = report.Measures.Select((m, i) => (m, i)).Where(p => p.m.InOpeningView && !(generator.State.Level == 1 && p.i == 3))
            .OrderByDescending(p => p.m.YawFromStart).First();
        moves.Add((edge.i, false, true, $"{report.InOpeningView} objects in the opening view"));
    }
    if (GenTrace.On && moves.Count > 0)
        Console.Error.WriteLine($"level {report.Level}: moving " + string.Join("; ", moves.Select(m => m.Item4)));
    return moves;
}

// Moves an object so that the room keeps to the spread over the turn: one out of a stretch crowded
// with objects, else one to just past the edge of the opening view when the nearest out of it lies
// further. False when the room keeps to it, or nothing could move.
static bool Respread(RoomGenerator generator, LevelReport report)
{
    var ms = report.Measures.Select((m, i) => (m, i)).ToList();
    var yaws = ms.Select(p => p.m.HintYaw).ToList();
    string why;
    List<int> candidates;
    var near = false;
    if (Spread.Crowd(yaws) > Spread.MostInWindow(generator.State.Bonus))
    {
        // Any of the crowded stretch may go; one out of the opening view first, as it changes least what the player sees first.
        var start = yaws.OrderByDescending(y => yaws.Count(a => a >= y && a <= y + Spread.Window)).First();
        candidates = ms.Where(p => p.m.HintYaw >= start && p.m.HintYaw <= start + Spread.Window).OrderBy(p => p.m.InOpeningView).Select(p => p.i).ToList();
        why = $"{Spread.Crowd(yaws)} objects within {Spread.Window:0}° of each other";
    }
    else
    {
        var outOfView = ms.Where(p => !p.m.InOpeningView).OrderBy(p => p.m.YawFromStart).ToList();
        if (generator.State.Bonus || outOfView.Count == 0 || outOfView[0].m.YawFromStart <= Spread.NearTurn) return false;
        candidates = outOfView.Select(p => p.i).ToList();
        near = true;
        why = $"the nearest object out of the opening view is {outOfView[0].m.YawFromStart:0}° from it";
    }
    var moved = generator.Hiding.Respread(candidates, near, report.Measures.Select(m => m.Craft).ToList());
    if (GenTrace.On)
        Console.Error.WriteLine($"level {report.Level}: {why}, hint yaws {string.Join(", ", yaws.Select(y => y.ToString("0")))}; {(moved ? "one moved" : "none could move")}");
    return moved;
}

static string Write(RoomGenerator generator, float time)
{
    var (file, root, icons) = generator.Write(time);
    var sb = new StringBuilder("{\n");
    foreach (var (key, value) in file) sb.Append($"  \"{key}\": {value!.ToJsonString()},\n");
    sb.Append("  \"root\":\n");
    root.Write(sb, 2);
    if (icons.Count > 0)
    {
        sb.Append(",\n  \"icons\": {\n");
        var i = 0;
        foreach (var (slot, icon) in icons)
        {
            sb.Append($"    \"{slot}\":\n");
            icon.Write(sb, 4);
            sb.Append(++i < icons.Count ? ",\n" : "\n");
        }
        sb.Append("  }");
    }
    sb.Append("\n}\n");
    return sb.ToString();
}

static HashSet<int> Levels(string list) => list.Split(',').SelectMany(part =>
{
    var ends = part.Split('-');
    return ends.Length == 2 ? Enumerable.Range(int.Parse(ends[0]), int.Parse(ends[1]) - int.Parse(ends[0]) + 1) : [int.Parse(part)];
}).ToHashSet();

static void WriteIfChanged(string path, string text)
{
    if (File.Exists(path) && File.ReadAllText(path) == text) return;
    LevelFiles.Write(path, text);
}
