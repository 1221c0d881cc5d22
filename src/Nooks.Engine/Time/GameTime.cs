namespace Nooks.Engine;

/// <summary>
/// Game clocks. The scaled step is the real step (capped at 1/3 s) times <see cref="TimeScale"/>;
/// fixed steps of 0.02 s are taken from the scaled clock, so none run while the scale is 0.
/// The time scale belongs to the engine, not a scene, so it survives scene loads.
/// </summary>
public sealed class GameTime
{
    public const float MaxDeltaTime = 1f / 3f;
    public const float FixedStep = 0.02f;
    internal const double Epsilon = 1e-7;

    float _deltaTime;
    double _fixedAccumulator;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedStep : _deltaTime;
    public float UnscaledDeltaTime { get; private set; }
    public float FixedDeltaTime => FixedStep;

    /// <summary>Scaled seconds since the engine started.</summary>
    public double TimeAsDouble { get; private set; }
    public float TimeSinceStart => (float)TimeAsDouble;
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    internal bool InFixedStep { get; set; }

    internal void BeginFrame(float unscaledDelta)
    {
        var real = Math.Clamp(unscaledDelta, 0f, MaxDeltaTime);
        UnscaledDeltaTime = real;
        UnscaledTime += real;
        _deltaTime = real * TimeScale;
        TimeAsDouble += _deltaTime;
        _fixedAccumulator += _deltaTime;
        FrameCount++;
    }

    internal bool TakeFixedStep()
    {
        if (TimeScale <= 0 || _fixedAccumulator + Epsilon < FixedStep) return false;
        _fixedAccumulator -= FixedStep;
        return true;
    }
}
