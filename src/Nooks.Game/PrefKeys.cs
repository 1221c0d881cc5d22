namespace Nooks.Game;

/// <summary>
/// The keys of the preference store, spelled as the save file has always spelled them:
/// renaming one would lose every player's progress under it.
/// </summary>
public static class PrefKeys
{
    /// <summary>The next level to play (1 on a fresh start; past 60 the game shows "coming soon").</summary>
    public const string Level = "Level";

    /// <summary>The chapter of <see cref="Level"/>, written when the game scene starts.</summary>
    public const string Chapter = "Chapter";

    public const string Coins = "Coins";

    /// <summary>
    /// Coins a won level has awarded that have not yet flown into the wallet; written with the
    /// level's progress, so a player who leaves before they land is paid at the next start.
    /// </summary>
    public const string Coins_Owed = "Coins_Owed";

    /// <summary>1 while a finished level is being replayed from the levels screen.</summary>
    public const string Replay_Mode = "Replay_Mode";
    public const string Replay_Level = "Replay_Level";
    public const string Replay_Chapter = "Replay_Chapter";

    /// <summary>1 asks the next main menu to open the levels screen at once (a way out of a replay).</summary>
    public const string Levels = "Levels";

    /// <summary>1 when runs have no clock; never written until the player flips the switch.</summary>
    public const string Relaxed = "Relaxed";

    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Haptic = "Haptic";
    public const string Music_Volume = "Music_Volume";
    public const string Sound_Volume = "Sound_Volume";
}
