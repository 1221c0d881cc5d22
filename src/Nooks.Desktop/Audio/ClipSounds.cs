using Nooks.Engine;
using Raylib_cs;

namespace Nooks.Desktop.Audio;

/// <summary>
/// The device's copy of one short clip: one sound loaded from the samples and aliases of it,
/// so several plays of the clip overlap without loading it again.
/// </summary>
sealed class ClipSounds
{
    public const int MaxVoices = 8;

    readonly List<SoundVoice> _voices = new();

    ClipSounds(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; }
    public double LastUsed { get; set; }

    public static unsafe ClipSounds Load(AudioClip clip)
    {
        var entry = new ClipSounds(clip);
        fixed (float* samples = clip.Samples)
        {
            // raylib converts and copies the samples, so the pin only has to last for the call.
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            entry._voices.Add(new SoundVoice(Raylib.LoadSoundFromWave(wave), alias: false));
        }
        return entry;
    }

    public bool Busy
    {
        get
        {
            foreach (var v in _voices)
                if (v.Id != 0) return true;
            return false;
        }
    }

    /// <summary>A voice that is not playing: a free one, a new alias, or else the oldest.</summary>
    public SoundVoice Take()
    {
        SoundVoice? oldest = null;
        foreach (var v in _voices)
        {
            if (v.Id == 0) return v;
            if (oldest == null || v.StartedAt < oldest.StartedAt) oldest = v;
        }
        if (_voices.Count < MaxVoices)
        {
            var alias = new SoundVoice(Raylib.LoadSoundAlias(_voices[0].Sound), alias: true);
            _voices.Add(alias);
            return alias;
        }
        return oldest!;
    }

    public void Unload()
    {
        // Aliases share the first sound's buffer of samples, so they go first.
        for (var i = _voices.Count - 1; i >= 0; i--) _voices[i].Unload();
        _voices.Clear();
    }
}
