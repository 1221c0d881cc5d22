using Nooks.Engine;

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

    public AudioSource Background_Ambient = null!;
    public AudioSource Background_Music = null!;
    public AudioSource SFX_Click_Object = null!;
    public AudioSource SFX_CoinAppear = null!;
    public AudioSource SFX_CollectCoin = null!;
    public AudioSource SFX_ClockTicking = null!;

    // Set only in the content; reached through the play operations.
    internal AudioSource SFX_Win = null!;
    internal AudioSource SFX_Win_Bonus = null!;
    internal AudioSource SFX_Error = null!;
    internal AudioSource SFX_ProgressBar = null!;
    internal AudioSource SFX_StarsWin = null!;
    internal AudioSource SFX_LevelCompleted = null!;
    internal AudioSource SFX_GameOver = null!;
    internal AudioSource SFX_GameOver2 = null!;
    internal AudioSource SFX_LoupeAppear = null!;
    internal AudioSource SFX_LoupeAppear2 = null!;
    internal AudioSource SFX_Hint = null!;
    internal AudioSource SFX_BonuslevelFail = null!;
    internal AudioSource SFX_BonusApplause = null!;

    /// <summary>The source names in the order the content lists them.</summary>
    public static readonly string[] SourceNames =
    [
        "Background_Ambient", "Background_Music", "SFX_Click_Object", "SFX_Win", "SFX_Win_Bonus", "SFX_Error",
        "SFX_ProgressBar", "SFX_StarsWin", "SFX_CoinAppear", "SFX_CollectCoin", "SFX_LevelCompleted",
        "SFX_ClockTicking", "SFX_GameOver", "SFX_GameOver2", "SFX_LoupeAppear", "SFX_LoupeAppear2", "SFX_Hint",
        "SFX_BonuslevelFail", "SFX_BonusApplause",
    ];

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

    /// <summary>Wires each source field from the child object of the same name.</summary>
    public void BindSources()
    {
        AudioSource Source(string name)
        {
            var source = Object.Find(name)?.GetComponent<AudioSource>() ?? throw new InvalidOperationException($"AudioManager has no source {name}");
            _mix.Add((source, source.Volume));
            return source;
        }
        Background_Ambient = Source(nameof(Background_Ambient));
        Background_Music = Source(nameof(Background_Music));
        SFX_Click_Object = Source(nameof(SFX_Click_Object));
        SFX_Win = Source(nameof(SFX_Win));
        SFX_Win_Bonus = Source(nameof(SFX_Win_Bonus));
        SFX_Error = Source(nameof(SFX_Error));
        SFX_ProgressBar = Source(nameof(SFX_ProgressBar));
        SFX_StarsWin = Source(nameof(SFX_StarsWin));
        SFX_CoinAppear = Source(nameof(SFX_CoinAppear));
        SFX_CollectCoin = Source(nameof(SFX_CollectCoin));
        SFX_LevelCompleted = Source(nameof(SFX_LevelCompleted));
        SFX_ClockTicking = Source(nameof(SFX_ClockTicking));
        SFX_GameOver = Source(nameof(SFX_GameOver));
        SFX_GameOver2 = Source(nameof(SFX_GameOver2));
        SFX_LoupeAppear = Source(nameof(SFX_LoupeAppear));
        SFX_LoupeAppear2 = Source(nameof(SFX_LoupeAppear2));
        SFX_Hint = Source(nameof(SFX_Hint));
        SFX_BonuslevelFail = Source(nameof(SFX_BonuslevelFail));
        SFX_BonusApplause = Source(nameof(SFX_BonusApplause));
        Apply_Volumes();
    }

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
    public void Play_SFX_Win() => PlayIf(PrefKeys.Sound, SFX_Win);
    public void Play_SFX_Win_Bonus() => PlayIf(PrefKeys.Sound, SFX_Win_Bonus);
    public void Play_SFX_Error() => PlayIf(PrefKeys.Sound, SFX_Error);
    public void Play_SFX_ProgressBar() => PlayIf(PrefKeys.Sound, SFX_ProgressBar);
    public void Play_SFX_StarsWin() => PlayIf(PrefKeys.Sound, SFX_StarsWin);
    public void Play_SFX_CoinAppear() => PlayIf(PrefKeys.Sound, SFX_CoinAppear);
    public void Play_SFX_CollectCoin() => PlayIf(PrefKeys.Sound, SFX_CollectCoin);
    public void Play_SFX_LevelCompleted() => PlayIf(PrefKeys.Sound, SFX_LevelCompleted);
    public void Play_SFX_ClockTicking() => PlayIf(PrefKeys.Sound, SFX_ClockTicking);
    public void Play_SFX_GameOver() => PlayIf(PrefKeys.Sound, SFX_GameOver);
    public void Play_SFX_GameOver2() => PlayIf(PrefKeys.Sound, SFX_GameOver2);
    public void Play_SFX_LoupeAppear() => PlayIf(PrefKeys.Sound, SFX_LoupeAppear);
    public void Play_SFX_LoupeAppear2() => PlayIf(PrefKeys.Sound, SFX_LoupeAppear2);
    public void Play_SFX_Hint() => PlayIf(PrefKeys.Sound, SFX_Hint);
    public void Play_SFX_BonusLevelFail() => PlayIf(PrefKeys.Sound, SFX_BonuslevelFail);
    public void Play_SFX_BonusApplause() => PlayIf(PrefKeys.Sound, SFX_BonusApplause);
}
