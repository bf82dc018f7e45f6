namespace Mudguard.Engine.UI;

/// <summary>A list of listeners of a UI control (clicks, value changes), called in the order they were added.</summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = new();

    public int Count => listeners.Count;
    public void Add(Action a) => listeners.Add(a);
    public void Remove(Action a) => listeners.Remove(a);
    public void RemoveAll() => listeners.Clear();

    public void Invoke()
    {
        // A listener may add or remove listeners; this call reaches the ones present when it began.
        foreach (var a in listeners.ToArray()) a();
    }
}
