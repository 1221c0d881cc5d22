using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>The sound player's object and its nineteen sources, named as the player names them.</summary>
public sealed class AudioManagerRefs
{
    /// <summary>The sound player's object: one child per source, named as the source.</summary>
    public required SceneObject Object;

    public required AudioSource Background_Ambient;
    public required AudioSource Background_Music;
    public required AudioSource SFX_Click_Object;
    public required AudioSource SFX_Win;
    public required AudioSource SFX_Win_Bonus;
    public required AudioSource SFX_Error;
    public required AudioSource SFX_ProgressBar;
    public required AudioSource SFX_StarsWin;
    public required AudioSource SFX_CoinAppear;
    public required AudioSource SFX_CollectCoin;
    public required AudioSource SFX_LevelCompleted;
    public required AudioSource SFX_ClockTicking;
    public required AudioSource SFX_GameOver;
    public required AudioSource SFX_GameOver2;
    public required AudioSource SFX_LoupeAppear;
    public required AudioSource SFX_LoupeAppear2;
    public required AudioSource SFX_Hint;
    public required AudioSource SFX_BonuslevelFail;
    public required AudioSource SFX_BonusApplause;
}
