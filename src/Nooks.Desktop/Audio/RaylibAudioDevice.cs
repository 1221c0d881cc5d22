using System.Diagnostics;
using Nooks.Engine;
using Raylib_cs;

namespace Nooks.Desktop.Audio;

/// <summary>
/// The engine's sound device on raylib. Short clips become sounds loaded once per clip (with
/// aliases for overlapping plays); looping or long clips are streamed. Without a sound device
/// every call is accepted and nothing is heard, like the null device; the engine's audio system
/// writes the "runs silent" line when the first sound is asked for.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>Clips longer than this are streamed instead of held whole on the device.</summary>
    public const float StreamAboveSeconds = 5f;

    /// <summary>A clip nobody has played for this long is released from the device.</summary>
    public const double IdleSeconds = 30;

    readonly Dictionary<AudioClip, ClipSounds> _clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Voice> _byId = new();
    readonly List<Voice> _live = new();
    readonly List<StreamVoice> _idleStreams = new();
    readonly List<AudioClip> _scratch = new();
    readonly Stopwatch _clock = Stopwatch.StartNew();
    double _lastSweep;
    long _started;
    int _nextId;
    bool _open;

    public RaylibAudioDevice()
    {
        Raylib.InitAudioDevice();
        _open = true;
        Available = Raylib.IsAudioDeviceReady();
    }

    public bool Available { get; }

    /// <summary>Clips held on the device now (for checks that nothing grows across reloads).</summary>
    public int LoadedClipCount => _clips.Count;

    public int StreamCount => _idleStreams.Count + CountLiveStreams();

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var id = ++_nextId;
        if (!Available || clip.FrameCount == 0) return id;
        var voice = loop || clip.Length > StreamAboveSeconds ? StartStream(clip, volume, pitch, loop) : StartSound(clip, volume, pitch);
        voice.Id = id;
        _byId[id] = voice;
        _live.Add(voice);
        return id;
    }

    Voice StartSound(AudioClip clip, float volume, float pitch)
    {
        if (!_clips.TryGetValue(clip, out var entry))
        {
            entry = ClipSounds.Load(clip);
            _clips[clip] = entry;
        }
        entry.LastUsed = Now;
        var voice = entry.Take();
        // All voices of the clip busy: the oldest gives way.
        if (voice.Id != 0) Release(voice);
        voice.Start(volume, pitch, ++_started);
        return voice;
    }

    StreamVoice StartStream(AudioClip clip, float volume, float pitch, bool loop)
    {
        StreamVoice? stream = null;
        for (var i = 0; i < _idleStreams.Count; i++)
        {
            if (_idleStreams[i].SampleRate != clip.SampleRate || _idleStreams[i].Channels != clip.Channels) continue;
            stream = _idleStreams[i];
            _idleStreams.RemoveAt(i);
            break;
        }
        stream ??= new StreamVoice(clip.SampleRate, clip.Channels);
        stream.Start(clip, volume, pitch, loop);
        return stream;
    }

    public void Stop(int voice)
    {
        if (!_byId.TryGetValue(voice, out var v)) return;
        v.Stop();
        Release(v);
    }

    public void Pause(int voice)
    {
        if (_byId.TryGetValue(voice, out var v)) v.Pause();
    }

    public void Resume(int voice)
    {
        if (_byId.TryGetValue(voice, out var v)) v.Resume();
    }

    public void SetVolume(int voice, float volume)
    {
        if (_byId.TryGetValue(voice, out var v)) v.SetVolume(volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (_byId.TryGetValue(voice, out var v)) v.SetPitch(pitch);
    }

    public void Update()
    {
        if (!Available) return;
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            var v = _live[i];
            v.Pump();
            if (v.Finished) Release(v);
        }
        if (Now - _lastSweep > 1)
        {
            _lastSweep = Now;
            ReleaseClips(Now - IdleSeconds);
        }
    }

    /// <summary>Releases every clip that is not playing (call after a scene switch).</summary>
    public void ReleaseUnused() => ReleaseClips(double.MaxValue);

    void ReleaseClips(double usedBefore)
    {
        _scratch.Clear();
        foreach (var (clip, entry) in _clips)
            if (entry.LastUsed < usedBefore && !entry.Busy) _scratch.Add(clip);
        foreach (var clip in _scratch)
        {
            _clips[clip].Unload();
            _clips.Remove(clip);
        }
        _scratch.Clear();
    }

    void Release(Voice v)
    {
        _byId.Remove(v.Id);
        _live.Remove(v);
        v.Id = 0;
        if (v is StreamVoice stream)
        {
            stream.Stop();
            _idleStreams.Add(stream);
        }
    }

    int CountLiveStreams()
    {
        var n = 0;
        foreach (var v in _live)
            if (v is StreamVoice) n++;
        return n;
    }

    double Now => _clock.Elapsed.TotalSeconds;

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        if (Available)
        {
            for (var i = _live.Count - 1; i >= 0; i--)
            {
                _live[i].Stop();
                Release(_live[i]);
            }
            foreach (var entry in _clips.Values) entry.Unload();
            _clips.Clear();
            foreach (var s in _idleStreams) s.Unload();
            _idleStreams.Clear();
            Raylib.CloseAudioDevice();
        }
    }
}
