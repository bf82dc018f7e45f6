using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The editor's older guided tutorial.</summary>
public partial class TutorialCheck : Component
{
    /// <summary>The guided tutorial runs.</summary>
    public static bool inTutorialMoode;
    public static int HelpCount;

    internal static void ResetStatics()
    {
        inTutorialMoode = false;
        HelpCount = 0;
    }
}
