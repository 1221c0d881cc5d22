namespace Nooks.Game.Flow;

/// <summary>
/// The names of every saved preference, in one place: a key mistyped at one call site would read
/// as a fresh player's value and never fail.
/// </summary>
public static class PrefKeys
{
    /// <summary>The next level of the campaign.</summary>
    public const string Level = "Level";
    public const string Chapter = "Chapter";
    /// <summary>1 asks the main menu to open the level grid once it has loaded.</summary>
    public const string Levels = "Levels";
    public const string Coins = "Coins";

    /// <summary>1 while a won level is played again from the level grid.</summary>
    public const string Replay_Mode = "Replay_Mode";
    public const string Replay_Level = "Replay_Level";
    public const string Replay_Chapter = "Replay_Chapter";

    // The settings switches: 1 is on.
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Haptic = "Haptic";
    /// <summary>Never written until the player flips it, so a missing key reads as off.</summary>
    public const string Relaxed = "Relaxed";

    // The two volume sliders, 0 to 100; a missing key reads as full volume.
    public const string Music_Volume = "Music_Volume";
    public const string Sound_Volume = "Sound_Volume";
}
