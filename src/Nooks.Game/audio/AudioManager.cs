using Nooks.Engine;
using Nooks.Game.Content.Scenes;

namespace Nooks.Game.Audio;

/// <summary>
/// The one sound player of the whole game. Each play operation checks the player's switch
/// ("Music" for the music, "Sound" for the ambient and every effect), so callers never do.
/// </summary>
public sealed class AudioManager : Component
{
    // Held by the world, so each world has its own player and a new world starts without one.
    sealed class Live
    {
        public AudioManager? Instance;
    }

    /// <summary>The world's live instance; the first one created wins and survives scene loads.</summary>
    public static AudioManager? Instance(World world) => world.State<Live>().Instance;

    /// <summary>The sources the scene builder made; each keeps the volume it was given as its level in the mix.</summary>
    public required AudioManagerRefs Sources
    {
        get;
        init
        {
            field = value;
            var sources = new List<AudioSource>();
            value.Object.GetComponentsInChildren(sources, includeInactive: true);
            foreach (var source in sources) _mix.Add((source, source.Volume));
        }
    }

    public AudioSource Background_Ambient => Sources.Background_Ambient;
    public AudioSource Background_Music => Sources.Background_Music;
    public AudioSource SFX_Click_Object => Sources.SFX_Click_Object;
    public AudioSource SFX_CoinAppear => Sources.SFX_CoinAppear;
    public AudioSource SFX_CollectCoin => Sources.SFX_CollectCoin;
    public AudioSource SFX_ClockTicking => Sources.SFX_ClockTicking;

    protected override void Awake()
    {
        var live = World.State<Live>();
        if (live.Instance != null && !live.Instance.Object.IsDestroyed)
        {
            World.Destroy(Object);
            return;
        }
        live.Instance = this;
        World.KeepAlive(Object);
    }

    // Each source with the volume the content gave it, before the player's setting scales it.
    readonly List<(AudioSource Source, float Level)> _mix = new();

    /// <summary>Scales every source by its setting ("Music_Volume" for the music, "Sound_Volume" for the rest), playing or not.</summary>
    public void Apply_Volumes()
    {
        var music = Volumes.Gain(Volumes.Read(Prefs, PrefKeys.Music_Volume));
        var sound = Volumes.Gain(Volumes.Read(Prefs, PrefKeys.Sound_Volume));
        foreach (var (source, level) in _mix) source.Volume = level * (source == Background_Music ? music : sound);
    }

    protected override void OnDestroy()
    {
        var live = World.State<Live>();
        if (live.Instance == this) live.Instance = null;
    }

    void PlayIf(string key, AudioSource source)
    {
        if (Prefs.GetInt(key) == 1) source.Play();
    }

    public void Play_Background_Music() => PlayIf(PrefKeys.Music, Background_Music);
    public void Play_Background_Ambient() => PlayIf(PrefKeys.Sound, Background_Ambient);
    public void Play_SFX_Click_Object() => PlayIf(PrefKeys.Sound, SFX_Click_Object);
    public void Play_SFX_Win() => PlayIf(PrefKeys.Sound, Sources.SFX_Win);
    public void Play_SFX_Win_Bonus() => PlayIf(PrefKeys.Sound, Sources.SFX_Win_Bonus);
    public void Play_SFX_Error() => PlayIf(PrefKeys.Sound, Sources.SFX_Error);
    public void Play_SFX_ProgressBar() => PlayIf(PrefKeys.Sound, Sources.SFX_ProgressBar);
    public void Play_SFX_StarsWin() => PlayIf(PrefKeys.Sound, Sources.SFX_StarsWin);
    public void Play_SFX_CoinAppear() => PlayIf(PrefKeys.Sound, SFX_CoinAppear);
    public void Play_SFX_CollectCoin() => PlayIf(PrefKeys.Sound, SFX_CollectCoin);
    public void Play_SFX_LevelCompleted() => PlayIf(PrefKeys.Sound, Sources.SFX_LevelCompleted);
    public void Play_SFX_ClockTicking() => PlayIf(PrefKeys.Sound, SFX_ClockTicking);
    public void Play_SFX_GameOver() => PlayIf(PrefKeys.Sound, Sources.SFX_GameOver);
    public void Play_SFX_GameOver2() => PlayIf(PrefKeys.Sound, Sources.SFX_GameOver2);
    public void Play_SFX_LoupeAppear() => PlayIf(PrefKeys.Sound, Sources.SFX_LoupeAppear);
    public void Play_SFX_LoupeAppear2() => PlayIf(PrefKeys.Sound, Sources.SFX_LoupeAppear2);
    public void Play_SFX_Hint() => PlayIf(PrefKeys.Sound, Sources.SFX_Hint);
    public void Play_SFX_BonusLevelFail() => PlayIf(PrefKeys.Sound, Sources.SFX_BonuslevelFail);
    public void Play_SFX_BonusApplause() => PlayIf(PrefKeys.Sound, Sources.SFX_BonusApplause);
}
