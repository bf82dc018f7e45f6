using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>The enabled cameras of one runtime in the order they were enabled.</summary>
internal sealed class CameraRegistry
{
    public readonly List<Camera> List = new();

    public void Add(Camera c) { if (!List.Contains(c)) List.Add(c); }
    public void Remove(Camera c) => List.Remove(c);

    public IReadOnlyList<Camera> Sorted()
    {
        var r = List.Where(c => c.IsActiveAndEnabled).ToList();
        // A stable sort: equal depths keep their enabling order.
        return r.OrderBy(c => c.Depth).ToList();
    }
}
