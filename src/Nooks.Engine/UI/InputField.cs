using System.Numerics;

namespace Nooks.Engine;

/// <summary>
/// A one-line text entry. A press on it focuses it (a press elsewhere ends the edit); while
/// focused it takes the frame's typed text at the caret, Backspace and Delete remove a
/// character, Left/Right/Home/End move the caret, Enter or Escape end the edit.
/// </summary>
public sealed class InputField : Selectable
{
    string _text = "";
    int _caret;

    public UiEvent<string> OnValueChanged { get; } = new();
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Most characters kept; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public ContentType ContentType { get; set; } = ContentType.Standard;

    /// <summary>The label that shows the entered text.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown instead of the text while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set => SetText(value ?? "", notify: true);
    }

    /// <summary>Caret index into <see cref="Text"/>, 0..Text.Length.</summary>
    public int CaretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", notify: false);

    public void ActivateInputField()
    {
        if (IsFocused || !IsInteractable) return;
        IsFocused = true;
        _caret = _text.Length;
        World.Ui.SetFocus(this);
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        World.Ui.ClearFocus(this);
        OnEndEdit.Invoke(_text);
    }

    protected internal override void Awake()
    {
        base.Awake();
        Refresh();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) DeactivateInputField();
    }

    internal override void PointerDown(Vector2 screenPoint) => ActivateInputField();

    /// <summary>Takes this frame's keys and typed characters (called by the event system while focused).</summary>
    internal void ProcessKeys(InputState input)
    {
        if (input.HasTypedText)
        {
            var typed = input.TypedText;
            var text = _text;
            var caret = _caret;
            foreach (var ch in typed)
            {
                if (!Accepts(ch, text, caret)) continue;
                text = text.Insert(caret, ch.ToString());
                caret++;
            }
            _caret = caret;
            SetText(text, notify: true);
        }
        if (input.KeyDown(Key.Backspace) && _caret > 0)
        {
            _caret--;
            SetText(_text.Remove(_caret, 1), notify: true);
        }
        if (input.KeyDown(Key.Delete) && _caret < _text.Length) SetText(_text.Remove(_caret, 1), notify: true);
        if (input.KeyDown(Key.Left)) CaretPosition = _caret - 1;
        if (input.KeyDown(Key.Right)) CaretPosition = _caret + 1;
        if (input.KeyDown(Key.Home)) _caret = 0;
        if (input.KeyDown(Key.End)) _caret = _text.Length;
        if (input.KeyDown(Key.Enter) || input.KeyDown(Key.Escape)) DeactivateInputField();
    }

    bool Accepts(char ch, string text, int caret)
    {
        if (char.IsControl(ch)) return false;
        if (CharacterLimit > 0 && text.Length >= CharacterLimit) return false;
        if (ContentType == ContentType.IntegerNumber)
            return char.IsAsciiDigit(ch) || (ch == '-' && caret == 0 && !text.StartsWith('-'));
        return true;
    }

    void SetText(string value, bool notify)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        var changed = value != _text;
        _text = value;
        _caret = Math.Clamp(_caret, 0, _text.Length);
        Refresh();
        if (changed && notify) OnValueChanged.Invoke(_text);
    }

    void Refresh()
    {
        if (TextComponent != null) TextComponent.Value = _text;
        if (Placeholder != null) Placeholder.Enabled = _text.Length == 0;
    }
}
