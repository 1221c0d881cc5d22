using System.Numerics;
using Nooks.Engine;

namespace Nooks.Game.Content.Ui;

/// <summary>
/// The motions of the UI: panels ease in when shown and out on "out", counters and the timer
/// bump on "go", stars pop, edge indicators slide, confetti falls. Panels run on real time so
/// they still appear while the game is paused.
/// </summary>
public static class UiAnimations
{
    const float PanelInTime = 0.28f;
    const float PanelOutTime = 0.22f;

    static readonly AnimatorController PanelController = new AnimatorController("Panel")
        .State("In", Clips.PanelIn(PanelInTime))
        .State("Out", Clips.PanelOut(PanelOutTime))
        .On("In", "out", "Out");

    static readonly AnimatorController RevealController = new AnimatorController("Reveal")
        .State("Idle", Clips.Pose("Hidden", AnimatedProperty.LocalScale, Vector3.Zero))
        .State("Shown", new AnimationClip("Shown").Track("", AnimatedProperty.LocalScale,
            Keyframe.Of(0, Vector3.Zero), Keyframe.Of(0.35f, new Vector3(1.0f), Ease.OutBack)))
        .OnAny("go", "Shown");

    static readonly Dictionary<string, AnimatorController> GlowControllers = new();

    static readonly Dictionary<string, AnimatorController> PopControllers = new();

    /// <summary>A panel that eases in whenever it is shown and eases out (then hides) on "out".</summary>
    public static Animator Panel(SceneObject panel)
    {
        if (panel.GetComponent<CanvasGroup>() == null) panel.AddComponent<CanvasGroup>();
        return panel.AddComponent<Animator>(a =>
        {
            a.Controller = PanelController;
            a.UseUnscaledTime = true;
        });
    }

    /// <summary>A one-shot bump on the given trigger (counters, the timer).</summary>
    public static Animator Pop(SceneObject obj, string trigger)
    {
        AnimatorController controller;
        lock (PopControllers)
            if (!PopControllers.TryGetValue(trigger, out controller!))
                PopControllers[trigger] = controller = Controllers.OneShot(trigger, Clips.Bump(1.18f, 0.3f));
        return obj.AddComponent<Animator>(a => a.Controller = controller);
    }

    /// <summary>Hidden (scale 0) until "go", then pops in and stays (the award stars).</summary>
    public static Animator Reveal(SceneObject obj) => obj.AddComponent<Animator>(a => a.Controller = RevealController);

    /// <summary>
    /// A slow endless breathing of the alpha of <paramref name="path"/> ("" is the object itself)
    /// between <paramref name="low"/> and 1; <paramref name="enabled"/> false leaves it still until enabled.
    /// </summary>
    public static Animator Glow(SceneObject obj, string path = "", float low = 0.45f, bool enabled = true)
    {
        var key = path + "@" + low;
        AnimatorController controller;
        lock (GlowControllers)
            if (!GlowControllers.TryGetValue(key, out controller!))
                GlowControllers[key] = controller = Controllers.Single(new AnimationClip("Glow", 1.4f, loop: true)
                    .Track(path, AnimatedProperty.Alpha, Keyframe.Of(0, 1f), Keyframe.Of(0.7f, low, Ease.InOutSine), Keyframe.Of(1.4f, 1f, Ease.InOutSine)));
        var animator = obj.AddComponent<Animator>(a =>
        {
            a.Controller = controller;
            a.UseUnscaledTime = true;
        });
        animator.Enabled = enabled;
        return animator;
    }

    /// <summary>
    /// An edge indicator: "Extremite_Hide" (the default, resting off-screen) and "Extremite_Show",
    /// moved between by "show" and "hide". <paramref name="side"/> is -1 for the left edge, +1 for the right.
    /// </summary>
    public static Animator Edge(SceneObject obj, float side, float restX, float travel)
    {
        var shown = new Vector3(restX, 0, 0);
        var hidden = new Vector3(restX + side * travel, 0, 0);
        var show = new AnimationClip("Extremite_Show")
            .Tween("", AnimatedProperty.AnchoredPosition, hidden, shown, 0.2f, Ease.OutCubic)
            .Fade("Glow", 0f, 0.85f, 0.2f, Ease.OutQuad);
        var hide = new AnimationClip("Extremite_Hide")
            .Tween("", AnimatedProperty.AnchoredPosition, shown, hidden, 0.18f, Ease.InQuad)
            .Fade("Glow", 0.85f, 0f, 0.18f, Ease.InQuad);
        var controller = Controllers.ShowHide(show, hide, "Extremite_Show", "Extremite_Hide");
        return obj.AddComponent<Animator>(a => a.Controller = controller);
    }

    /// <summary>The swipe demonstration: a hand sweeping left and right; "go" fades it away.</summary>
    public static Animator Swipe(SceneObject obj, float reach)
    {
        var sweep = new AnimationClip("Sweep", 1.6f, loop: true).Track("Hand", AnimatedProperty.AnchoredPosition,
            Keyframe.Of(0, new Vector3(-reach, 0, 0)),
            Keyframe.Of(0.8f, new Vector3(reach, 0, 0), Ease.InOutSine),
            Keyframe.Of(1.6f, new Vector3(-reach, 0, 0), Ease.InOutSine));
        var controller = new AnimatorController("Swipe")
            .State("Sweep", sweep)
            .State("Gone", new AnimationClip("Gone").FadeGroup("", 1f, 0f, 0.4f, Ease.InQuad))
            .On("Sweep", "go", "Gone");
        if (obj.GetComponent<CanvasGroup>() == null) obj.AddComponent<CanvasGroup>();
        return obj.AddComponent<Animator>(a => a.Controller = controller);
    }

    /// <summary>Confetti pieces (children "Piece0".."PieceN") burst up and drift down once each time it is shown.</summary>
    public static Animator Confetti(SceneObject obj, IReadOnlyList<Vector2> starts, IReadOnlyList<Vector2> ends, float duration)
    {
        var clip = new AnimationClip("Burst");
        for (var i = 0; i < starts.Count; i++)
        {
            var path = "Piece" + i;
            var spin = (i % 2 == 0 ? 1 : -1) * (240 + 37 * i);
            clip.Tween(path, AnimatedProperty.AnchoredPosition, new Vector3(starts[i], 0), new Vector3(ends[i], 0), duration, Ease.OutCubic)
                .Rotate(path, Vector3.Zero, new Vector3(0, 0, spin), duration)
                .Track(path, AnimatedProperty.Alpha, Keyframe.Of(0, 1f), Keyframe.Of(duration * 0.7f, 1f), Keyframe.Of(duration, 0f, Ease.InQuad));
        }
        return obj.AddComponent<Animator>(a => a.Controller = Controllers.Single(clip));
    }
}
