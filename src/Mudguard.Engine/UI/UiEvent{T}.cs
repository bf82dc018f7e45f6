namespace Mudguard.Engine.UI;

/// <summary>Listeners that take the new value of a control.</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> listeners = new();

    public int Count => listeners.Count;
    public void Add(Action<T> a) => listeners.Add(a);
    public void Remove(Action<T> a) => listeners.Remove(a);
    public void RemoveAll() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var a in listeners.ToArray()) a(value);
    }
}
