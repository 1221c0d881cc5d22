using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>What the loading screen's component is wired to; <see cref="LoadingSceneBuilder"/> sets each member once.</summary>
public sealed class LoadingSceneRefs
{
    /// <summary>The object the loading component goes on.</summary>
    public required SceneObject LoadingManager;

    /// <summary>The bar; its x scale is the progress (pivot at its left edge).</summary>
    public required RectTransform LoadingSlider;
    public required Text LoadingText;

    /// <summary>The level-entry field (digits only).</summary>
    public required InputField IF;

    /// <summary>A line under the field for a typed level that cannot be played; hidden.</summary>
    public required Text IF_Message;

    /// <summary>The field's go button.</summary>
    public required Button Go;
}
