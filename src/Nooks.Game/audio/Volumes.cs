using Nooks.Engine;

namespace Nooks.Game.Audio;

/// <summary>The player's two volume settings (<see cref="PrefKeys.Music_Volume"/>, <see cref="PrefKeys.Sound_Volume"/>): 0 to 100, a missing key reading as full volume.</summary>
public static class Volumes
{
    public static int Read(PreferenceStore prefs, string key) => prefs.HasKey(key) ? Math.Clamp(prefs.GetInt(key), 0, 100) : 100;

    /// <summary>The gain of a setting: squared, so that the middle of the slider sounds about half as loud.</summary>
    public static float Gain(int volume)
    {
        var v = Math.Clamp(volume, 0, 100) / 100f;
        return v * v;
    }
}
