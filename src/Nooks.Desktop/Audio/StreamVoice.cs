/*
 * Plays a looping or long clip through a device stream, refilled from StreamFeed each time Pump
 * runs. A voice is tied to one sample rate and channel count, which lets RaylibAudioDevice keep it
 * idle and start it again with another clip of the same format.
 */
using Nooks.Engine;
using Raylib_cs;

namespace Nooks.Desktop.Audio;

/// <summary>Music and ambient: a stream fed from the clip's samples a buffer at a time (<see cref="StreamFeed"/>).</summary>
sealed unsafe class StreamVoice : Voice
{
    /// <summary>Frames per device buffer: two are queued, about 0.2 s at 44.1 kHz.</summary>
    public const int BufferFrames = 4096;

    readonly float[] _buffer;
    readonly StreamFeed _feed = new();

    public StreamVoice(int sampleRate, int channels)
    {
        SampleRate = sampleRate;
        Channels = channels;
        // One float per channel per frame: stereo needs 4096 * 2 = 8192. UpdateAudioStream below
        // counts frames, so it gets 4096.
        _buffer = new float[BufferFrames * channels];
        // raylib applies this default to streams loaded afterwards, so it must precede
        // LoadAudioStream.
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        Stream = Raylib.LoadAudioStream((uint)sampleRate, 32, (uint)channels);
    }

    public AudioStream Stream { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    public override bool Finished => _feed.Done;

    public void Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        _feed.Start(clip, loop);
        Paused = false;
        Raylib.StopAudioStream(Stream);
        Raylib.SetAudioStreamVolume(Stream, volume);
        Raylib.SetAudioStreamPitch(Stream, DevicePitch(pitch));
        // Queues the clip's opening before playback; the feed must already be started, or Pump
        // would do nothing.
        Pump();
        Raylib.PlayAudioStream(Stream);
    }

    public override void Pump()
    {
        // Loops because both device buffers may be empty after a slow frame.
        while (_feed.Reading && !_feed.Done && Raylib.IsAudioStreamProcessed(Stream))
        {
            _feed.Fill(_buffer);
            fixed (float* data = _buffer) Raylib.UpdateAudioStream(Stream, data, BufferFrames);
        }
    }

    public override void Stop()
    {
        _feed.Stop();
        Paused = false;
        Raylib.StopAudioStream(Stream);
    }

    public override void Pause()
    {
        Paused = true;
        Raylib.PauseAudioStream(Stream);
    }

    public override void Resume()
    {
        Paused = false;
        Raylib.ResumeAudioStream(Stream);
    }

    public override void SetVolume(float volume) => Raylib.SetAudioStreamVolume(Stream, volume);
    public override void SetPitch(float pitch) => Raylib.SetAudioStreamPitch(Stream, DevicePitch(pitch));

    public void Unload() => Raylib.UnloadAudioStream(Stream);
}
