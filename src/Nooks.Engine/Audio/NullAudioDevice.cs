namespace Nooks.Engine;

/// <summary>No sound: every call is accepted and nothing is heard.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    int _next;
    public bool Available => false;
    public int Play(AudioClip clip, float volume, float pitch, bool loop) => ++_next;
    public void Stop(int voice) { }
    public void Pause(int voice) { }
    public void Resume(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public void Update() { }
}
