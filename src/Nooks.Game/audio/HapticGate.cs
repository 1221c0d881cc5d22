using Nooks.Engine;

namespace Nooks.Game.Audio;

/// <summary>Every haptic request passes here so the player's "Haptic" switch is honoured in one place.</summary>
public static class HapticGate
{
    public static void Request(World world, HapticKind kind)
    {
        if (world.Prefs.GetInt(PrefKeys.Haptic) != 1)
        {
            world.Log.Write("Haptic disabled");
            return;
        }
        world.Services.Haptics.Play(kind);
    }
}
