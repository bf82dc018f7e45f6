using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The home scene's controller; for now only the page to reopen on the next visit.</summary>
public class AllMenuController_Zentar : Component
{
    /// <summary>Page to reopen when the home scene loads again (2: the user levels).</summary>
    public static int startwithPage;

    internal static void ResetStatics() => startwithPage = 0;
}
