/*
 * Runs the game on a temporary copy of the content in which level or model files have been broken,
 * and checks that the player gets the content-error screen instead of an exception. DamagedContent
 * builds the folder and changes it, then StartAt boots a host on that folder and steps it into the
 * game scene, so damage has to be written before StartAt is called. The cases cover fixed kinds of
 * damage, the autoplay bot, a broken model, the way back from the error screen, and random damage.
 */
using System.Text.Json.Nodes;
using CsCheck;
using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Content.Levels;
using Nooks.Game.Flow;

namespace Nooks.Tests.Game;

/// <summary>The real game on a copy of the content with one file damaged.</summary>
public class DamagedContentTests
{
    /// <summary>
    /// The tests read from this folder; their writes go to the temporary copy.
    /// </summary>
    static readonly string ContentRoot = LevelLibrary.DefaultContentRoot;

    /// <summary>A content folder with the models, the clips and the given level files (text as written).</summary>
    public sealed class DamagedContent : IDisposable
    {
        readonly TempDirectory _dir = new();

        /// <summary>
        /// Copies the shared files in full but just the listed levels. A level left out has no file
        /// until Write or Edit makes one, which is why the random test can pass no levels and write
        /// its own.
        /// </summary>
        public DamagedContent(params int[] levels)
        {
            Directory.CreateDirectory(_dir.File("models"));
            File.Copy(Path.Combine(ContentRoot, "animations.json"), _dir.File("animations.json"));
            foreach (var file in Directory.GetFiles(Path.Combine(ContentRoot, "models")))
                File.Copy(file, Path.Combine(_dir.File("models"), Path.GetFileName(file)));
            foreach (var level in levels) Write(level, Original(level));
        }

        public string Root => _dir.Path;

        public static string Original(int level) => File.ReadAllText(Path.Combine(ContentRoot, LevelPaths.Level(level) + ".json"));

