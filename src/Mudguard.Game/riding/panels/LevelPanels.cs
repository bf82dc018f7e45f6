using Mudguard.Engine;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>
/// The level scene's result panels and in-ride overlays in one canvas, from the template
/// "LevelPanels". A level scene adds them with <see cref="AddTo"/>, which hands the run its
/// complete, fail and continue panels.
/// </summary>
public class LevelPanels : Component
{
    public const string TemplatePath = "LevelPanels";
    public const int SortOrder = 20;

    public LevelComplte_Zentar? Complete;
    public levelFailNew? FailNew;
    public LevelFail_Zentar? FailUser;
    public SavePointPanel? Continue;
    public SkipLevel_ZT? Skip;
    public Pause_Zentar? Pause;
    public Ingameexit? Exit;
    public IngameExit_ZT? Quit;
    public Help? Help;
    public StorePage_ZT? Store;
    public RateUs_ZT? Rate;
    public SceneObject? Hud;

    /// <summary>Puts the panels into the scene and hands the run its result panels.</summary>
    public static LevelPanels AddTo(GameController? run)
    {
        var panels = Runtime.Current.Templates.Create(TemplatePath)!.Get<LevelPanels>()!;
        if (run != null)
        {
            run.GameContinuePanel = panels.Continue!.Owner;
            run.levelFailNewRef = panels.FailNew!.Owner;
            run.lvlCompleteScriptRef = panels.Complete!.Owner;
            panels.Skip!.gameControllerRef = run;
            // The complete panel's summary, world's end banner and rate button belong to the run.
            var card = panels.Complete.Transform;
            run.summaryTxts = Enumerable.Range(0, 3).Select(i => card.FindDeep("SummaryText" + i)?.Owner.Get<Engine.UI.Text>()).ToArray();
            run.GameOver = card.FindDeep("GameOver")?.Owner;
            run.RateusReff = panels.Rate?.Owner;
            card.FindDeep("RateButton")?.Owner.Get<Engine.UI.Button>()?.OnClick.Add(run.OpenRateUsPopup);
        }
        return panels;
    }

    /// <summary>Shows the quit confirmation.</summary>
    public void AskQuit()
    {
        if (Quit.Exists()) Quit!.Owner.SetActive(true);
    }
}
