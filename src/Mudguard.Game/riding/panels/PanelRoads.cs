using Mudguard.Engine;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>The ways out of a result panel: through "Loading", under the loading overlay, or the same scene again.</summary>
public static class PanelRoads
{
    public const string LevelScene = "InGameNew";
    public const string HomeScene = "MainMenu";
    public const string OlderHomeScene = "Menu";

    /// <summary>Loads "Loading" at once, which goes on to <paramref name="scene"/>.</summary>
    public static void ThroughLoading(string scene)
    {
        LoadingCs.nextlevel = scene;
        Runtime.Current.Scenes.Load(LoadingScene.SceneName);
    }

    /// <summary>Loads a scene in the background under the persistent loading overlay.</summary>
    public static void UnderOverlay(string scene) => loading.LoadTheLevel(scene);

    /// <summary>Loads the running scene again by its build position.</summary>
    public static void ReloadCurrent()
    {
        var scenes = Runtime.Current.Scenes;
        if (scenes.ActiveIndex >= 0) scenes.Load(scenes.ActiveIndex);
    }

    /// <summary>Registers a page on the back-stack with its (inert) back check.</summary>
    public static void Register(Component page, BackNavController.backFunction checkBack) => BackNavController.Push(page.Owner, checkBack);

    /// <summary>The interstitial the result panels ask for when they first open.</summary>
    public static void Interstitial() => AdManager.Instance?.ShowInterstitial();
}
