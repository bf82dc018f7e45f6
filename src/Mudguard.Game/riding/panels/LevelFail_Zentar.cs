using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>The fail panel of the player-level scene: a random caption, replay and home.</summary>
public class LevelFail_Zentar : Component
{
    public static readonly string[] FailCaptions = { "Try  again now!", "You Failed!", "Track Crash!", "Bike Busted!" };

    /// <summary>Slide in from the left when the panel is shown.</summary>
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    /// <summary>Scale in one after another when the panel is shown.</summary>
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public Text? textToShow;

    float val = 100f;
    readonly string[] failText = FailCaptions;

    /// <summary>The caption draws from this; tests may seed it.</summary>
    public static Random Dice = new();

    internal static void ResetStatics() => Dice = new Random();

    protected override void OnEnabled()
    {
        GameTime.Scale = 1f;
        PanelEntrance.SlideFromLeft(objectsType1, val, 0.5f);
        PanelEntrance.GrowIn(objectsType2, 1f, 0.5f, 0.2f);
        if (textToShow.Exists()) textToShow!.Content = failText[Dice.Next(failText.Length)];
        if (Audiomanger.Obj.Exists()) Audiomanger.Obj!.Levelfailsound();
    }

    protected override void OnStart() => PanelRoads.Interstitial();

    public void Open() => Owner.SetActive(true);

    public void Close()
    {
        Owner.SetActive(false);
        GameTime.Scale = 1f;
    }

    public void Replay()
    {
        Close();
        PanelRoads.ReloadCurrent();
    }

    public void GoHome()
    {
        PanelRoads.UnderOverlay(PanelRoads.HomeScene);
        GameController.totalFails = 0;
    }

    void requestAD() { }
}
