using Nooks.Engine;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Flow;

namespace Nooks.Game.Audio;

/// <summary>Chooses the music and ambient of the level being played, and starts or pauses the ambient.</summary>
public sealed class MusicManager : Component
{
    MainManager? _gmanager;

    /// <summary>The ambient of level 4 and the music of bonus levels.</summary>
    public required MusicManagerRefs Clips;

    /// <summary>The game manager that plays with this one; it links itself when it is given this manager.</summary>
    public MainManager Gmanager
    {
        get => _gmanager ?? throw new InvalidOperationException("the music manager was started without a game manager");
        internal set => _gmanager = value;
    }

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
        var chapters = Gmanager.Scene.ChaptersData.Chapters;
        // A chapter without a record is a content error the game manager already shows.
        if (chapter < 1 || chapter > chapters.Length) return;
        var record = chapters[chapter - 1];

        var music = Gmanager._Bonus_Level ? Clips.BonusMusic : record.BackgroudMusic;
        // A playing source keeps playing its old clip until played again; the same clip carries on.
        var otherClip = Music_AudioSource.Clip != music;
        Music_AudioSource.Clip = music;
        if (Prefs.GetInt(PrefKeys.Music) == 1 && (otherClip || !Music_AudioSource.IsPlaying)) Music_AudioSource.Play();

        Ambient_AudioSource.Clip = level == 4 ? Clips.ToiletAmbient : record.BackgroudAmbient;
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
