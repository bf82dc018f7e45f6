using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The home scene's 3D menu stage.</summary>
public class QN_Menu : Component
{
    /// <summary>False until the stage has started once in this run.</summary>
    public static bool isFromNextscene;
    /// <summary>When set, the stage reopens its levels view when it starts.</summary>
    public static bool isNextLevelClicked;
    /// <summary>The stage of the running home scene.</summary>
    public static QN_Menu? Obj;

    protected override void OnCreated() => Obj = this;

    /// <summary>Turns the stage to its level view.</summary>
    public void ShowLevels() => Log.Info("stage: levels");

    internal static void ResetStatics()
    {
        isFromNextscene = false;
        isNextLevelClicked = false;
        Obj = null;
    }
}
