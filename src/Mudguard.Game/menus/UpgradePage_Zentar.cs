using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The garage page.</summary>
public class UpgradePage_Zentar : Component
{
    /// <summary>The daily challenge's start: straight to the level scene through the loading overlay.</summary>
    public void GotoLvlFromWC()
    {
        LevelsManager.levelToLoad = LevelSelection_Zentar.SelectedLevel - 1;
        loading.LoadTheLevel(InGameNewScene.SceneName);
    }
}
