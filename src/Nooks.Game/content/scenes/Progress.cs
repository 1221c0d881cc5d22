using Nooks.Engine;
using Nooks.Game.Content.Levels;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// What the stored progress means for the look of the screens built for this load: which
/// levels the levels screen offers, and which chapter-path entries already carry a check.
/// </summary>
internal readonly record struct Progress(int Level, int PathPosition)
{
    public static Progress Read(PreferenceStore prefs)
    {
        var level = prefs.GetInt(PrefKeys.Level);
        var played = prefs.GetInt(PrefKeys.Replay_Mode) == 1 ? prefs.GetInt(PrefKeys.Replay_Level) : level;
        return new Progress(level, LevelPaths.PathPosition(played));
    }
}
