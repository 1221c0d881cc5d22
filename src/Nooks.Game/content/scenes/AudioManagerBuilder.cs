using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The sound player's object: one child per source, named as the source, with its clip from
/// the sound library. The game scene brings one each load; the player's component keeps the
/// first and lets later copies go.
/// </summary>
public static class AudioManagerBuilder
{
    /// <summary>The nineteen sources in the player's order.</summary>
    public static readonly string[] SourceNames =
    [
        "Background_Ambient", "Background_Music", "SFX_Click_Object", "SFX_Win", "SFX_Win_Bonus", "SFX_Error",
        "SFX_ProgressBar", "SFX_StarsWin", "SFX_CoinAppear", "SFX_CollectCoin", "SFX_LevelCompleted",
        "SFX_ClockTicking", "SFX_GameOver", "SFX_GameOver2", "SFX_LoupeAppear", "SFX_LoupeAppear2", "SFX_Hint",
        "SFX_BonuslevelFail", "SFX_BonusApplause",
    ];

    public const string ToiletAmbientPath = "Ambient/Bathroom";
    public const string BonusMusicPath = "Music/Bonus";

    public static string ClipPath(string source) => "Sounds/" + source;

    /// <summary>A source's volume; the loops carry their own loudness, so they play at full volume.</summary>
    public static float VolumeOf(string source) => source == "SFX_ClockTicking" ? 0.8f : 1f;

    public static void Build(World world, GameSceneRefs refs)
    {
        var obj = world.CreateObject("AudioManager");
        refs.Audio.Object = obj;
        foreach (var name in SourceNames)
        {
            var background = name.StartsWith("Background_", StringComparison.Ordinal);
            var source = obj.CreateChild(name).AddComponent<AudioSource>(s =>
            {
                s.Loop = background;
                s.Volume = VolumeOf(name);
                // The two background sources get their clips per level from the music manager.
                if (!background) s.Clip = world.Resources.Load<AudioClip>(ClipPath(name));
            });
            refs.Audio.Sources.Add(source);
        }
        refs.Music.ToiletAmbient = world.Resources.Load<AudioClip>(ToiletAmbientPath);
        refs.Music.BonusMusic = world.Resources.Load<AudioClip>(BonusMusicPath);
    }
}
