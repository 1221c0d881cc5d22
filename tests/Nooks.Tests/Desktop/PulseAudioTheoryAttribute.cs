namespace Nooks.Tests.Desktop;

/// <summary>A test that records real sound through a PulseAudio null sink; skipped without the tools.</summary>
public sealed class PulseAudioTheoryAttribute : TheoryAttribute
{
    public PulseAudioTheoryAttribute()
    {
        if (!NullSink.ToolsInstalled) Skip = "pulseaudio and parec are not installed (apt-get install -y pulseaudio pulseaudio-utils)";
    }
}
