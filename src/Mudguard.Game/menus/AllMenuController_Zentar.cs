using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The home scene's root controller; here only the page hint other scenes leave for it.</summary>
public class AllMenuController_Zentar : Component
{
    /// <summary>Set by other scenes before they load the home scene.</summary>
    public static int startwithPage;

    internal static void ResetStatics() => startwithPage = 0;
}
