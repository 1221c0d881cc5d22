namespace Nooks.Engine;

/// <summary>The sound device as the engine uses it. Voices are numbered by the device.</summary>
public interface IAudioDevice
{
    bool Available { get; }
    int Play(AudioClip clip, float volume, float pitch, bool loop);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);

    /// <summary>Called once a frame so streams can be refilled.</summary>
    void Update();
}
