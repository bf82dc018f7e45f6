using Mudguard.Engine;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Game.menus.template;

/// <summary>
/// The fail panel of "InGameNew", activated by the level run on a fail. It ends the save-point
/// state, so a retry starts the level from its beginning; its skip button opens the skip panel.
/// </summary>
public class levelFailNew : Component
{
    /// <summary>The skip-level panel its skip button opens; may be empty.</summary>
    public SkipLevel_ZT? skipRef;

    protected override void OnStart()
    {
        PanelRoads.Interstitial();
        GameController.startFromSavePoint = false;
        GameController.savepoint = GameController.NoSavePoint;
        CallLater(nameof(ShowBanner), 0.04f);
    }

    public void Retry()
    {
        GameController.startFromSavePoint = false;
        PanelRoads.ReloadCurrent();
    }

    public void Home()
    {
        Menupage.fromLevelComplete = false;
        PanelRoads.ThroughLoading(PanelRoads.OlderHomeScene);
    }

    public void OpenSkip()
    {
        if (skipRef.Exists()) skipRef!.Open();
    }

    void ShowBanner() { }
}
