using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Content.Scenes;

/// <summary>
/// The settings dialog on its own canvas above everything: four switches (music, sound,
/// haptics, relaxed play without a clock). Each switch shows its state by colour and by its
/// icon (struck through when off; the clock is struck through when relaxed play is on). The
/// music and sound rows carry a volume slider between their name and their switch.
/// </summary>
internal static class SettingsScreen
{
    public static (SceneObject Canvas, SettingsManagerRefs Settings) Build(UiKit ui, GameSceneControls controls)
    {
        var canvas = ui.Canvas("Settings_Canvas", 10).Object;
        canvas.SetActive(false);
        // The canvas sets its own scale to fit the screen, so the easing runs on a panel inside it.
        var root = ScreenParts.Screen(ui, canvas, "Panel", shown: true);

        ui.Scrim(root);
        var card = ScreenParts.Card(ui, root, "Card", 720, 520);
        ui.Image(card, "Gear", At.TopLeft(36, -34, 44, 44), UiSprites.Gear, Palette.OnCardMuted);
        ui.Label(card, "Title", At.Top(0, -28, 360, 56), "SETTINGS", TypeScale.Title, Palette.OnCard);
        var close = ui.IconButton(card, "CloseButton", At.TopRight(-20, -20, 64, 64), UiSprites.Cross, Palette.CardSunk, Palette.OnCard);
        controls.Close_Settings_Canvas.Add(close);

        var music = Switch(ui, card, "Music", "Music", -116, UiSprites.Note, controls.Click_Music_Button);
        var sound = Switch(ui, card, "Sound", "Sound effects", -208, UiSprites.Speaker, controls.Click_Sound_Button);
        var haptic = Switch(ui, card, "Haptic", "Vibration", -300, UiSprites.Vibration, controls.Click_Haptic_Button);
        var musicVolume = VolumeSlider(ui, music.Body.Transform.Parent!.Parent!.Object, "Music_Volume");
        var soundVolume = VolumeSlider(ui, sound.Body.Transform.Parent!.Parent!.Object, "Sound_Volume");
        var relaxed = Switch(ui, card, "Relaxed", "Relaxed", -392, UiSprites.Clock, controls.Click_Relaxed_Button);
        // A run keeps the mode it started in, so the row says when the switch takes effect.
        var relaxedRow = relaxed.Body.Transform.Parent!.Parent!.Object;
        RectTransform.Of(relaxedRow.Find("Label")!).AnchoredPosition = new Vector2(0, 12);
        ui.Label(relaxedRow, "Caption", At.Left(0, -22, 360, 26).WithPivot(0, 0.5f), "No clock, from the next start", TypeScale.Caption,
            Palette.OnCardMuted, TextAnchor.MiddleLeft);
        return (canvas, new SettingsManagerRefs
        {
            Music = music.Body, Sound = sound.Body, Haptic = haptic.Body, Relaxed = relaxed.Body,
            Music_Bg = music.Background, Sound_Bg = sound.Background, Haptic_Bg = haptic.Background, Relaxed_Bg = relaxed.Background,
            Music_Image = music.Icon, Sound_Image = sound.Icon, Haptic_Image = haptic.Icon, Relaxed_Image = relaxed.Icon,
            Music_on = UiSprites.Note, Music_off = UiSprites.NoteOff, Sound_on = UiSprites.Speaker, Sound_off = UiSprites.SpeakerOff,
            Haptic_on = UiSprites.Vibration, Haptic_off = UiSprites.VibrationOff, Relaxed_on = UiSprites.ClockOff, Relaxed_off = UiSprites.Clock,
            bg_on_color = Palette.SwitchOn, bg_off_color = Palette.SwitchOff, bg_on_color_dark = Palette.SwitchOnDark, bg_off_color_dark = Palette.SwitchOffDark,
            Music_Volume = musicVolume, Sound_Volume = soundVolume,
        });
    }

    // The row: its name on the left, the switch on the right (a dark track, a light body, the icon on the body).
    static (SceneObject Body, SceneObject Background, Image Icon) Switch(UiKit ui, SceneObject card, string name, string label, float y,
        Sprite icon, ControlGroup control)
    {
        var row = ui.Node(card, name + "Row", At.Top(0, y, 640, 80));
        ui.Label(row, "Label", At.Left(0, 0, 260, 60).WithPivot(0, 0.5f), label, TypeScale.Heading, Palette.OnCard, TextAnchor.MiddleLeft);
        var background = ui.Image(row, name + "_Bg", At.Right(0, 0, 150, 72), UiSprites.Pill, Palette.SwitchOnDark, hit: true);
        var body = ui.Image(background.Object, name, At.Fill(6, 6, 6, 6), UiSprites.Pill, Palette.SwitchOn);
        var image = ui.Image(body.Object, name + "_Image", At.Center(0, 0, 40, 40), icon, Palette.Ink);
        var button = background.Object.AddComponent<Button>(b => b.TargetGraphic = background);
        control.Add(button);
        return (body.Object, background.Object, image);
    }

    // Between the row's name and its switch: a track that fills from the left and a round handle.
    static Slider VolumeSlider(UiKit ui, SceneObject row, string name)
    {
        var obj = ui.Node(row, name, At.Right(-180, 0, 200, 56));
        var hit = ui.Image(obj, "Hit", At.Fill(), null, new Color(0, 0, 0, 0), hit: true);
        var track = ui.Image(obj, "Track", At.Center(0, 0, 200, 10), UiSprites.Pill, Palette.CardLine);
        var fill = ui.Image(track.Object, "Fill", new At(new(0, 0), new(1, 1), new(0, 0.5f), Vector2.Zero, Vector2.Zero), UiSprites.Pill, Palette.Primary);
        var area = ui.Node(obj, "Handle Slide Area", At.Fill(14, 0, 14, 0));
        var handle = ui.Image(area, "Handle", new At(new(1, 0.5f), new(1, 0.5f), new(0.5f), Vector2.Zero, new(30, 30)), UiSprites.Circle, Palette.PrimaryDark);
        // Faded while its switch is off.
        obj.AddComponent<CanvasGroup>();
        return obj.AddComponent<Slider>(s =>
        {
            s.TargetGraphic = hit;
            s.FillRect = fill.RectTransform;
            s.HandleRect = handle.RectTransform;
            s.MaxValue = 100;
            s.SetValueWithoutNotify(100);
        });
    }
}
