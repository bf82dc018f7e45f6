using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The editor view on the editor's camera.</summary>
public partial class MainView : Component
{
    public static MainView? mee;
    /// <summary>A test ride runs in the editor.</summary>
    public static bool nowinTestMode;
    /// <summary>Placed objects in placement order, for the whole run; readers skip entries whose object is gone.</summary>
    public static readonly List<SceneObject> allobjs = new();

    internal static void ResetStatics()
    {
        mee = null;
        nowinTestMode = false;
        allobjs.Clear();
    }
}
