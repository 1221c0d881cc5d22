using Nooks.Game.Content.Levels;

namespace Nooks.Game.Content.Sound;

/// <summary>Which recipe makes each effect clip, as content/sound/effects.json writes them.</summary>
public static class EffectRecipes
{
    public const int SampleRate = 44100;

    static readonly EffectBook Book = EffectBook.Load(LevelLibrary.DefaultContentRoot);

    /// <summary>A fresh recipe for the clip, or null when the file could not give it (the clip is then silence).</summary>
    public static Func<EffectRecipe>? For(string name) => Book.Recipe(name);

    public static IReadOnlyList<string> Problems => Book.Problems;
}
