namespace Nooks.Game.Flow;

/// <summary>"{0:00}:{1:00}" labels, made once each, so the countdown allocates nothing per frame.</summary>
public static class ClockLabels
{
    const int CachedMinutes = 100;

    // Made up front for the first ten minutes, so a level's first run does not make a label each second.
    const int MadeMinutes = 10;
    static readonly string?[] Cache = Made();

    static string?[] Made()
    {
        var cache = new string?[CachedMinutes * 60];
        for (var i = 0; i < MadeMinutes * 60; i++) cache[i] = string.Format("{0:00}:{1:00}", i / 60, i % 60);
        return cache;
    }

    public static string Format(int minutes, int seconds)
    {
        if (minutes < 0 || minutes >= CachedMinutes || seconds < 0 || seconds >= 60)
            return string.Format("{0:00}:{1:00}", minutes, seconds);
        var index = minutes * 60 + seconds;
        return Cache[index] ??= string.Format("{0:00}:{1:00}", minutes, seconds);
    }
}
