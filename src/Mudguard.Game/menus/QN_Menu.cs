using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The home scene's 3D menu stage.</summary>
public class QN_Menu : Component
{
    /// <summary>False until the stage has started once in this run.</summary>
    public static bool isFromNextscene;
    /// <summary>When set, the stage reopens its levels view when it starts.</summary>
    public static bool isNextLevelClicked;

    internal static void ResetStatics()
    {
        isFromNextscene = false;
        isNextLevelClicked = false;
    }
}
