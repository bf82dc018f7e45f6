using System.Numerics;

namespace Mudguard.Engine.Core;

/// <summary>Liveness tests that statics holding destroyed objects rely on.</summary>
public static class Liveness
{
    public static bool Exists(this SceneObject? o) => o != null && !o.IsDestroyed;
    public static bool Exists(this Component? c) => c != null && !c.IsDestroyed;
    public static bool Exists(this Transform? t) => t != null && !t.Owner.IsDestroyed;
}
