namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = new();

    public bool AllowSwitchOff { get; set; }
    public IReadOnlyList<Toggle> Toggles => toggles;

    internal void Register(Toggle t) { if (!toggles.Contains(t)) toggles.Add(t); }
    internal void Unregister(Toggle t) => toggles.Remove(t);

    public bool AnyTogglesOn() => toggles.Any(t => t.IsOn);
    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => t.IsOn);

    internal void NotifyOn(Toggle on, bool notify)
    {
        foreach (var t in toggles.ToArray())
        {
            if (t == on || !t.IsOn) continue;
            // Others are turned off as if switched off by hand (a group that must keep one on has one: 'on').
            if (notify) t.IsOn = false; else t.SetIsOnWithoutNotify(false);
        }
    }

    public void SetAllTogglesOff()
    {
        var keep = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var t in toggles.ToArray()) t.IsOn = false;
        AllowSwitchOff = keep;
    }
}
