/*
 * Holds one level's outcome as the driver records it; the text form keeps a decimal point in every
 * culture.
 */
namespace Nooks.Game.Autoplay;

/// <summary>One level as the bot played it.</summary>
public readonly record struct AutoplayResult(int Level, string Result, float Seconds, int WrongTaps, int Found = 0)
{
    public override string ToString() =>
        $"level {Level}: {Result} in {Seconds.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)} s, {Found} found, {WrongTaps} wrong taps";
}
