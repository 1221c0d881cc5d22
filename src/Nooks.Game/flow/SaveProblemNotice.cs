using System.Numerics;
using System.Runtime.CompilerServices;
using Nooks.Engine;

namespace Nooks.Game.Flow;

/// <summary>
/// Tells the player, once a run, on the main menu, that progress cannot be saved and why (the
/// preferences file is there but cannot be read, so the game plays on defaults and leaves it be),
/// or that the saved progress was lost (damaged with no good copy) and the game starts afresh.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    // Once per preference store, that is once per run of the game, whatever the scene reloads.
    static readonly ConditionalWeakTable<PreferenceStore, object> Told = new();

    public required SceneObject Banner;
    public required Text Message;

    public bool IsShown => Banner.ActiveInHierarchy;

    protected override void Start()
    {
        var message = Prefs.CannotSaveReason is { } reason ? $"Progress cannot be saved: {reason}. You can play, but nothing will be kept."
            : Prefs.LostProgress is { } lost ? $"Saved progress could not be read: {lost}. The game starts from the beginning."
            : null;
        if (message == null || !Told.TryAdd(Prefs, new object())) return;
        Message.Value = message;
        Banner.SetActive(true);
    }

    /// <summary>A banner at the top of the main menu, hidden until needed; it goes when the menu goes.</summary>
    public static SaveProblemNotice Create(World world, Transform mainMenu)
    {
        var root = world.CreateObject("SaveProblem_Notice", mainMenu);
        RectTransform.Of(root).Stretch();
        var banner = world.CreateObject("SaveProblem_Banner", root.Transform);
        var rect = RectTransform.Of(banner);
        rect.SetAnchors(new Vector2(0.27f, 0.84f), new Vector2(0.72f, 0.97f));
        rect.SizeDelta = Vector2.Zero;
        banner.AddComponent<Image>(i => i.Color = new Color(0.55f, 0.12f, 0.1f, 0.92f));
        var label = world.CreateObject("SaveProblem_Text", banner.Transform);
        RectTransform.Of(label).Stretch(12, 4, 12, 4);
        var text = label.AddComponent<Text>(t => { t.FontSize = 18; t.Color = Color.White; t.Bold = true; });
        banner.SetActive(false);
        return root.Attach(new SaveProblemNotice { Banner = banner, Message = text });
    }
}
