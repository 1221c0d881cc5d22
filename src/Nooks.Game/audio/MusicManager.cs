using Nooks.Engine;
using Nooks.Game.Flow;

namespace Nooks.Game.Audio;

/// <summary>Chooses the music and ambient of the level being played, and starts or pauses the ambient.</summary>
public sealed class MusicManager : Component
{
    public MainManager Gmanager = null!;
    public AudioClip? ToiletAmbient;
    public AudioClip? BonusMusic;

    AudioSource? Music_AudioSource;
    AudioSource? Ambient_AudioSource;

    protected override void Start()
    {
        var audio = AudioManager.Instance(World);
        if (audio == null) return;
        Music_AudioSource = audio.Background_Music;
        Ambient_AudioSource = audio.Background_Ambient;

        var replay = Prefs.GetInt(PrefKeys.Replay_Mode) != 0;
        var level = Prefs.GetInt(replay ? PrefKeys.Replay_Level : PrefKeys.Level);
        var chapter = Prefs.GetInt(replay ? PrefKeys.Replay_Chapter : PrefKeys.Chapter);
        var chapters = Gmanager.ChaptersData.Chapters;
        // A chapter without a record is a content error the game manager already shows.
        if (chapter < 1 || chapter > chapters.Length) return;
        var record = chapters[chapter - 1];

        var music = Gmanager._Bonus_Level ? BonusMusic : record.BackgroudMusic;
        // A playing source keeps playing its old clip until played again; the same clip carries on.
        var otherClip = Music_AudioSource.Clip != music;
        Music_AudioSource.Clip = music;
        if (Prefs.GetInt(PrefKeys.Music) == 1 && (otherClip || !Music_AudioSource.IsPlaying)) Music_AudioSource.Play();

        Ambient_AudioSource.Clip = level == 4 ? ToiletAmbient : record.BackgroudAmbient;
    }

    public void PlayAmbient()
    {
        if (Ambient_AudioSource == null) return;
        if (Prefs.GetInt(PrefKeys.Sound) == 1 && !Ambient_AudioSource.IsPlaying) Ambient_AudioSource.Play();
    }

    public void PauseAmbient()
    {
        if (Ambient_AudioSource != null && Ambient_AudioSource.IsPlaying) Ambient_AudioSource.Pause();
    }
}
