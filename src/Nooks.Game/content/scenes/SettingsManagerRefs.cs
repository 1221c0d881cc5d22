/*
 * Holds the live parts of the settings dialog, which SettingsScreen.Build creates and hands over
 * in one initializer, with the sprites and colours for each switch's two states.
 */
using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

public sealed class SettingsManagerRefs
{
    public required SceneObject Music;
    public required SceneObject Sound;
    public required SceneObject Haptic;
    public required SceneObject Relaxed;
    /// <summary>
    /// The track is the parent of the switch's body and carries its Button.
    /// </summary>
    public required SceneObject Music_Bg;
    public required SceneObject Sound_Bg;
    public required SceneObject Haptic_Bg;
    public required SceneObject Relaxed_Bg;
    public required Image Music_Image;
    public required Image Sound_Image;
    public required Image Haptic_Image;
    public required Image Relaxed_Image;
    public required Sprite Music_on;
    public required Sprite Music_off;
    public required Sprite Sound_on;
    public required Sprite Sound_off;
    public required Sprite Haptic_on;
    public required Sprite Haptic_off;
    /// <summary>
    /// Relaxed play has no clock, so Build puts the struck-through ClockOff here.
    /// </summary>
    public required Sprite Relaxed_on;
    public required Sprite Relaxed_off;
    public required Color bg_on_color;
    public required Color bg_off_color;
    /// <summary>
    /// Build colours tracks from the dark pair, bodies from the lighter one.
    /// </summary>
    public required Color bg_on_color_dark;
    public required Color bg_off_color_dark;
    /// <summary>
    /// Build sets the maximum to 100 and starts it there without notifying.
    /// </summary>
    public required Slider Music_Volume;
    public required Slider Sound_Volume;
}
