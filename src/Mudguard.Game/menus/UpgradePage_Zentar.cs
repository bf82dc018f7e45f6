using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The garage page; here only the parts the race's matchmaking and the daily challenge call.</summary>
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

    /// <summary>The daily challenge's start: straight to the level scene through the loading overlay.</summary>
    public void GotoLvlFromWC()
    {
        LevelsManager.levelToLoad = LevelSelection_Zentar.SelectedLevel - 1;
        loading.LoadTheLevel(InGameNewScene.SceneName);
    }

    internal static void ResetStatics() => instance = null;
}
