using Nooks.Engine;
using Nooks.Game.Audio;

namespace Nooks.Game.Flow;

/// <summary>
/// The pause of a normal run (Esc): time and the background sound stop as when the game goes to
/// the background, and the panel offers the way back, a restart, the main menu and the settings.
/// Leaving from here ends the run as lost, so every started run reports an end.
/// </summary>
public sealed class RunPause : Component
{
    public required MainManager Main;
    public required SceneObject Panel;

    public bool IsShown => Panel.ActiveSelf;

    public void Open()
    {
        if (!Main.Level_Started || IsShown) return;
        Panel.SetActive(true);
        if (Time.TimeScale == 1) Time.TimeScale = 0;
        Main.Level_Started = false;
        var audio = AudioManager.Instance(World);
        audio?.Background_Ambient.Pause();
        audio?.Background_Music.Pause();
        // The last seconds' ticking waits with the clock it belongs to.
        audio?.SFX_ClockTicking.Pause();
    }

    public void Resume()
    {
        if (!IsShown) return;
        Panel.SetActive(false);
        Time.TimeScale = 1;
        Main.Level_Started = true;
        var audio = AudioManager.Instance(World);
        if (audio == null) return;
        CarryOn(audio.Background_Ambient, audio.Play_Background_Ambient);
        CarryOn(audio.Background_Music, audio.Play_Background_Music);
        audio.SFX_ClockTicking.UnPause();
    }

    // A loop paused here goes on where it stopped; one the settings stopped meanwhile starts again if its switch allows.
    static void CarryOn(AudioSource source, Action play)
    {
        if (source.IsPaused) source.UnPause();
        else if (!source.IsPlaying) play();
    }

    public void Restart() => Leave(startAtLoad: true);

    public void MainMenu() => Leave(startAtLoad: false);

    void Leave(bool startAtLoad)
    {
        if (!IsShown) return;
        Main.AbandonRun();
        World.State<LevelStart>().Immediately = startAtLoad;
        // The music goes on over the reload, as it does between levels; the room sound stops with the room.
        AudioManager.Instance(World)?.Background_Music.UnPause();
        Main.RestoreTimeScale();
        Scenes.LoadScene(0);
    }
}
