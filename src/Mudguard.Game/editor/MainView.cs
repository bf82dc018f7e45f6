using Mudguard.Engine;

namespace Mudguard.Game;

public delegate void EditorMode();
public delegate void TestingMode();

/// <summary>The editor view on the editor's camera.</summary>
public partial class MainView : Component
{
    public static MainView? mee;
    /// <summary>Placed objects in placement order, for the whole run; readers skip entries whose object is gone.</summary>
    public static readonly List<SceneObject> allobjs = new();
    /// <summary>A test ride runs.</summary>
    public static bool nowinTestMode;
    /// <summary>The delete button in screen pixels, y counted from the top.</summary>
    public static Rect closeBtnBox = FirstCloseBox();

    /// <summary>Raised on every return to edit mode.</summary>
    public static event EditorMode? IsEditorModeEvent;
    /// <summary>Raised when a test ride starts.</summary>
    public static event TestingMode? IsTestingModeEvent;

    internal static void RaiseEditorMode() => IsEditorModeEvent?.Invoke();
    internal static void RaiseTestingMode() => IsTestingModeEvent?.Invoke();

    static Rect FirstCloseBox() => new(Screen.Width - 60, 150, 50, 50);

    internal static void ResetStatics()
    {
        mee = null;
        allobjs.Clear();
        nowinTestMode = false;
        closeBtnBox = FirstCloseBox();
        IsEditorModeEvent = null;
        IsTestingModeEvent = null;
    }
}
