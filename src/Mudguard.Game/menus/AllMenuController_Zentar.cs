using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The home scene's controller.</summary>
public partial class AllMenuController_Zentar : Component
{
    /// <summary>The page to reopen when the home scene is loaded again.</summary>
    public static int startwithPage;

    internal static void ResetStatics() => startwithPage = 0;
}
