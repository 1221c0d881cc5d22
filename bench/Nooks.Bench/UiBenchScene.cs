using System.Numerics;
using Nooks.Engine;

namespace Nooks.Bench;

/// <summary>A screen of the size the game has: 200 widgets on a canvas, with pulsing and toggled animators.</summary>
static class UiBenchScene
{
    public const int Widgets = 200;
    public const int Animators = 11;

    public static void Build(World world)
    {
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var widgets = 0;
        for (var row = 0; widgets < Widgets; row++)
        {
            // Each row: a panel image, a label, and a button with its own icon.
            var panel = canvas.CreateChild("Row " + row);
            var rect = RectTransform.Of(panel);
            rect.SizeDelta = new Vector2(600, 12);
            rect.AnchoredPosition = new Vector2(0, 300 - row * 13);
            panel.AddComponent<Image>();
            var label = panel.CreateChild("Label");
            RectTransform.Of(label).SizeDelta = new Vector2(200, 12);
            label.AddComponent<Text>(t => { t.Value = "Row " + row; t.RaycastTarget = false; });
            var button = panel.CreateChild("Button");
            RectTransform.Of(button).SizeDelta = new Vector2(40, 12);
            button.AddComponent<Image>();
            button.AddComponent<Button>().OnClick.AddListener(() => { });
            button.CreateChild("Icon").AddComponent<Image>(i => i.RaycastTarget = false);
            widgets += 4;
            if (row < Animators - 1)
                button.AddComponent<Animator>(a => a.Controller = Controllers.Single(Clips.Pulse()));
        }
        // The animator sits above the popup it hides, so it keeps running while the popup is away.
        var popup = canvas.CreateChild("Popup");
        popup.AddComponent<Image>();
        popup.AddComponent<CanvasGroup>();
        popup.AddComponent<ShowCounter>();
        var animator = canvas.AddComponent<Animator>(a => a.Controller = Controllers.ShowHide(Clips.PanelIn(path: "Popup"), Clips.PanelOut(path: "Popup")));
        canvas.AddComponent<Toggler>(t => t.Popup = animator);
    }

    /// <summary>Times the popup has been shown, so the benchmark can tell the animator really worked.</summary>
    public static int PopupShown;

    sealed class ShowCounter : Component
    {
        protected internal override void OnEnable() => PopupShown++;
    }

    // Shows and hides the popup once a second, as panels come and go in play.
    sealed class Toggler : Component
    {
        public Animator Popup = null!;
        float _next = 1f;
        bool _shown;

        protected internal override void Update()
        {
            if (Time.TimeAsDouble < _next) return;
            _next += 1f;
            _shown = !_shown;
            Popup.SetTrigger(_shown ? "show" : "hide");
        }
    }
}
