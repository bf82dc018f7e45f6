namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Input = Mudguard.Engine.Input.Input;

/// <summary>
/// A one-line text box: a tap on it takes the keyboard, a press anywhere else lets it go. Typed
/// characters are added up to <see cref="CharacterLimit"/> (0: no limit) and backspace deletes the
/// last one; <see cref="OnValueChanged"/> hears every change, typed or set from code.
/// </summary>
public sealed class InputField : Selectable, IPointerClickTarget
{
    string text = "";
    int focusFrame = -1;

    public UiEvent<string> OnValueChanged { get; } = new();
    /// <summary>Shows the text; the caret is added while the field has the keyboard.</summary>
    public Text? TextComponent { get; set; }
    /// <summary>Shown only while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }
    public int CharacterLimit { get; set; }
    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
            if (value == text) return;
            text = value;
            OnValueChanged.Invoke(text);
        }
    }

    public void SetTextWithoutNotify(string value) => text = value ?? "";

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable()) return;
        IsFocused = true;
        focusFrame = GameTime.FrameCount;
    }

    public void Unfocus() => IsFocused = false;

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        IsFocused = false;
    }

    protected internal override void OnFrame()
    {
        if (IsFocused && (!IsInteractable() || PressedElsewhere())) IsFocused = false;
        if (IsFocused) TakeTyping();
        Show();
    }

    bool PressedElsewhere()
    {
        if (focusFrame == GameTime.FrameCount) return false;
        foreach (var t in Input.Touches)
            if (t.Phase == TouchPhase.Began && !RectTransform.Of(Owner).ContainsScreenPoint(t.Position)) return true;
        return false;
    }

    void TakeTyping()
    {
        var s = text;
        if (Input.WentDown(Key.Backspace) && s.Length > 0) s = s[..^1];
        foreach (var ch in Input.TypedText)
        {
            if (ch < ' ' || ch == '\u007f') continue;
            if (CharacterLimit > 0 && s.Length >= CharacterLimit) break;
            s += ch;
        }
        Text = s;
    }

    void Show()
    {
        if (TextComponent.Exists())
            TextComponent!.Content = text + (IsFocused && (int)(GameTime.UnscaledTime * 2) % 2 == 0 ? "|" : "");
        if (Placeholder.Exists()) Placeholder!.Enabled = text.Length == 0 && !IsFocused;
    }
}
