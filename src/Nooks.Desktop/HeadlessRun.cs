/*
 * Starts the game on a windowless host and steps it until the frame limit, a stopped host or a
 * finished bot ends the loop, then turns the bot's report into the exit code.
 */
using Nooks.Engine;
using Nooks.Game.Autoplay;

namespace Nooks.Desktop;

/// <summary>No window: the null backend at a fixed 60 frames a second of game time, as fast as it goes.</summary>
static class HeadlessRun
{
    public static int Run(Options o)
    {
        using var host = new HeadlessHost(new HostOptions
        {
            ScreenWidth = o.Width,
            ScreenHeight = o.Height,
            DataDir = DataDirectory.Resolve(o.DataDir).Path,
            BuildList = GameSetup.BuildList(o),
            RethrowExceptions = false,
            EchoLog = true,
        });
        host.World.Log.Write($"Headless {o.Width}x{o.Height}");
        GameSetup.Start(host.World, o);
        var driver = o.AutoplayLevels > 0 ? new AutoplayDriver(host.World, host.Input, o.AutoplayLevels) : null;
        try
        {
            // With no frame limit, only a stopped host or a finished bot ends this; a limit of 0
            // runs no step.
            for (var frame = 0; (o.Frames == null || frame < o.Frames) && !host.Stopped; frame++)
            {
                if (driver is { Finished: true }) break;
                driver?.Tick();
                host.Step();
            }
        }
        finally
        {
            // Also runs when a step throws, so preferences are still written.
            host.Prefs.Save();
        }
        return driver == null ? 0 : GameSetup.Report(driver);
    }
}
