using Nooks.Engine;
using Nooks.Game.Flow;

namespace Nooks.Game.Audio;

/// <summary>
/// The music, sound, haptic and relaxed switches: each flips its stored value, saves it and applies
/// it at once. "Relaxed" is never written until the player flips it, so a missing key reads as off.
/// </summary>
public sealed class SettingsManager : Component
{
    public SceneObject Music = null!, Sound = null!, Haptic = null!, Relaxed = null!;
    public SceneObject Music_Bg = null!, Sound_Bg = null!, Haptic_Bg = null!, Relaxed_Bg = null!;
    public Image Music_Image = null!, Sound_Image = null!, Haptic_Image = null!, Relaxed_Image = null!;
    public Sprite? Music_on, Music_off, Sound_on, Sound_off, Haptic_on, Haptic_off, Relaxed_on, Relaxed_off;
    public Color bg_on_color, bg_off_color, bg_on_color_dark, bg_off_color_dark;

    /// <summary>The volume sliders beside the music and sound switches, 0 to 100.</summary>
    public Slider Music_Volume = null!, Sound_Volume = null!;

    // A slider moved during this press: its key is saved when the press ends, not at every step.
    bool _volumeMoved;

    protected override void Awake() => Initialisation();

    public void Initialisation()
    {
        foreach (var key in (ReadOnlySpan<string>)[PrefKeys.Music, PrefKeys.Sound, PrefKeys.Haptic])
            if (!Prefs.HasKey(key)) Prefs.SetInt(key, 1);
        Prefs.Save();
        Initialisation_Music();
        Initialisation_Sounds();
        Initialisation_Haptic();
        Initialisation_Relaxed();
        Initialisation_Volumes();
    }

    /// <summary>Shows the stored volumes and listens to the sliders; nothing is written until one moves.</summary>
    public void Initialisation_Volumes()
    {
        Music_Volume.SetValueWithoutNotify(Volumes.Read(Prefs, PrefKeys.Music_Volume));
        Sound_Volume.SetValueWithoutNotify(Volumes.Read(Prefs, PrefKeys.Sound_Volume));
        Music_Volume.OnValueChanged.AddListener(v => Move_Volume(PrefKeys.Music_Volume, v));
        Sound_Volume.OnValueChanged.AddListener(v => Move_Volume(PrefKeys.Sound_Volume, v));
        Music_Volume.OnRelease.AddListener(Keep_Volume);
        Sound_Volume.OnRelease.AddListener(Keep_Volume);
    }

    /// <summary>A slider step: stored in memory and applied at once to what plays.</summary>
    public void Move_Volume(string key, float value)
    {
        var volume = (int)MathF.Round(value);
        if (Prefs.HasKey(key) && Prefs.GetInt(key) == volume) return;
        Prefs.SetInt(key, volume);
        _volumeMoved = true;
        AudioManager.Instance(World)?.Apply_Volumes();
    }

    public void Keep_Volume()
    {
        if (!_volumeMoved) return;
        _volumeMoved = false;
        Prefs.Save();
    }

    public void Initialisation_Music() { if (Prefs.GetInt(PrefKeys.Music) == 1) Set_Music_On(); else Set_Music_Off(); }
    public void Initialisation_Sounds() { if (Prefs.GetInt(PrefKeys.Sound) == 1) Set_Sound_On(); else Set_Sound_Off(); }
    public void Initialisation_Haptic() { if (Prefs.GetInt(PrefKeys.Haptic) == 1) Set_Haptic_On(); else Set_Haptic_Off(); }
    public void Initialisation_Relaxed() { if (Prefs.GetInt(PrefKeys.Relaxed) == 1) Set_Relaxed_On(); else Set_Relaxed_Off(); }

    public void Set_Music_On() => Show(Music, Music_Bg, Music_Image, Music_on, on: true);
    public void Set_Music_Off() => Show(Music, Music_Bg, Music_Image, Music_off, on: false);
    public void Set_Sound_On() => Show(Sound, Sound_Bg, Sound_Image, Sound_on, on: true);
    public void Set_Sound_Off() => Show(Sound, Sound_Bg, Sound_Image, Sound_off, on: false);
    public void Set_Haptic_On() => Show(Haptic, Haptic_Bg, Haptic_Image, Haptic_on, on: true);
    public void Set_Haptic_Off() => Show(Haptic, Haptic_Bg, Haptic_Image, Haptic_off, on: false);
    public void Set_Relaxed_On() => Show(Relaxed, Relaxed_Bg, Relaxed_Image, Relaxed_on, on: true);
    public void Set_Relaxed_Off() => Show(Relaxed, Relaxed_Bg, Relaxed_Image, Relaxed_off, on: false);

    void Show(SceneObject body, SceneObject background, Image icon, Sprite? sprite, bool on)
    {
        var bodyImage = body.GetComponent<Image>();
        if (bodyImage != null) bodyImage.Color = on ? bg_on_color : bg_off_color;
        var backgroundImage = background.GetComponent<Image>();
        if (backgroundImage != null) backgroundImage.Color = on ? bg_on_color_dark : bg_off_color_dark;
        icon.Sprite = sprite;
    }

    public void Click_Music_Button()
    {
        var music = AudioManager.Instance(World)?.Background_Music;
        if (Prefs.GetInt(PrefKeys.Music) == 1)
        {
            Set_Music_Off();
            Prefs.SetInt(PrefKeys.Music, 0);
            music?.Stop();
        }
        else
        {
            Set_Music_On();
            Prefs.SetInt(PrefKeys.Music, 1);
            music?.Play();
        }
        Prefs.Save();
    }

    public void Click_Sound_Button()
    {
        var ambient = AudioManager.Instance(World)?.Background_Ambient;
        if (Prefs.GetInt(PrefKeys.Sound) == 1)
        {
            Set_Sound_Off();
            Prefs.SetInt(PrefKeys.Sound, 0);
            ambient?.Stop();
        }
        else
        {
            Set_Sound_On();
            Prefs.SetInt(PrefKeys.Sound, 1);
            if (GetComponent<MainManager>()?.Level_Started == true) ambient?.Play();
        }
        Prefs.Save();
    }

    public void Click_Haptic_Button()
    {
        if (Prefs.GetInt(PrefKeys.Haptic) == 1)
        {
            Set_Haptic_Off();
            Prefs.SetInt(PrefKeys.Haptic, 0);
        }
        else
        {
            Set_Haptic_On();
            Prefs.SetInt(PrefKeys.Haptic, 1);
        }
        Prefs.Save();
    }

    /// <summary>Takes effect at the next start of a level: a run keeps the mode it started in, so a clock cannot be switched off just before it ends.</summary>
    public void Click_Relaxed_Button()
    {
        var on = Prefs.GetInt(PrefKeys.Relaxed) != 1;
        if (on) Set_Relaxed_On(); else Set_Relaxed_Off();
        Prefs.SetInt(PrefKeys.Relaxed, on ? 1 : 0);
        Prefs.Save();
    }
}
