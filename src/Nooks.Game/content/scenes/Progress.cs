using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// What the stored progress means for the look of the screens built for this load: which
/// levels the levels screen offers, and which chapter-path entries already carry a check.
/// </summary>
internal readonly record struct Progress(int Level, int PathPosition)
{
    public static Progress Read(PreferenceStore prefs)
    {
        var level = prefs.GetInt("Level");
        var played = prefs.GetInt("Replay_Mode") == 1 ? prefs.GetInt("Replay_Level") : level;
        // Outside 1..100 the path shows no progress at all.
        var position = played is >= 1 and <= 100 ? played - 10 * ((played - 1) / 10) : 0;
        return new Progress(level, position);
    }
}
