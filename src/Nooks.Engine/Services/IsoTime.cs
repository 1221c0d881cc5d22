using System.Globalization;

namespace Nooks.Engine;

/// <summary>The one time format of the data files: ISO 8601, UTC, milliseconds.</summary>
public static class IsoTime
{
    public static string Format(DateTime time) =>
        time.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
}
