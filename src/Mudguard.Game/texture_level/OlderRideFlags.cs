using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The older finish trigger.</summary>
public partial class Finishblast : Component
{
    /// <summary>The older bike's front wheel crossed the finish.</summary>
    public static bool isfinished;

    internal static void ResetStatics() => isfinished = false;
}

/// <summary>The older bike's rider trigger.</summary>
public partial class BodyTriggerCs : Component
{
    /// <summary>The older rider reached a level-end object.</summary>
    public static bool Islevelcompleted;
    /// <summary>An editor test ride has reached its end; the camera stays where it is.</summary>
    public static bool EditorlevelComplete;

    internal static void ResetStatics()
    {
        Islevelcompleted = false;
        EditorlevelComplete = false;
    }
}

/// <summary>The older bike's wheel trigger.</summary>
public partial class tireCamSwitch : Component
{
    /// <summary>The older bike passed a save point; nothing clears it.</summary>
    public static bool savedPoint;
    /// <summary>Where that save point stands.</summary>
    public static Vector3 bikeposNew;

    internal static void ResetStatics()
    {
        savedPoint = false;
        bikeposNew = Vector3.Zero;
    }
}