        /// <summary>
        /// Level paths are nested, as in Chapters/Chapter 1/Level 2, so the folders are made first.
        /// An existing file is replaced.
        /// </summary>
        public void Write(int level, string text)
        {
            var path = _dir.File(LevelPaths.Level(level) + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        /// <summary>
        /// Starts from the undamaged source text, not from what is in the copy, so a second Edit of
        /// the same level drops the first one's change. Combine changes in a single callback.
        /// </summary>
        public void Edit(int level, Action<JsonObject> change)
        {
            var json = JsonNode.Parse(Original(level))!.AsObject();
            change(json);
            Write(level, json.ToJsonString());
        }

        public void Dispose() => _dir.Dispose();
    }

    /// <summary>
    /// Boots the real build list on the damaged folder and returns with the game scene active. The
    /// caller owns the host and must dispose it.
    /// </summary>
    static HeadlessHost StartAt(DamagedContent content, int level, bool replay = false)
    {
        var host = new HeadlessHost(new HostOptions { BuildList = NooksGame.BuildList(), Setup = w => NooksGame.Install(w, content.Root) });
        // The stored level has to be in place before the loading scene starts, because that scene
        // picks the level to load from it.
        GameHost.AtLevel(level, replay)(host.Prefs);
        host.Load(NooksGame.LoadingScene);
        host.StepUntil(() => host.ActiveScene == NooksGame.GameScene, 600);
        // Two more frames let the new scene's objects start before a test looks at them.
        host.Step(2);
        return host;
    }

    static JsonObject RootNode(JsonObject level) => level["root"]!.AsObject();
    /// <summary>
    /// Relies on the order of the root's components in the file: the level manager is at 0 and the
    /// touch settings are at 1. If that order changes, the edits below hit the wrong component.
    /// </summary>
    static JsonObject Manager(JsonObject level) => RootNode(level)["components"]![0]!.AsObject();
    static JsonObject Touch(JsonObject level) => RootNode(level)["components"]![1]!.AsObject();

    /// <summary>
    /// The key does two jobs: it names the case and is the exact text the error message must
    /// contain. Rewording a message in the loader therefore means changing its key here.
    /// </summary>
    public static TheoryData<string, Action<DamagedContent>> Damages() => new()
    {
        { "not a level object", c => c.Write(2, "[]") },
        { "not valid JSON", c => c.Write(2, DamagedContent.Original(2)[..500]) },
        { "LevelManager", c => c.Edit(2, l => Manager(l)["Objects"] = 12) },
        { "no object at Objects/nothing here", c => c.Edit(2, l => Manager(l)["Objects"]![1] = "Objects/nothing here") },
        { "0 objects to find, expected 5", c => c.Edit(2, l => Manager(l)["Objects"] = new JsonArray()) },
        { "LevelManager.Time_to_Complete_Level should be a number, not string \"long\"", c => c.Edit(2, l => Manager(l)["Time_to_Complete_Level"] = "long") },
        { "camera_reverse should be true or false, not string \"yes\"", c => c.Edit(2, l => Touch(l)["camera_reverse"] = "yes") },
        { "the root has no LevelManager", c => c.Edit(2, l => RootNode(l)["components"]!.AsArray().RemoveAt(0)) },
        { "icon 3 is missing", c => c.Edit(2, l => l["icons"]!.AsObject().Remove("3")) },
        { "no \"root\" object", c => c.Write(2, "{\"root\": [1, 2]}") },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedLevelShowsTheContentErrorScreenNamingTheFileAndWhatIsWrong(string what, Action<DamagedContent> damage)
    {
        using var content = new DamagedContent(2);
        damage(content);

        using var host = StartAt(content, 2);
        var main = host.Manager();
        // A second's worth of frames gives the level a chance to start by mistake, so the check on
        // Level_Started below means something.
        host.Step(60);

        Assert.True(main.ContentError!.IsShown, "the damaged level should give the content-error screen");
        var message = main.ContentError.Message.Value;
        // The message must name the file by its path inside the content folder, with forward
        // slashes.
        Assert.Contains("Chapters/Chapter 1/Level 2/LEVEL_2(Prefab).json", message);
        Assert.True(message.Contains(what), $"the screen should say what is wrong ({what}): {message}");
        Assert.False(main.Level_Started);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheBotStopsWithTheErrorScreensMessageInsteadOfFailingOnAMissingObject()
    {
        using var content = new DamagedContent(2);
        // The list entry points at a path with no object behind it, so the file still parses and
        // the fault shows up only when the list is resolved.
        content.Edit(2, l => Manager(l)["Objects"]![1] = "Objects/nothing here");
        using var host = StartAt(content, 2);
        var bot = new Nooks.Game.Autoplay.AutoplayDriver(host.World, host.Input, 1);

        // The condition also drives the bot, one Tick per check. The limit of 120 makes a bot that
        // never finishes fail the test instead of hanging it.
        host.StepUntil(() =>
        {
            bot.Tick();
            return bot.Finished;
        }, 120);

        Assert.Contains("level 2 cannot be played", bot.Failure);
        Assert.Contains("no object at Objects/nothing here", bot.Failure);
    }

    [Fact]
    public void OneBadModelTakesOutOnlyTheLevelsThatUseIt()
    {
        using var content = new DamagedContent(1, 2);
        var used1 = ModelsOf(1);
        // Needs level 1 to use at least one model that level 2 does not; otherwise First throws
        // and the test has nothing to show.
        var onlyInLevel1 = used1.Except(ModelsOf(2)).First();
        var models = Path.Combine(content.Root, "models");
        // Models are keyed by name inside the files, so the file that holds this one isn't known
        // and they are all searched. An empty parts list keeps the JSON valid while making the
        // model unusable.
        foreach (var file in Directory.GetFiles(models))
        {
            var json = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            if (json["models"]![onlyInLevel1] is JsonObject model) model["parts"] = new JsonArray();
            File.WriteAllText(file, json.ToJsonString());
        }

        // The inner block disposes the broken game before the second one starts on the same
        // folder.
        using (var broken = StartAt(content, 1))
        {
            var message = broken.Manager().ContentError!.Message.Value;
            Assert.True(message.Contains($"the model {onlyInLevel1} is damaged") && message.Contains("has no parts"), message);
        }
        using var fine = StartAt(content, 2);
        Assert.False(fine.Manager().ContentError!.IsShown, fine.Manager().ContentError!.Message.Value);
        Assert.Equal(5, fine.Manager().Objects_to_Find.Count);
    }

    /// <summary>
    /// Collects model names from the object tree under root and from the icons, which have node
    /// trees of their own. Leaving out the icons could pick a model as unique to level 1 that level
    /// 2 shows in its list.
    /// </summary>
    static HashSet<string> ModelsOf(int level)
    {
        var found = new HashSet<string>(StringComparer.Ordinal);
        void Walk(JsonNode? node)
        {
            if (node is not JsonObject o) return;
            // A model entry that isn't a string is passed over, and a node without children ends
            // the walk there.
            if (o["model"] is JsonValue m && m.TryGetValue<string>(out var name)) found.Add(name);
            foreach (var child in o["children"]?.AsArray() ?? []) Walk(child);
        }
        var json = JsonNode.Parse(DamagedContent.Original(level))!;
        Walk(json["root"]);
        foreach (var icon in json["icons"]?.AsObject() ?? []) Walk(icon.Value);
        return found;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackFromTheErrorScreenWaitsOnTheLoadingScreenAndThePlayerCanPlayAgain(bool replay)
    {
        // Level 3 is copied intact, so there is something playable to go to after level 2 fails.
        using var content = new DamagedContent(2, 3);
        content.Write(2, "[]");
        using var host = StartAt(content, 2, replay);
        var main = host.Manager();
        Assert.True(main.ContentError!.IsShown);

        host.TapUi(main.ContentError.Back.Object);
        host.StepUntil(() => host.ActiveScene == NooksGame.LoadingScene, 10);
        // Long enough for an automatic reload of the broken level to show itself, if there were
        // one.
        host.Step(120);

        // The broken level does not come back by itself.
        Assert.Equal(NooksGame.LoadingScene, host.ActiveScene);
        var loading = host.Get<LoadingScene>();
        Assert.True(loading.IsWaiting);
        Assert.False(loading.Scene.LoadingSlider.Object.ActiveInHierarchy, "no bar while nothing loads");
        // Replay mode has to be off for both rows, including the one that began as a replay.
        Assert.Equal(0, host.Prefs.GetInt("Replay_Mode"));

        loading.Scene.IF.Text = "3";
        host.TapUi(host.Find("GoButton"));
        // A quick load switches in the frame it was asked for; a slower one shows its bar meanwhile.
        Assert.True(host.ActiveScene == NooksGame.GameScene || loading.Scene.LoadingSlider.Object.ActiveInHierarchy);
        host.StepUntil(() => host.ActiveScene == NooksGame.GameScene, 600);
        host.Step(2);
        Assert.False(host.Manager().ContentError!.IsShown);
        host.TapToStart();
        Assert.True(host.Manager().Level_Started);
    }

    // Damage of the kinds a hand edit or a bad disk makes: a value of another type, a key gone,
    // a list emptied, the text cut short.
    static readonly JsonNode?[] Replacements = [null, 0, -1, 1e9, 2.5, true, "", "x", new JsonArray(), new JsonObject(), new JsonArray(1, 2)];

    [Fact]
    public void RandomDamageToALevelFileGivesAPlayableLevelOrTheErrorScreenAndNeverAnException()
    {
        var original = DamagedContent.Original(2);
        // Kind 0 replaces a value, 1 removes it, 2 empties a list and 3 cuts the text. The cut is
        // the share of the text kept: 0.25 of 1,000 characters leaves the first 250. The bounds
        // are inclusive, hence the minus one on the replacement index.
        var damage = Gen.Select(Gen.Int[0, 3], Gen.Int[0, 10_000], Gen.Int[0, Replacements.Length - 1], Gen.Double[0.05, 0.98]);
        // One folder serves the whole run and its level file is overwritten for each sample. That
        // is why sampling is held to one thread: parallel samples would load each other's damage.
        using var content = new DamagedContent();

        Check.Sample(damage, d =>
        {
            var (kind, pick, replacement, cut) = d;
            content.Write(2, kind == 3 ? original[..(int)(original.Length * cut)] : Damage(original, kind, pick, replacement));
            using var host = StartAt(content, 2);
            var main = host.Manager();
            // Either outcome is accepted, since some damage leaves a valid level, but a level that
            // opens must really be playable.
            if (!main.ContentError!.IsShown)
            {
                // Playable: the list is there, a run starts, and frames go by.
                Assert.Equal(5, main.Objects_to_Find.Count);
                host.TapToStart();
                host.Drag(new System.Numerics.Vector2(900, 400), new System.Numerics.Vector2(500, 400));
                host.Step(30);
            }
            Assert.Empty(host.Errors);
        }, iter: 50, threads: 1);
    }

    /// <summary>
    /// Makes one change at one place in the JSON and returns the new text. Kind 3 never gets here,
    /// because the caller cuts the text itself.
    /// </summary>
    static string Damage(string original, int kind, int pick, int replacement)
    {
        var json = JsonNode.Parse(original)!;
        // Each place is a parent with a property name or an index, which is what replacing or
        // removing needs; the value alone would not do.
        var places = new List<(JsonNode Parent, object Key)>();
        void Walk(JsonNode? node)
        {
            switch (node)
            {
                case JsonObject o:
                    foreach (var (key, child) in o.ToList()) { places.Add((o, key)); Walk(child); }
                    break;
                case JsonArray a:
                    for (var i = 0; i < a.Count; i++) { places.Add((a, i)); Walk(a[i]); }
                    break;
            }
        }
        Walk(json);
        // The remainder maps a pick of any size to a real place: with 300 places, 700 becomes 100.
        var (parent, at) = places[pick % places.Count];
        // Kind 2 has an effect only where the chosen value is a list. Elsewhere no case matches
        // and the level goes out unchanged, which counts as a playable sample.
        switch (kind, parent, at)
        {
            // A JSON node can have just one parent, so the shared replacement is cloned; inserting
            // it directly would throw the second time it was used. A null entry writes a JSON
            // null.
            case (0, JsonObject o, string key): o[key] = Replacements[replacement]?.DeepClone(); break;
            case (0, JsonArray a, int i): a[i] = Replacements[replacement]?.DeepClone(); break;
            case (1, JsonObject o, string key): o.Remove(key); break;
            case (1, JsonArray a, int i): a.RemoveAt(i); break;
            case (2, JsonObject o, string key) when o[key] is JsonArray list: list.Clear(); break;
            case (2, JsonArray a, int i) when a[i] is JsonArray list: list.Clear(); break;
        }
        return json.ToJsonString();
    }
}
