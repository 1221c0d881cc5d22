using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The sound player's object: one child per source, named as the source, with its clip from
/// the sound library. The game scene brings one each load; the player's component keeps the
/// first and lets later copies go.
/// </summary>
public static class AudioManagerBuilder
{
    public const string ToiletAmbientPath = "Ambient/Bathroom";
    public const string BonusMusicPath = "Music/Bonus";

    public static string ClipPath(string source) => "Sounds/" + source;

    /// <summary>A source's volume; the loops carry their own loudness, so they play at full volume.</summary>
    public static float VolumeOf(string source) => source == "SFX_ClockTicking" ? 0.8f : 1f;

    public static (AudioManagerRefs Audio, MusicManagerRefs Music) Build(World world)
    {
        var obj = world.CreateObject("AudioManager");
        AudioSource Source(string name)
        {
            var background = name.StartsWith("Background_", StringComparison.Ordinal);
            return obj.CreateChild(name).AddComponent<AudioSource>(s =>
            {
                s.Loop = background;
                s.Volume = VolumeOf(name);
                // The two background sources get their clips per level from the music manager.
                if (!background) s.Clip = world.Resources.Load<AudioClip>(ClipPath(name));
            });
        }
        // In the player's order, which is the order of the object's children.
        var audio = new AudioManagerRefs
        {
            Object = obj,
            Background_Ambient = Source(nameof(AudioManagerRefs.Background_Ambient)),
            Background_Music = Source(nameof(AudioManagerRefs.Background_Music)),
            SFX_Click_Object = Source(nameof(AudioManagerRefs.SFX_Click_Object)),
            SFX_Win = Source(nameof(AudioManagerRefs.SFX_Win)),
            SFX_Win_Bonus = Source(nameof(AudioManagerRefs.SFX_Win_Bonus)),
            SFX_Error = Source(nameof(AudioManagerRefs.SFX_Error)),
            SFX_ProgressBar = Source(nameof(AudioManagerRefs.SFX_ProgressBar)),
            SFX_StarsWin = Source(nameof(AudioManagerRefs.SFX_StarsWin)),
            SFX_CoinAppear = Source(nameof(AudioManagerRefs.SFX_CoinAppear)),
            SFX_CollectCoin = Source(nameof(AudioManagerRefs.SFX_CollectCoin)),
            SFX_LevelCompleted = Source(nameof(AudioManagerRefs.SFX_LevelCompleted)),
            SFX_ClockTicking = Source(nameof(AudioManagerRefs.SFX_ClockTicking)),
            SFX_GameOver = Source(nameof(AudioManagerRefs.SFX_GameOver)),
            SFX_GameOver2 = Source(nameof(AudioManagerRefs.SFX_GameOver2)),
            SFX_LoupeAppear = Source(nameof(AudioManagerRefs.SFX_LoupeAppear)),
            SFX_LoupeAppear2 = Source(nameof(AudioManagerRefs.SFX_LoupeAppear2)),
            SFX_Hint = Source(nameof(AudioManagerRefs.SFX_Hint)),
            SFX_BonuslevelFail = Source(nameof(AudioManagerRefs.SFX_BonuslevelFail)),
            SFX_BonusApplause = Source(nameof(AudioManagerRefs.SFX_BonusApplause)),
        };
        var music = new MusicManagerRefs
        {
            ToiletAmbient = world.Resources.Load<AudioClip>(ToiletAmbientPath),
            BonusMusic = world.Resources.Load<AudioClip>(BonusMusicPath),
        };
        return (audio, music);
    }
}
