using Nooks.Desktop.Audio;
using Nooks.Engine;

namespace Nooks.Tests.Desktop;

[Collection("Sound device")]
public class RaylibAudioDeviceTests
{
    static AudioClip Tone(string name, float hz, float seconds, int rate = 44100)
    {
        var samples = new float[(int)(seconds * rate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.5f * MathF.Sin(2 * MathF.PI * hz * i / rate);
        return new AudioClip(name, samples, rate);
    }

    [Fact]
    public void WithoutADeviceTheGameRunsSilentAndSaysSoOnce()
    {
        using var device = new RaylibAudioDevice();
        if (device.Available) return; // this machine has a sound card: the silent path cannot be reached
        var world = new World(new EngineOptions { AudioDevice = device, RethrowExceptions = true });
        var source = world.CreateObject("SFX_Click").AddComponent<AudioSource>();
        source.Clip = Tone("click", 440, 0.5f);

        source.Play();
        source.Pitch = 1.5f;
        source.Pause();
        source.UnPause();
        source.Play();
        world.Frame(1f / 60);

        Assert.True(source.IsPlaying, "a silent game still plays for the clip's length");
        Assert.Single(world.Log.Lines, l => l == "No sound device: the game runs silent");
        Assert.Equal(0, device.LoadedClipCount);
    }

    [PulseAudioTheory]
    [InlineData(false, 0.6f, 1.5f, 660f)]
    [InlineData(true, 0.25f, 0.75f, 330f)]
    public void PlaysTheClipAtItsPitchOnARealDevice(bool loop, float clipSeconds, float pitch, float expectedHz)
    {
        using var sink = new NullSink();
        using var device = new RaylibAudioDevice();
        using var recording = sink.Record(48000);
        Assert.True(device.Available, "raylib should find the PulseAudio null sink");

        var clip = Tone("tone", 440, clipSeconds);
        var voice = device.Play(clip, 1f, pitch, loop);
        PumpFor(device, recording, loop ? 1.2 : clipSeconds / pitch + 0.6);
        if (loop) device.Stop(voice);
        PumpFor(device, recording, 0.3);
        var heard = Heard(recording.Stop(), recording.Rate);

        Assert.True(heard.Hz > expectedHz * 0.97f && heard.Hz < expectedHz * 1.03f,
            $"heard {heard.Hz:0.0} Hz for {heard.Seconds:0.000} s with a longest silence of {heard.LongestGap:0.000} s, not {expectedHz} Hz");
        var expectedLength = loop ? 1.2 : clipSeconds / pitch;
        Assert.InRange(heard.Seconds, expectedLength * 0.85, expectedLength * 1.25);
        // The joins of a loop are the feed's (tested apart); here a silence as long as a queued
        // buffer would mean the device went unfed while it played.
        Assert.True(heard.LongestGap < StreamVoice.BufferFrames / 2.0 / clip.SampleRate, $"the tone broke off for {heard.LongestGap:0.000} s");

        // Once played out, nothing of the clip stays on the device after a scene switch
        // (the device may report a sound as playing a little after it was heard).
        PumpFor(device, recording, 3, until: () =>
        {
            device.ReleaseUnused();
            return device.LoadedClipCount == 0;
        });
        Assert.Equal(0, device.LoadedClipCount);
        Assert.True(device.StreamCount <= 1, "streams are reused, not made again for each play");
    }

    /// <summary>
    /// Feeds the device as the sink's clock runs (each chunk the sink delivers), for
    /// <paramref name="seconds"/> of recorded sound or until <paramref name="until"/> holds.
    /// </summary>
    static void PumpFor(RaylibAudioDevice device, NullSink.Recording recording, double seconds, Func<bool>? until = null)
    {
        var end = recording.Samples + (long)(seconds * recording.Rate);
        while (recording.Samples < end)
        {
            device.Update();
            if (until?.Invoke() == true) return;
            Assert.True(recording.WaitForMore(TimeSpan.FromSeconds(5)), "the sink stopped delivering sound");
        }
    }

    [Fact]
    public void ALoopIsFedEndToEndAcrossBuffersAndAClipThatEndsIsFollowedBySilence()
    {
        var clip = new AudioClip("ramp", Enumerable.Range(1, 10).Select(i => i / 10f).ToArray(), 44100);
        // Buffers of 3 put every join of the 10-sample clip inside a buffer.
        static (float[] Fed, int Silent) Feed(AudioClip clip, bool loop, int buffers, int size)
        {
            var feed = new StreamFeed();
            feed.Start(clip, loop);
            var fed = new List<float>();
            var buffer = new float[size];
            for (var i = 0; i < buffers; i++)
            {
                feed.Fill(buffer);
                fed.AddRange(buffer);
            }
            return (fed.ToArray(), feed.SilentBuffers);
        }

        var looped = Feed(clip, loop: true, buffers: 10, size: 3);
        Assert.Equal([.. clip.Samples, .. clip.Samples, .. clip.Samples], looped.Fed);
        Assert.Equal(0, looped.Silent);

        var once = Feed(clip, loop: false, buffers: 4, size: 4);
        Assert.Equal([.. clip.Samples, 0, 0, 0, 0, 0, 0], once.Fed);
        Assert.Equal(2, once.Silent);
    }

    /// <summary>
    /// Frequency, length and the longest silence inside the loud part of a recording. The
    /// frequency counts the tone's crossings of zero while it sounds: a short silence (the device
    /// left unfed on a busy machine, which <c>LongestGap</c> judges) neither adds crossings with
    /// its near-zero noise nor counts as time at a lower pitch.
    /// </summary>
    static (float Hz, double Seconds, double LongestGap) Heard(float[] s, int rate)
    {
        const float loud = 0.1f, silent = 0.02f;
        // A run of near-zero samples longer than a sine of this loudness spends near zero at any tone here.
        const int gapAbove = 24;
        var first = Array.FindIndex(s, x => MathF.Abs(x) > loud);
        var last = Array.FindLastIndex(s, x => MathF.Abs(x) > loud);
        Assert.True(first >= 0, $"nothing was heard on the sink ({s.Length} samples, loudest {(s.Length == 0 ? 0 : s.Max(MathF.Abs))})");
        var crossings = 0;
        var above = s[first] > 0;
        int gap = 0, longestGap = 0, inGaps = 0;
        for (var i = first + 1; i <= last; i++)
        {
            // Counted once the other side is plainly reached, so noise about zero is not a crossing.
            if (above ? s[i] < -loud : s[i] > loud)
            {
                above = !above;
                crossings++;
            }
            if (MathF.Abs(s[i]) < silent) gap++;
            else
            {
                if (gap > gapAbove) inGaps += gap;
                gap = 0;
            }
            longestGap = Math.Max(longestGap, gap);
        }
        var seconds = (double)(last - first) / rate;
        var sounding = (double)(last - first - inGaps) / rate;
        return ((float)(crossings / 2.0 / sounding), seconds, (double)longestGap / rate);
    }
}
