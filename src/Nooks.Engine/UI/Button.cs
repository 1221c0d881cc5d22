using System.Numerics;

namespace Nooks.Engine;

/// <summary>A control that calls <see cref="OnClick"/> when pressed and released over itself.</summary>
public sealed class Button : Selectable
{
    public UiEvent OnClick { get; } = new();

    /// <summary>Clicks as if tapped, when interactable (scripts and bots use this).</summary>
    public void Click()
    {
        if (IsInteractable) OnClick.Invoke();
    }

    internal override void PointerUp(Vector2 screenPoint, bool overSelf)
    {
        if (overSelf) Click();
    }
}
