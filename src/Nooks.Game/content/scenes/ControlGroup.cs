using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>Buttons that call the same operation.</summary>
public sealed class ControlGroup
{
    readonly List<Button> _buttons = new();

    public IReadOnlyList<Button> Buttons => _buttons;

    public void Add(Button button) => _buttons.Add(button);

    /// <summary>Calls the operation on a click of any of the buttons.</summary>
    public void Bind(Action operation)
    {
        foreach (var b in _buttons) b.OnClick.AddListener(operation);
    }
}
