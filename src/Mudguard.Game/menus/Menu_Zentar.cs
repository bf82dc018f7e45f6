using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The home scene's main-menu page. The race-mode flag and the crash flag live here too.</summary>
public class Menu_Zentar : Component
{
    /// <summary>Race mode is on.</summary>
    public static bool IsMultiPlayer;
    /// <summary>A crash is under way; written by the live bike, read by the follow camera.</summary>
    public static bool goingtoFail;
    public static Menu_Zentar? instance;

    /// <summary>The page's objects; element 5 is the free-coins entry.</summary>
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();

    protected override void OnCreated() => instance = this;

    /// <summary>Slides the page in after a delay.</summary>
    public virtual void Open(float delay)
    {
        Owner.SetActive(true);
    }

    internal static void ResetStatics()
    {
        IsMultiPlayer = false;
        goingtoFail = false;
        instance = null;
    }
}
