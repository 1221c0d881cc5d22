using System.Globalization;
using Nooks.Engine;

namespace Nooks.Game.Dressing;

/// <summary>Turns the text on its own object into a smoothed frames-per-second counter.</summary>
public sealed class showFPS : Component
{
    // Labels for the rates seen in play, made once each; rarer values (the first frames, a paused
    // clock) reuse the last label while they hold.
    const int CachedLabels = 2048;
    static readonly string?[] Labels = new string?[CachedLabels];

    float deltaTime;
    Text? text;
    float lastRate = float.NaN;
    string lastLabel = "";

    protected override void Awake() => text = GetComponent<Text>();

    protected override void Update()
    {
        deltaTime += (Time.DeltaTime - deltaTime) * 0.1f;
        var f = MathF.Ceiling(1f / deltaTime);
        if (text != null) text.Value = Label(f);
    }

    string Label(float f)
    {
        if (f >= 0 && f < CachedLabels) return Labels[(int)f] ??= f.ToString(CultureInfo.InvariantCulture);
        if (f != lastRate)
        {
            lastRate = f;
            lastLabel = f.ToString(CultureInfo.InvariantCulture);
        }
        return lastLabel;
    }
}
