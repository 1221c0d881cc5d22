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

/// <summary>A sound that a source started: what tests read to hear the game.</summary>
public readonly record struct PlayedSound(string Clip, string Source, float Pitch, float Volume, bool Loop, long Frame);

/// <summary>World side of audio: the device and a record of what was played.</summary>
public sealed class AudioSystem
{
    readonly World _world;
    readonly List<PlayedSound> _played = new();
    bool _reportedSilent;

    internal AudioSystem(World world, IAudioDevice device)
    {
        _world = world;
        Device = device;
    }

    public IAudioDevice Device { get; }
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>Keeps the record bounded on long runs.</summary>
    public int HistoryLimit { get; set; } = 10_000;

    internal void Record(AudioSource source)
    {
        if (!Device.Available && !_reportedSilent)
        {
            _reportedSilent = true;
            _world.Log.Write("No sound device: the game runs silent");
        }
        if (_played.Count >= HistoryLimit) _played.RemoveRange(0, HistoryLimit / 2);
        _played.Add(new PlayedSound(source.Clip?.Name ?? "", source.Name, source.Pitch, source.Volume, source.Loop, _world.Time.FrameCount));
    }

    public void ClearHistory() => _played.Clear();

    internal void EndOfFrame() => Device.Update();
}
