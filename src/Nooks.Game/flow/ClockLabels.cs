namespace Nooks.Game.Flow;

/// <summary>"{0:00}:{1:00}" labels, made once each, so the countdown allocates nothing per frame.</summary>
public static class ClockLabels
{
    const int CachedMinutes = 100;
    static readonly string?[] Cache = new string?[CachedMinutes * 60];

    public static string Format(int minutes, int seconds)
    {
        if (minutes < 0 || minutes >= CachedMinutes || seconds < 0 || seconds >= 60)
            return string.Format("{0:00}:{1:00}", minutes, seconds);
        var index = minutes * 60 + seconds;
        return Cache[index] ??= string.Format("{0:00}:{1:00}", minutes, seconds);
    }
}
