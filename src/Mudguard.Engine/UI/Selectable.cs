namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// A control the pointer can use: interactable flag, hover and press state, and the visual transition of
/// its target graphic (colour tint, applied at once, or sprite swap).
/// </summary>
public abstract class Selectable : Component, IPointerEnterTarget, IPointerExitTarget, IPointerPressTarget, IPointerReleaseTarget
{
    bool interactable = true;
    Graphic? target;
    bool hovered, pressed;

    public bool Interactable
    {
        get => interactable;
        set { interactable = value; ApplyState(); }
    }

    public Transition Transition { get; set; } = Transition.ColorTint;
    public ColorBlock Colors { get; set; } = ColorBlock.Default;
    public Sprite? HighlightedSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    /// <summary>The graphic the transition acts on; the graphic of the control's own object by default.</summary>
    public Graphic? TargetGraphic
    {
        get => target.Exists() ? target : target = Owner.Get<Graphic>();
        set { ClearVisuals(); target = value; ApplyState(); }
    }

    /// <summary>The image of the control's own object, if any.</summary>
    public Image? Image => Owner.Get<Image>();

    /// <summary>Interactable, enabled and not locked by a canvas group above it.</summary>
    public bool IsInteractable() => interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Owner);

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : pressed && hovered ? SelectionState.Pressed
        : hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    public virtual void OnPointerEnter(PointerEvent e) { hovered = true; ApplyState(); }
    public virtual void OnPointerExit(PointerEvent e) { hovered = false; ApplyState(); }
    public virtual void OnPointerPress(PointerEvent e) { if (IsInteractable()) pressed = true; ApplyState(); }
    public virtual void OnPointerRelease(PointerEvent e) { pressed = false; ApplyState(); }

    protected internal override void OnEnabled() => ApplyState();

    protected internal override void OnDisabled()
    {
        hovered = pressed = false;
        ClearVisuals();
    }

    // Groups above may lock or free the control at any time; catch up once a frame.
    protected internal override void OnAfterFrame() => ApplyState();

    internal void ApplyState()
    {
        if (Owner == null) return;
        var g = TargetGraphic;
        if (g == null) return;
        var s = State;
        switch (Transition)
        {
            case Transition.ColorTint:
                var c = s switch
                {
                    SelectionState.Highlighted => Colors.Highlighted,
                    SelectionState.Pressed => Colors.Pressed,
                    SelectionState.Disabled => Colors.Disabled,
                    _ => Colors.Normal,
                };
                var m = Colors.Multiplier;
                g.StateTint = new Color(Math.Min(1, c.R * m), Math.Min(1, c.G * m), Math.Min(1, c.B * m), Math.Min(1, c.A * m));
                break;
            case Transition.SpriteSwap when g is Image img:
                img.StateSprite = s switch
                {
                    SelectionState.Highlighted => HighlightedSprite,
                    SelectionState.Pressed => PressedSprite,
                    SelectionState.Disabled => DisabledSprite,
                    _ => null,
                };
                break;
        }
    }

    void ClearVisuals()
    {
        if (!target.Exists() && Owner != null) target = Owner.Get<Graphic>();
        if (target == null) return;
        target.StateTint = Color.White;
        if (target is Image img) img.StateSprite = null;
    }
}
