using Nooks.Desktop.Audio;
using Nooks.Desktop.Haptics;
using Nooks.Desktop.Rendering;
using Nooks.Engine;

namespace Nooks.Desktop.Ui;

/// <summary>
/// The UI layer, sound and haptics of the window, put onto the renderer and the world once
/// the window (and its GL context) exists. Dispose before the window closes.
/// </summary>
public sealed class DesktopUi : IDisposable
{
    readonly UiFonts _fonts;

    DesktopUi(UiFonts fonts, UiPainter painter)
    {
        _fonts = fonts;
        Painter = painter;
    }

    public UiPainter Painter { get; }

    internal static DesktopUi Attach(World world, SceneRenderer renderer, ViewShake shake, RaylibAudioDevice audio)
    {
        var fonts = new UiFonts(world.Log);
        var painter = new UiPainter(fonts) { Shake = shake };
        // Text is laid out with the real font from the first scene on.
        world.Ui.TextMeasurer = fonts;
        renderer.Ui = painter;
        // Each level is a fresh scene: the sounds, pictures and font sizes of the last ones leave the device.
        world.Scenes.SceneLoaded += _ =>
        {
            audio.ReleaseUnused();
            painter.ReleaseStale();
        };
        return new DesktopUi(fonts, painter);
    }

    public void Dispose()
    {
        Painter.Dispose();
        _fonts.Dispose();
    }
}
