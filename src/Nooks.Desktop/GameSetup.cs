#pragma warning disable RS0030 // Console: the bot's results go to the command line
using Nooks.Engine;
using Nooks.Game;
using Nooks.Game.Autoplay;
using Nooks.Game.Content.Scenes;
using Nooks.Game.Flow;

namespace Nooks.Desktop;

/// <summary>What both the window and the headless run do to start the game.</summary>
static class GameSetup
{
    public static IReadOnlyList<SceneDefinition>? BuildList(Options o) =>
        o.UiGallery ? null : o.Demo ? [new Demo.DemoScene()] : NooksGame.BuildList();

    /// <summary>Registers resources, applies --level (checked on the command line), and loads the first scene (or builds the demo room).</summary>
    public static void Start(World world, Options o)
    {
        if (o.UiGallery)
        {
            Ui.UiGallery.Build(world);
            return;
        }
        if (o.Demo)
        {
            world.Scenes.LoadSceneNow(0);
            return;
        }
        NooksGame.Install(world);
        if (o.Level is { } level) LoadingScene.TryStoreLevel(world.Prefs, level);
        if (o.Screen is { } screen && screen != "loading") OpenScreen(world, screen);
        else world.Scenes.LoadSceneNow(NooksGame.LoadingScene);
    }

    static void OpenScreen(World world, string screen)
    {
        if (!ScreenPreview.OpenInGameScene(world, screen))
            throw new UsageException($"--screen wants one of {string.Join(", ", ScreenPreview.Names)}, not '{screen}'");
    }

    /// <summary>Prints the bot's levels; the exit code says whether it got through them.</summary>
    public static int Report(AutoplayDriver driver)
    {
        foreach (var result in driver.Results) Console.WriteLine(result);
        if (driver.GameCompleted) Console.WriteLine("every level is done: the game shows its coming-soon screen");
        if (driver.Failure == null) return 0;
        Console.Error.WriteLine("Nooks: autoplay failed: " + driver.Failure);
        return 1;
    }
}
