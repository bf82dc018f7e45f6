using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The older bike's rider trigger: the completion flags the home scene clears.</summary>
public partial class BodyTriggerCs : Component
{
    /// <summary>An editor test ride reached its end.</summary>
    public static bool EditorlevelComplete;
    /// <summary>The older rider reached a level-end object.</summary>
    public static bool Islevelcompleted;

    internal static void ResetStatics()
    {
        EditorlevelComplete = false;
        Islevelcompleted = false;
    }
}
