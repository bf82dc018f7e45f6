namespace Mudguard.Game;

public partial class MainView
{
    /// <summary>An object is being dragged by the drag prototype; nothing reads it.</summary>
    public static bool OjbDragging;

    internal static void ResetDragStatics() => OjbDragging = false;
}
