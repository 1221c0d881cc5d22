using Nooks.Desktop.Audio;
using Nooks.Engine;

namespace Nooks.Tests.Desktop;

[CollectionDefinition("Sound device", DisableParallelization = true)]
public sealed class SoundDeviceCollection;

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
        var playFor = loop ? 1.2 : clipSeconds / pitch + 0.6;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < playFor)
        {
            device.Update();
            Thread.Sleep(10);
        }
        if (loop) device.Stop(voice);
        Thread.Sleep(300);
        var heard = Heard(recording.Stop(), recording.Rate);

        Assert.InRange(heard.Hz, expectedHz * 0.97f, expectedHz * 1.03f);
        var expectedLength = loop ? 1.2 : clipSeconds / pitch;
        Assert.InRange(heard.Seconds, expectedLength * 0.85, expectedLength * 1.25);
        // A busy machine can hold up the refill of the stream for a few milliseconds; a loop that
        // is not joined leaves a longer gap, every time round.
        Assert.True(heard.LongestGap < 0.012, $"the tone broke off for {heard.LongestGap:0.000} s");

        // Once played out, nothing of the clip stays on the device after a scene switch
        // (the device may report a sound as playing a little after it was heard).
        for (var wait = System.Diagnostics.Stopwatch.StartNew(); device.LoadedClipCount > 0 && wait.Elapsed.TotalSeconds < 3; Thread.Sleep(20))
        {
            device.Update();
            device.ReleaseUnused();
        }
        Assert.Equal(0, device.LoadedClipCount);
        Assert.True(device.StreamCount <= 1, "streams are reused, not made again for each play");
    }

    /// <summary>Frequency (by zero crossings), length and the longest silence inside the loud part of a recording.</summary>
    static (float Hz, double Seconds, double LongestGap) Heard(float[] s, int rate)
    {
        var first = Array.FindIndex(s, x => MathF.Abs(x) > 0.1f);
        var last = Array.FindLastIndex(s, x => MathF.Abs(x) > 0.1f);
        Assert.True(first >= 0, $"nothing was heard on the sink ({s.Length} samples, loudest {(s.Length == 0 ? 0 : s.Max(MathF.Abs))})");
        var crossings = 0;
        int gap = 0, longestGap = 0;
        for (var i = first + 1; i <= last; i++)
        {
            if ((s[i - 1] < 0) != (s[i] < 0)) crossings++;
            gap = MathF.Abs(s[i]) < 0.02f ? gap + 1 : 0;
            longestGap = Math.Max(longestGap, gap);
        }
        var seconds = (double)(last - first) / rate;
        return ((float)(crossings / 2.0 / seconds), seconds, (double)longestGap / rate);
    }
}
