using Nooks.Engine;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Flow;

namespace Nooks.Game.Audio;

/// <summary>
/// The music, sound, haptic and relaxed switches: each flips its stored value, saves it and applies
/// it at once. "Relaxed" is never written until the player flips it, so a missing key reads as off.
/// </summary>
public sealed class SettingsManager : Component
{
    /// <summary>The switches, their icons and colours, and the volume sliders (0 to 100), as the settings screen built them.</summary>
    public required SettingsManagerRefs Ui { get; init; }

    /// <summary>How much of a volume slider shows while its sound is switched off.</summary>
    public const float SwitchedOffAlpha = 0.4f;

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
        Ui.Music_Volume.SetValueWithoutNotify(Volumes.Read(Prefs, PrefKeys.Music_Volume));
        Ui.Sound_Volume.SetValueWithoutNotify(Volumes.Read(Prefs, PrefKeys.Sound_Volume));
        Ui.Music_Volume.OnValueChanged.AddListener(v => Move_Volume(PrefKeys.Music_Volume, v));
        Ui.Sound_Volume.OnValueChanged.AddListener(v => Move_Volume(PrefKeys.Sound_Volume, v));
        Ui.Music_Volume.OnRelease.AddListener(Keep_Volume);
        Ui.Sound_Volume.OnRelease.AddListener(Keep_Volume);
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

    public void Set_Music_On() => Show(Ui.Music, Ui.Music_Bg, Ui.Music_Image, Ui.Music_on, on: true, Ui.Music_Volume);
    public void Set_Music_Off() => Show(Ui.Music, Ui.Music_Bg, Ui.Music_Image, Ui.Music_off, on: false, Ui.Music_Volume);
    public void Set_Sound_On() => Show(Ui.Sound, Ui.Sound_Bg, Ui.Sound_Image, Ui.Sound_on, on: true, Ui.Sound_Volume);
    public void Set_Sound_Off() => Show(Ui.Sound, Ui.Sound_Bg, Ui.Sound_Image, Ui.Sound_off, on: false, Ui.Sound_Volume);
    public void Set_Haptic_On() => Show(Ui.Haptic, Ui.Haptic_Bg, Ui.Haptic_Image, Ui.Haptic_on, on: true);
    public void Set_Haptic_Off() => Show(Ui.Haptic, Ui.Haptic_Bg, Ui.Haptic_Image, Ui.Haptic_off, on: false);
    public void Set_Relaxed_On() => Show(Ui.Relaxed, Ui.Relaxed_Bg, Ui.Relaxed_Image, Ui.Relaxed_on, on: true);
    public void Set_Relaxed_Off() => Show(Ui.Relaxed, Ui.Relaxed_Bg, Ui.Relaxed_Image, Ui.Relaxed_off, on: false);

    void Show(SceneObject body, SceneObject background, Image icon, Sprite? sprite, bool on, Slider? volume = null)
    {
        // A switched-off sound keeps its volume, faded: the slider still sets what the switch brings back.
        if (volume?.GetComponent<CanvasGroup>() is { } group) group.Alpha = on ? 1f : SwitchedOffAlpha;
        var bodyImage = body.GetComponent<Image>();
        if (bodyImage != null) bodyImage.Color = on ? Ui.bg_on_color : Ui.bg_off_color;
        var backgroundImage = background.GetComponent<Image>();
        if (backgroundImage != null) backgroundImage.Color = on ? Ui.bg_on_color_dark : Ui.bg_off_color_dark;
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
