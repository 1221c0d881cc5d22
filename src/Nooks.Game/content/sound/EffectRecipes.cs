namespace Nooks.Game.Content.Sound;

/// <summary>Which recipe makes each effect clip.</summary>
public static class EffectRecipes
{
    public const int SampleRate = 44100;

    public static readonly IReadOnlyDictionary<string, Func<EffectRecipe>> ByName = new Dictionary<string, Func<EffectRecipe>>
    {
        [SoundNames.Click_Object] = PlayEffects.ClickObject,
        [SoundNames.Win] = ResultEffects.Win,
        [SoundNames.Win_Bonus] = ResultEffects.WinBonus,
        [SoundNames.Error] = PlayEffects.Error,
        [SoundNames.ProgressBar] = ResultEffects.ProgressBar,
        [SoundNames.StarsWin] = PlayEffects.StarsWin,
        [SoundNames.CoinAppear] = ResultEffects.CoinAppear,
        [SoundNames.CollectCoin] = ResultEffects.CollectCoin,
        [SoundNames.LevelCompleted] = ResultEffects.LevelCompleted,
        [SoundNames.ClockTicking] = PlayEffects.ClockTicking,
        [SoundNames.GameOver] = ResultEffects.GameOver,
        [SoundNames.GameOver2] = ResultEffects.GameOver2,
        [SoundNames.LoupeAppear] = PlayEffects.LoupeAppear,
        [SoundNames.LoupeAppear2] = PlayEffects.LoupeAppear2,
        [SoundNames.Hint] = PlayEffects.Hint,
        [SoundNames.BonuslevelFail] = ResultEffects.BonuslevelFail,
        [SoundNames.BonusApplause] = ResultEffects.BonusApplause,
    };
}
