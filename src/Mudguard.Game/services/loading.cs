using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;

/// <summary>
/// The loading overlay: kept across scene loads, it shows the progress of a background scene load
/// over whatever scene is showing and hides when a scene has loaded, except in race mode over a
/// level scene, where the race start count hides it.
/// </summary>
public class loading : Component
{
    public static loading? Instance;
    /// <summary>The load under way; null when none.</summary>
    public static SceneLoading? asyncObject;
    /// <summary>Written by older screens, never read.</summary>
    public static string levelname = "";

    /// <summary>The overlay's root, shown while a load is under way.</summary>
    public SceneObject? img;
    public Text? progressTxt;
    /// <summary>Set to empty when the overlay is made and whenever it shows; nothing fills it further.</summary>
    public Image? LoadingBar;

    internal static void ResetStatics()
    {
        Instance = null;
        asyncObject = null;
        levelname = "";
    }

    bool IsTheOverlay => ReferenceEquals(Instance, this);

    protected override void OnCreated()
    {
        // One overlay per run: a copy in a scene loaded again gives way to the one that lives on.
        if (Instance.Exists() && !IsTheOverlay)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        SceneObject.KeepAcrossLoads(Owner);
        Instance = this;
        if (LoadingBar.Exists()) LoadingBar!.FillAmount = 0f;
    }

    /// <summary>Starts a background load of a scene by name; works with no overlay too (nothing shows then).</summary>
    public static void LoadTheLevel(string str)
    {
        Log.Info("--- loading lvl" + str);
        asyncObject = Runtime.Current.Scenes.LoadInBackground(str);
    }

    public void HandleActive(bool On)
    {
        if (img.Exists()) img!.SetActive(On);
        if (!On) return;
        if (progressTxt.Exists()) progressTxt!.Content = "99%";
        if (LoadingBar.Exists()) LoadingBar!.FillAmount = 0f;
    }

    protected override void OnFrame()
    {
        if (!IsTheOverlay || asyncObject == null) return;
        if (img.Exists() && !img!.ActiveInHierarchy)
        {
            // The overlay is all canvas, which stays fully visible while it shows: no fade.
            img.SetActive(true);
            if (LoadingBar.Exists()) LoadingBar!.FillAmount = 0f;
        }
        if (progressTxt.Exists()) progressTxt!.Content = LoadingProgress.Text(asyncObject.Progress);
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (!IsTheOverlay) return;
        if (progressTxt.Exists()) progressTxt!.Content = "99%";
        var raceHold = sceneName.Contains("Game") && Menu_Zentar.IsMultiPlayer;
        if (!raceHold && img.Exists()) img!.SetActive(false);
        asyncObject = null;
    }
}
