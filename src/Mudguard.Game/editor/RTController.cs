using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The object gizmo's controller.</summary>
public partial class RTController : Component
{
    /// <summary>The objects the gizmo may pick.</summary>
    public static readonly List<SceneObject> InventortList = new();

    internal static void ResetStatics() => InventortList.Clear();
}
