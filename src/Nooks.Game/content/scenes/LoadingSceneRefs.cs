using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>What the loading screen's component is wired to.</summary>
public sealed class LoadingSceneRefs
{
    /// <summary>The object the loading component goes on.</summary>
    public SceneObject LoadingManager = null!;

    /// <summary>The bar; its x scale is the progress (pivot at its left edge).</summary>
    public RectTransform LoadingSlider = null!;
    public Text LoadingText = null!;

    /// <summary>The level-entry field (digits only).</summary>
    public InputField IF = null!;

    /// <summary>A line under the field for a typed level that cannot be played; hidden.</summary>
    public Text IF_Message = null!;

    /// <summary>The field's go button.</summary>
    public Button Go = null!;
}
