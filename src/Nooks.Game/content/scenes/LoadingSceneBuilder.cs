/*
 * Lays out the loading screen and returns the parts that change while it runs. Build creates the
 * canvas and background, then the title, the progress bar and the level entry row, and gathers the
 * handles into LoadingSceneRefs. No behaviour is attached here: LoadingSceneDefinition passes the
 * refs to its Attach callback, which can put a component on the manager object and drive the bar,
 * the text and the field.
 */
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>The loading screen: the game's name, a bar with its percentage, and a small level field.</summary>
public static class LoadingSceneBuilder
{
    public static LoadingSceneRefs Build(World world)
    {
        var ui = new UiKit(world);
        // Carries nothing visible and sits outside the canvas; it exists as the host for the
        // loading component.
        var manager = world.CreateObject("LoadingManager");
        var canvas = ui.Canvas("Canvas", 0).Object;
        ui.Image(canvas, "Background", At.Fill(), null, Palette.Ink, hit: true);
        Title(ui, canvas);
        var (bar, percent) = ProgressBar(ui, canvas);
        var (field, go, message) = LevelField(ui, canvas);
        return new LoadingSceneRefs { LoadingManager = manager, LoadingSlider = bar, LoadingText = percent, IF = field, Go = go, IF_Message = message };
    }

    static void Title(UiKit ui, SceneObject canvas)
    {
        var logo = ui.Node(canvas, "Logo", At.Center(0, 120, 640, 200));
        ui.Image(logo, "Loupe", At.Top(0, 0, 96, 96), UiSprites.Loupe, Palette.Coin);
        ui.Label(logo, "Name", At.Bottom(0, 36, 640, 90), "NOOKS", TypeScale.Display, Palette.OnChrome);
        ui.Label(logo, "Tagline", At.Bottom(0, 0, 640, 32), "Find what hides in every corner", TypeScale.Body, Palette.OnChromeMuted);
    }

    static (RectTransform Bar, Text Percent) ProgressBar(UiKit ui, SceneObject canvas)
    {
        var loading = ui.Node(canvas, "Loading", At.Center(0, -60, 560, 80));
        var bar = ui.Bar(loading, "Track", At.Top(0, 0, 560, 28), Palette.ChromeLine, Palette.Primary);
        // An x scale of 0 makes the bar start empty, in step with the "0%" label; the two are
        // separate, so code that moves one has to update the other.
        bar.Transform.LocalScale = new(0, 1, 0);
        return (bar, ui.Label(loading, "LoadingText", At.Bottom(0, 0, 200, 40), "0%", TypeScale.Heading, Palette.OnChrome));
    }

    static (InputField Field, Button Go, Text Message) LevelField(UiKit ui, SceneObject canvas)
    {
        var row = ui.Node(canvas, "LevelEntry", At.Bottom(0, 40, 420, 96));
        ui.Label(row, "Caption", At.Top(0, 0, 420, 28), "Start at level", TypeScale.Caption, Palette.OnChromeMuted);
        var field = ui.Image(row, "IF", At.BottomLeft(0, 0, 220, 60), UiSprites.Pill, Palette.Card, hit: true);
        var placeholder = ui.Label(field.Object, "Placeholder", At.Fill(20, 0, 20, 0), "1 - 61", TypeScale.Body, Palette.OnCardMuted);
        var text = ui.Label(field.Object, "Text", At.Fill(20, 0, 20, 0), "", TypeScale.Body, Palette.OnCard);
        var input = field.Object.AddComponent<InputField>(f =>
        {
            f.ContentType = ContentType.IntegerNumber;
            // Three characters still admit numbers such as 999, so the range in the placeholder is
            // only a hint and the entered level has to be checked by whoever reads the field.
            f.CharacterLimit = 3;
            f.TextComponent = text;
            f.Placeholder = placeholder;
            f.TargetGraphic = field;
        });
        var go = ui.Button(row, "GoButton", At.BottomRight(0, 0, 180, 60), "GO", Palette.Primary, Palette.OnPrimary, UiSprites.Play);
        // Hangs on the canvas, not the row: it occupies 8 to 36 from the bottom, just under the
        // row that starts at 40.
        var message = ui.Label(canvas, "IF_Message", At.Bottom(0, 8, 600, 28), "", TypeScale.Caption, Palette.Danger);
        // Starts both inactive and empty, so showing a message takes setting its text and
        // activating its object.
        message.Object.SetActive(false);
        return (input, go, message);
    }
}
