using Nooks.Engine;
using Nooks.Game.Audio;

namespace Nooks.Tests.Game;

public class SoundAndHapticsTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void HapticGateHonoursTheSwitchAtEveryRequest(int stored, bool felt)
    {
        using var host = GameHost.OnFixture(p => { GameHost.AtLevel(3)(p); p.SetInt("Haptic", stored); });
        HapticGate.Request(host.World, HapticKind.Failure);
        HapticGate.Request(host.World, HapticKind.Selection);

        Assert.Equal(felt ? 2 : 0, host.Haptics.Requests.Count);
        Assert.Equal(felt ? 0 : 2, host.LogCount("Haptic disabled"));
    }

    [Fact]
    public void SoundSwitchOffSilencesEffectsAndAmbientButNotMusic()
    {
        using var host = GameHost.OnFixture(p => { GameHost.AtLevel(3)(p); p.SetInt("Sound", 0); });
        var audio = AudioManager.Instance(host.World)!;
        Assert.True(audio.Background_Music.IsPlaying, "music follows its own switch");
        host.TapToStart();
        Assert.False(audio.Background_Ambient.IsPlaying);
        Assert.DoesNotContain(host.Sounds, s => s.Source.StartsWith("SFX_"));
    }

    [Fact]
    public void MusicSwitchOffKeepsTheMusicFromStartingAtLoad()
    {
        using var host = GameHost.OnFixture(p => { GameHost.AtLevel(3)(p); p.SetInt("Music", 0); });
        Assert.False(AudioManager.Instance(host.World)!.Background_Music.IsPlaying);
        host.TapToStart(untilMenuCloses: false);
        Assert.Contains(host.Sounds, s => s.Source == "SFX_StarsWin");
    }

    [Theory]
    [InlineData(4, "Ambient/Bathroom", "Music/Chapter 1")]
    [InlineData(10, "Ambient/Chapter 1", "Music/Bonus")]
    [InlineData(23, "Ambient/Chapter 3", "Music/Chapter 3")]
    public void LevelChoosesItsMusicAndAmbient(int level, string ambient, string music)
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(level));
        var audio = AudioManager.Instance(host.World)!;
        Assert.Same(host.World.Resources.Load<AudioClip>(ambient), audio.Background_Ambient.Clip);
        Assert.Same(host.World.Resources.Load<AudioClip>(music), audio.Background_Music.Clip);
    }

    // Winning level 9 leads to the bonus level 10 and its music; level 3 to level 4, with the same chapter music.
    [Theory]
    [InlineData(9, "Music/Bonus", 2)]
    [InlineData(3, "Music/Chapter 1", 1)]
    public void TheNextLevelPlaysItsOwnMusicWhileTheSameMusicCarriesOn(int level, string music, int plays)
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(level));
        var main = host.Manager();
        host.TapToStart();
        host.WinWithShare(0.1f);
        host.StepUntil(() => main.Next_Button.ActiveInHierarchy, 400);
        host.TapUi(main.Next_Button);
        host.StepUntil(() => host.ActiveScene == 0, 10);
        host.StepUntil(() => host.ActiveScene == 1, 600);
        host.Step(2);

        var played = host.Sounds.Where(s => s.Source == "Background_Music").ToList();
        Assert.Equal(music, played[^1].Clip);
        Assert.Equal(plays, played.Count);
        Assert.True(AudioManager.Instance(host.World)!.Background_Music.IsPlaying);
    }

    [Fact]
    public void FindsRaiseTheClickPitchAndTheNextLoadResetsIt()
    {
        using var host = GameHost.OnFixture(GameHost.AtLevel(3), timeLimit: 3);
        var main = host.Manager();
        host.TapToStart();
        host.FindObject(main.Objects_to_Find[0]);
        host.FindObject(main.Objects_to_Find[0]);
        var clicks = host.Sounds.Where(s => s.Source == "SFX_Click_Object").Select(s => s.Pitch).ToArray();
        Assert.Equal([1f, 1.1f], clicks, new Tolerance());
        var first = AudioManager.Instance(host.World)!;
        Assert.Equal(1.2f, first.SFX_Click_Object.Pitch, 3);

        host.StepUntil(() => main.RetryButton.ActiveInHierarchy, 400);
        host.TapUi(main.RetryButton);
        host.StepUntil(() => host.World.Scenes.ActiveSceneIndex == 0, 10);
        host.StepUntil(() => host.World.Scenes.ActiveSceneIndex == 1, 600);
        host.Step();
        Assert.Same(first, AudioManager.Instance(host.World));
        Assert.Single(host.All<AudioManager>());
        Assert.Equal(1f, first.SFX_Click_Object.Pitch);
    }

    sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-4f;
        public int GetHashCode(float value) => 0;
    }
}
