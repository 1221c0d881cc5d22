using System.Numerics;
using Nooks.Engine;
using Nooks.Game.Content.Levels;
using Nooks.Game.Content.Ui;

namespace Nooks.Game.Flow;

/// <summary>
/// Shown instead of a level whose content cannot be loaded: names the missing resource, or the
/// damaged file and what is wrong in it, and offers a way back to the loading screen, which then
/// waits for the player to choose a level rather than start the same one again.
/// </summary>
public sealed class ContentErrorScreen : Component
{
    public required Text Message;
    public required Button Back;

    public bool IsShown => Object.ActiveSelf;

    protected override void Awake() => Back.OnClick.AddListener(GoBack);

    public void Show(string path)
    {
        var damage = Resources.Exists(LevelLibrary.ResourcePath) ? Resources.Load<LevelLibrary>(LevelLibrary.ResourcePath)?.DamageOf(path) : null;
        Message.Value = "This level could not be loaded.\n" + (damage == null ? "Missing content: " + path : "Damaged content: " + damage);
        Object.SetActive(true);
    }

    // A replayed level that cannot load must not come back by itself: leave replay mode, and let
    // the loading screen wait on its level field.
    void GoBack()
    {
        if (Prefs.GetInt(PrefKeys.Replay_Mode) != 0)
        {
            Prefs.SetInt(PrefKeys.Replay_Mode, 0);
            Prefs.Save();
        }
        LoadingScene.WaitForLevelChoice(World);
        Scenes.LoadScene(0);
    }

    /// <summary>Builds the screen's widgets under a canvas, hidden until needed.</summary>
    public static ContentErrorScreen Create(World world, Transform canvas)
    {
        var root = world.CreateObject("ContentError_Panel", canvas);
        RectTransform.Of(root).Stretch();
        // Opaque: a faint "tap to start" showing through would offer a level that is not there.
        root.AddComponent<Image>(i => i.Color = Palette.Ink);

        var message = world.CreateObject("ContentError_Text", root.Transform);
        var messageRect = RectTransform.Of(message);
        messageRect.SetAnchors(new Vector2(0.1f, 0.45f), new Vector2(0.9f, 0.8f));
        messageRect.SizeDelta = Vector2.Zero;
        var text = message.AddComponent<Text>(t => { t.FontSize = 30; t.Color = Palette.OnChrome; });

        var back = world.CreateObject("ContentError_Back", root.Transform);
        var backRect = RectTransform.Of(back);
        backRect.SetAnchors(new Vector2(0.5f, 0.25f), new Vector2(0.5f, 0.25f));
        backRect.SizeDelta = new Vector2(420, 88);
        var backImage = back.AddComponent<Image>(i => { i.Sprite = UiSprites.Pill; i.Color = Palette.Primary; });
        var button = back.AddComponent<Button>(b => b.TargetGraphic = backImage);
        var label = world.CreateObject("Label", back.Transform);
        RectTransform.Of(label).Stretch();
        label.AddComponent<Text>(t => { t.Value = "Back to the loading screen"; t.FontSize = 28; t.Color = Palette.OnPrimary; t.Bold = true; });

        root.SetActive(false);
        return root.Attach(new ContentErrorScreen { Message = text, Back = button });
    }
}
