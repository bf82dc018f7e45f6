namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;

/// <summary>
/// An on/off control: a click flips it, its graphic (a check mark) is enabled only while on, and listeners
/// hear every change. In a group, turning one on turns the others off; a group that does not allow
/// switching off keeps one on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickTarget
{
    bool isOn;
    ToggleGroup? group;
    Graphic? graphic;

    public UiEvent<bool> OnValueChanged { get; } = new();
    /// <summary>Shown while on.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set { graphic = value; ShowGraphic(); }
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            Set(isOn, true);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) IsOn = !isOn;
    }

    void Set(bool value, bool notify)
    {
        var before = isOn;
        isOn = value;
        if (group != null && (isOn || (!group.AllowSwitchOff && !group.AnyTogglesOn())))
        {
            isOn = true;
            group.NotifyOn(this, notify);
        }
        ShowGraphic();
        if (notify && before != isOn) OnValueChanged.Invoke(isOn);
    }

    void ShowGraphic()
    {
        if (graphic.Exists()) graphic!.Enabled = isOn;
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        ShowGraphic();
    }

    protected internal override void OnDestroyed() => group?.Unregister(this);
}
