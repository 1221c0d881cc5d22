/*
 * Holds the sound device and logs each sound that an AudioSource starts, with its settings and
 * frame number; EndOfFrame passes the per-frame update on to the device.
 */
namespace Nooks.Engine;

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
        // The flag limits this message to one per AudioSystem, however many sounds play.
        if (!Device.Available && !_reportedSilent)
        {
            _reportedSilent = true;
            _world.Log.Write("No sound device: the game runs silent");
        }
        // Trims half at once, not one entry per sound: at the default limit, the oldest 5,000 go.
        if (_played.Count >= HistoryLimit) _played.RemoveRange(0, HistoryLimit / 2);
        _played.Add(new PlayedSound(source.Clip?.Name ?? "", source.Name, source.Pitch, source.Volume, source.Loop, _world.Time.FrameCount));
    }

    public void ClearHistory() => _played.Clear();

    internal void EndOfFrame() => Device.Update();
}
