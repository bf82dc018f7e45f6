using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The editor's guided tutorial.</summary>
public class Tutorialhelp : Component
{
    public static Tutorialhelp? Obj;
    /// <summary>A guided tutorial runs.</summary>
    public static bool HelpMode;
    public static int Helpcount;

    /// <summary>Moves the tutorial on to its next step.</summary>
    public virtual void Nexthelp() { }

    /// <summary>The gizmo steps are done: the tutorial's finish-jump button becomes usable.</summary>
    public virtual void HideRTController() { }

    internal static void ResetStatics()
    {
        Obj = null;
        HelpMode = false;
        Helpcount = 0;
    }
}
