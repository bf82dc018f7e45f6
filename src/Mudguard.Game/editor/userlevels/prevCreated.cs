using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;

/// <summary>Whether the level being opened or saved is a stored created level, and its code.</summary>
public partial class prevCreated : Component
{
    public static bool lvledit;
    /// <summary>The code that saves overwrite while <see cref="lvledit"/> is set.</summary>
    public static string overwriteLevelName = "";

    internal static void ResetStatics()
    {
        lvledit = false;
        overwriteLevelName = "";
    }
}
