/*
 * Holds the effect names as constants and gathers them in the Effects array, from which SoundPaths
 * builds its own list by putting "Sounds/" before each entry, so "SFX_Win" becomes
 * "Sounds/SFX_Win". A new constant must also be entered in Effects, or SoundPaths.Effects will
 * have no path for it. Both arrays share one order, so moving an entry here shifts the same index
 * there.
 */
namespace Nooks.Game.Content.Sound;

/// <summary>The effect clips, named as the sound player's sources that play them.</summary>
public static class SoundNames
{
    public const string Click_Object = "SFX_Click_Object";
    public const string Win = "SFX_Win";
    public const string Win_Bonus = "SFX_Win_Bonus";
    public const string Error = "SFX_Error";
    public const string ProgressBar = "SFX_ProgressBar";
    public const string StarsWin = "SFX_StarsWin";
    public const string CoinAppear = "SFX_CoinAppear";
    public const string CollectCoin = "SFX_CollectCoin";
    public const string LevelCompleted = "SFX_LevelCompleted";
    public const string ClockTicking = "SFX_ClockTicking";
    public const string GameOver = "SFX_GameOver";
    public const string GameOver2 = "SFX_GameOver2";
    public const string LoupeAppear = "SFX_LoupeAppear";
    public const string LoupeAppear2 = "SFX_LoupeAppear2";
    public const string Hint = "SFX_Hint";
    public const string BonuslevelFail = "SFX_BonuslevelFail";
    public const string BonusApplause = "SFX_BonusApplause";

    /// <summary>In the order of the sound player's sources.</summary>
    public static readonly string[] Effects =
    [
        Click_Object, Win, Win_Bonus, Error, ProgressBar, StarsWin, CoinAppear, CollectCoin, LevelCompleted,
        ClockTicking, GameOver, GameOver2, LoupeAppear, LoupeAppear2, Hint, BonuslevelFail, BonusApplause,
    ];
}
