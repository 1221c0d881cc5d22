namespace Nooks.Desktop.Audio;

/// <summary>One sound the device is playing, known to the engine by its number.</summary>
abstract class Voice
{
    public int Id { get; set; }
    public bool Paused { get; protected set; }

    /// <summary>Nothing more will be heard; the device may reuse this voice.</summary>
    public abstract bool Finished { get; }

    public abstract void Stop();
    public abstract void Pause();
    public abstract void Resume();
    public abstract void SetVolume(float volume);
    public abstract void SetPitch(float pitch);

    /// <summary>Once a frame while live: streams refill their buffers here.</summary>
    public virtual void Pump() { }

    // raylib ignores a pitch of zero or less; a frozen voice is the nearest thing to it.
    protected static float DevicePitch(float pitch) => MathF.Max(0.01f, MathF.Abs(pitch));
}
