using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>Save-point trigger of the older 3D bike.</summary>
public class triggercheck : Component
{
    /// <summary>Restart point of the older bike; zero means none.</summary>
    public static Vector3 savepos;

    internal static void ResetStatics() => savepos = Vector3.Zero;
}

/// <summary>Level target and clock of the older level game.</summary>
public partial class Leveltarget : Component
{
    /// <summary>The next older-level start is a fresh start.</summary>
    public static bool isreset;
    /// <summary>The pause or fail screen is up.</summary>
    public static bool ispaused;
    /// <summary>Help step 0 to 4, moved on by the prompted button.</summary>
    public static int count;
    /// <summary>The scene's "Levelfail" object, whose fail screen the bike opens after a crash.</summary>
    public static SceneObject? Levelfailobj;
    /// <summary>The level clock in whole seconds at its last drawing; the result screens rate its absolute value.</summary>
    public static int roundedRestSeconds;

    internal static void ResetStatics()
    {
        isreset = false;
        startTime = 0f;
        ispaused = false;
        count = 0;
        Levelfailobj = null;
        roundedRestSeconds = 0;
    }
}

/// <summary>Intro fly-through camera of the older levels.</summary>
public class Introcam : Component
{
    /// <summary>The intro flight is skipped.</summary>
    public static bool isskiped;

    internal static void ResetStatics() => isskiped = false;
}
