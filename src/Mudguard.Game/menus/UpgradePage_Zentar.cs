using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The garage page; here only the part the race's matchmaking calls.</summary>
public class UpgradePage_Zentar : Component
{
    public static UpgradePage_Zentar? instance;

    protected override void OnCreated() => instance = this;

    /// <summary>The ride: through "Loading" into "InGameNew".</summary>
    public void GotoLevel(SceneObject? Go)
    {
        LoadingCs.nextlevel = RaceRoad.LevelScene;
        Runtime.Current.Scenes.Load("Loading");
        Log.Info("GotoLevel " + Owner.Name);
    }

    internal static void ResetStatics() => instance = null;
}
