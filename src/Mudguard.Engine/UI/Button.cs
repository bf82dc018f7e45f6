namespace Mudguard.Engine.UI;

/// <summary>A control that calls its click listeners when pressed and released on it while interactable.</summary>
public sealed class Button : Selectable, IPointerClickTarget
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEvent e) => Press();

    /// <summary>Clicks from code, with the same interactable test as a tap.</summary>
    public void Press()
    {
        if (IsInteractable()) OnClick.Invoke();
    }
}
