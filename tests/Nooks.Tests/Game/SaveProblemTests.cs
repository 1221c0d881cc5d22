using Nooks.Engine;
using Nooks.Game.Flow;

namespace Nooks.Tests.Game;

public class SaveProblemTests
{
    [Fact]
    public void AnUnreadablePreferencesFileIsToldOnceOnTheMainMenuAndNeverWrittenOver()
    {
        using var dir = new TempDirectory();
        var prefs = dir.File("prefs.json");
        const string saved = """{"Level": 12, "Coins": 77}""";
        File.WriteAllText(prefs, saved);
        using (new FileStream(prefs, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            using var host = GameHost.Started(dataDir: dir.Path);
            var notice = host.Get<SaveProblemNotice>();

            Assert.True(notice.IsShown, "the main menu should say that progress cannot be saved");
            Assert.True(notice.Message.Value.Contains("another program is holding it"), notice.Message.Value);
            Assert.Equal(1, host.Prefs.GetInt("Level"));

            // A reload (as after a lost level) brings the menu back without the notice.
            host.Manager().Retry();
            host.StepUntil(() => host.ActiveScene == 0);
            host.StepUntil(() => host.ActiveScene == 1);
            host.Step(2);
            Assert.False(host.Get<SaveProblemNotice>().IsShown, "the notice is told once a run");
        }
        Assert.Equal(saved, File.ReadAllText(prefs));
        Assert.Equal([], Directory.GetFiles(dir.Path).Select(Path.GetFileName).Where(n => n!.StartsWith("prefs.json.")));
    }

    // Progress lost without a word would look like the game forgot it: say so, unless the last
    // good copy brought it back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedPreferencesFileIsToldUnlessItsLastGoodCopyRestoresIt(bool goodCopy)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("prefs.json"), """{"Level": 12, "Coi""");
        if (goodCopy) File.WriteAllText(dir.File("prefs.json.bak"), """{"Level": 11}""");

        using var host = GameHost.Started(dataDir: dir.Path);
        var notice = host.Get<SaveProblemNotice>();

        Assert.Equal(goodCopy ? 11 : 1, host.Prefs.GetInt("Level"));
        Assert.Equal(!goodCopy, notice.IsShown);
        if (!goodCopy) Assert.Matches(@"^Saved progress could not be read: the save file is damaged \(kept as prefs\.json\.damaged-\d{8}T\d{6}Z\)", notice.Message.Value);
    }

    [Fact]
    public void AGoodPreferencesFileShowsNoNotice()
    {
        using var host = GameHost.Started();

        Assert.False(host.Get<SaveProblemNotice>().IsShown);
    }
}
