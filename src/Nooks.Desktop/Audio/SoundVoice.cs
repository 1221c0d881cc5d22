using Raylib_cs;

namespace Nooks.Desktop.Audio;

/// <summary>A whole clip held on the device: the clip's first sound or an alias of it.</summary>
sealed class SoundVoice(Sound sound, bool alias) : Voice
{
    public Sound Sound { get; } = sound;
    public bool IsAlias { get; } = alias;

    /// <summary>When it was last started, to pick the oldest voice when all are busy.</summary>
    public long StartedAt { get; private set; }

    public override bool Finished => !Paused && !Raylib.IsSoundPlaying(Sound);

    public void Start(float volume, float pitch, long now)
    {
        Paused = false;
        StartedAt = now;
        Raylib.StopSound(Sound);
        Raylib.SetSoundVolume(Sound, volume);
        Raylib.SetSoundPitch(Sound, DevicePitch(pitch));
        Raylib.PlaySound(Sound);
    }

    public override void Stop()
    {
        Paused = false;
        Raylib.StopSound(Sound);
    }

    public override void Pause()
    {
        Paused = true;
        Raylib.PauseSound(Sound);
    }

    public override void Resume()
    {
        Paused = false;
        Raylib.ResumeSound(Sound);
    }

    public override void SetVolume(float volume) => Raylib.SetSoundVolume(Sound, volume);
    public override void SetPitch(float pitch) => Raylib.SetSoundPitch(Sound, DevicePitch(pitch));

    public void Unload()
    {
        if (IsAlias) Raylib.UnloadSoundAlias(Sound);
        else Raylib.UnloadSound(Sound);
    }
}
