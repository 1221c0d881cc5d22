using Nooks.Engine;

namespace Nooks.Desktop.Audio;

/// <summary>
/// Reads a clip into stream buffers one after another, wrapping round at the end of a looping
/// clip inside the buffer, so the loop has no gap; after a clip's end the buffers are silence.
/// </summary>
sealed class StreamFeed
{
    AudioClip? _clip;
    int _cursor;
    bool _loop;

    /// <summary>Buffers filled, wholly or partly, with silence after the clip's end.</summary>
    public int SilentBuffers { get; private set; }

    /// <summary>A clip is being read (started and not stopped).</summary>
    public bool Reading => _clip != null;

    /// <summary>
    /// Every buffer the device had queued (two) has been played out as silence after a clip that
    /// does not loop: nothing more will be heard.
    /// </summary>
    public bool Done => !_loop && SilentBuffers > 2;

    public void Stop() => _clip = null;

    public void Start(AudioClip clip, bool loop)
    {
        _clip = clip;
        _cursor = 0;
        _loop = loop;
        SilentBuffers = 0;
    }

    public void Fill(float[] buffer)
    {
        var samples = _clip?.Samples ?? [];
        var written = 0;
        while (written < buffer.Length)
        {
            if (_cursor >= samples.Length)
            {
                if (_loop && samples.Length > 0) _cursor = 0;
                else
                {
                    Array.Clear(buffer, written, buffer.Length - written);
                    SilentBuffers++;
                    return;
                }
            }
            var count = Math.Min(buffer.Length - written, samples.Length - _cursor);
            Array.Copy(samples, _cursor, buffer, written, count);
            written += count;
            _cursor += count;
        }
    }
}
