using System.Text.Json;

namespace Nooks.Game.Content;

/// <summary>
/// What a damaged or hand-edited content file throws while it is read: a reader catches these to
/// name the bad file and carry on, and lets anything else through as the fault in the game it is.
/// </summary>
public static class ContentErrors
{
    public static bool Is(Exception e) =>
        e is JsonException or FormatException or KeyNotFoundException or InvalidOperationException or NotSupportedException
            or ArgumentException or IndexOutOfRangeException or OverflowException or IOException or UnauthorizedAccessException;
}
