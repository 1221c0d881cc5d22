using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Audio;

namespace Nooks.Tests.Game;

/// <summary>The music and sound volume sliders of the settings: stored only when moved, applied at once.</summary>
public class VolumeTests
{
    static Slider Slider(HeadlessHost host, string name) => host.Get<Slider>(name);

    static Vector2 AlongSlider(HeadlessHost host, string name, float share)
    {
        host.World.Ui.UpdateLayout();
        var rect = RectTransform.Of(host.Find(name)).GetScreenRect();
        return new Vector2(rect.X + rect.Width * share, rect.Y + rect.Height / 2);
    }

    static string PrefsFile(TempDirectory dir) => File.ReadAllText(dir.File("prefs.json"));

    [Fact]
    public void ADragSetsTheVolumeOfWhatPlaysAtOnceAndSavesItWhenThePressEnds()
    {
        using var dir = new TempDirectory();
        using var host = GameHost.Started(GameHost.AtLevel(3), dir.Path, world => FixtureLevels.Register(world));
        var audio = AudioManager.Instance(host.World)!;
        Assert.True(audio.Background_Music.IsPlaying);
        Assert.Equal(1f, audio.Background_Music.Volume);
        Assert.DoesNotContain("Volume", PrefsFile(dir));

        host.Manager().Open_Settings_Canvas();
        host.Step();
        host.Press(AlongSlider(host, "Music_Volume", 0.9f));
        host.Step();
        host.MoveTo(AlongSlider(host, "Music_Volume", 0.5f));
        host.Step();
        // Heard while the finger is still down; the file waits for the release.
        Assert.Equal(50, host.Prefs.GetInt("Music_Volume"));
        Assert.Equal(0.25f, audio.Background_Music.Volume, 3);
        Assert.Equal(1f, audio.SFX_Click_Object.Volume);
        Assert.DoesNotContain("Music_Volume", PrefsFile(dir));
        // Released off the slider: still the end of the drag.
        host.MoveTo(AlongSlider(host, "Music_Volume", 0.5f) + new Vector2(0, 200));
        host.Step();
        host.Release();
        host.Step();
        Assert.Contains("\"Music_Volume\":50", PrefsFile(dir).Replace(" ", ""));
        Assert.DoesNotContain("Sound_Volume", PrefsFile(dir));

        host.Drag(AlongSlider(host, "Sound_Volume", 0.5f), AlongSlider(host, "Sound_Volume", -0.2f));
        Assert.Equal(0, host.Prefs.GetInt("Sound_Volume"));
        Assert.All([audio.SFX_Click_Object, audio.SFX_ClockTicking, audio.Background_Ambient], s => Assert.Equal(0f, s.Volume));
        Assert.Equal(0.25f, audio.Background_Music.Volume, 3);
    }

    [Fact]
    public void ASwitchedOffSoundShowsItsSliderFadedFromTheStartAndBackWhenSwitchedOn()
    {
        using var host = GameHost.OnFixture(p =>
        {
            GameHost.AtLevel(3)(p);
            p.SetInt("Music", 0);
        });
        var settings = host.Get<SettingsManager>();
        float Shown(string slider) => CanvasGroup.AlphaAt(host.Find(slider));
        Assert.Equal((SettingsManager.SwitchedOffAlpha, 1f), (Shown("Music_Volume"), Shown("Sound_Volume")));

        settings.Click_Music_Button();
        settings.Click_Sound_Button();

        Assert.Equal((1f, SettingsManager.SwitchedOffAlpha), (Shown("Music_Volume"), Shown("Sound_Volume")));
    }

    [Theory]
    [InlineData(null, 100, 1f)]
    [InlineData(40, 40, 0.16f)]
    [InlineData(0, 0, 0f)]
    [InlineData(250, 100, 1f)]   // a hand-edited file out of range reads as the nearest end
    [InlineData(-5, 0, 0f)]
    public void TheStoredVolumeIsShownAndHeardAtTheNextLoad(int? stored, int shown, float gain)
    {
        using var host = GameHost.OnFixture(p =>
        {
            GameHost.AtLevel(3)(p);
            if (stored != null) p.SetInt("Sound_Volume", stored.Value);
        });
        Assert.Equal(shown, Slider(host, "Sound_Volume").Value);
        Assert.Equal(100, Slider(host, "Music_Volume").Value);
        host.TapToStart(untilMenuCloses: false);
        var played = host.Sounds.First(s => s.Source == "SFX_StarsWin");
        Assert.Equal(gain, played.Volume, 3);
        Assert.Equal(0.8f * gain, AudioManager.Instance(host.World)!.SFX_ClockTicking.Volume, 3);
        Assert.Equal(1f, AudioManager.Instance(host.World)!.Background_Music.Volume);
        Assert.Equal(stored != null, host.Prefs.HasKey("Sound_Volume"));
    }
}
