using Nooks.Engine;
using Raylib_cs;

namespace Nooks.Desktop;

/// <summary>What a recording sets besides input when it is replayed in the window.</summary>
static class SessionReplay
{
    /// <summary>
    /// Before the game is set up: a recording or a replay paints what would be painted on
    /// workers at the moment it is asked for, and a replay starts from the recorded preferences
    /// alone (saved at once).
    /// </summary>
    public static void Begin(Options o, PreferenceStore prefs)
    {
        var script = o.ScriptActions;
        if (o.Record != null || script?.IsRecording == true) SurfaceAtlas.PaintWhenAsked = true;
        if (script?.Preferences is not { } recorded) return;
        foreach (var key in prefs.Values.Keys.ToList()) prefs.DeleteKey(key);
        foreach (var (key, value) in recorded) prefs.SetInt(key, value);
        prefs.Save();
    }

    /// <summary>The recorded window size and loading for the frame about to run; returns its time step.</summary>
    public static float BeforeFrame(InputScript.Player player, World world, float clockSeconds)
    {
        if (player.Window is { } size && (size.Width, size.Height) != (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
            Raylib.SetWindowSize(size.Width, size.Height);
        world.Scenes.Pace = player.Pace;
        return player.Step ?? clockSeconds;
    }
}
