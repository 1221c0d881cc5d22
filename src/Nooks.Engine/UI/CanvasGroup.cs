namespace Nooks.Engine;

/// <summary>Fades, disables or lets the pointer through a whole subtree of UI.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Product of the alphas of enabled groups on the object and its ancestors.</summary>
    public static float AlphaAt(SceneObject obj)
    {
        var alpha = 1f;
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var components = t.Object.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup g && g.Enabled && !g.Destroyed) alpha *= Math.Clamp(g.Alpha, 0f, 1f);
        }
        return alpha;
    }

    /// <summary>False when an enabled group on the object or above stops raycasts.</summary>
    public static bool BlocksAt(SceneObject obj) => !AnyAt(obj, static g => !g.BlocksRaycasts);

    /// <summary>False when an enabled group on the object or above is not interactable.</summary>
    public static bool InteractableAt(SceneObject obj) => !AnyAt(obj, static g => !g.Interactable);

    static bool AnyAt(SceneObject obj, Func<CanvasGroup, bool> test)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var components = t.Object.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup g && g.Enabled && !g.Destroyed && test(g)) return true;
        }
        return false;
    }
}
