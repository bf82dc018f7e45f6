using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The object factory of the palette.</summary>
public partial class Inventory : Component
{
    /// <summary>A test ride runs or an object is selected.</summary>
    public static bool IsTestingModeEnabled;

    internal static void ResetStatics() => IsTestingModeEnabled = false;
}

/// <summary>The palette's list.</summary>
public partial class InventoryList : Component
{
    /// <summary>The palette list is open.</summary>
    public static bool isOpen;

    internal static void ResetStatics() => isOpen = false;
}

public partial class RTController
{
    /// <summary>The gizmo's selection; the delete button shows while it is set.</summary>
    public static SceneObject? selectedObject;

    internal static void ResetSelection() => selectedObject = null;
}
