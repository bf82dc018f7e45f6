using System.Globalization;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Game.services;

/// <summary>The skip-level panel: 10000 coins buy the unlock of the next level and load it; short of coins, the store opens.</summary>
public class SkipLevel_ZT : Component
{
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public LevelComplte_Zentar? levelCompRef;
    /// <summary>The older fail screen, shown again when this panel closes; may be empty.</summary>
    public Levelfail? _levelFailRef;
    public GameController? gameControllerRef;
    public StorePage_ZT? storeRef;
    public Text? coinsHave;

    int coinsToSpend = 10000;
    float val = 100f;
    bool skipped;

    public int Price => coinsToSpend;

    protected override void OnEnabled()
    {
        GameTime.Scale = 1f;
        PanelEntrance.SlideFromLeft(objectsType1, val, 0.5f);
        PanelEntrance.GrowIn(objectsType2, 1f, 0.5f, 0.2f);
        var coins = StoreManager.GetCoins();
        if (coinsHave.Exists()) coinsHave!.Content = coins.ToString(CultureInfo.InvariantCulture);
        Log.Info("coinsHave" + coins);
    }

    public void Open()
    {
        Owner.SetActive(true);
        Log.Info("open the store...");
    }

    public void Close()
    {
        Owner.SetActive(false);
        if (_levelFailRef.Exists()) _levelFailRef!.Owner.SetActive(true);
        GameTime.Scale = 1f;
    }

    /// <summary>The pay button.</summary>
    public void SkipLevel()
    {
        Log.Info("Befor skip" + StoreManager.GetCoins());
        // A second tap while the next level loads would pay again.
        if (skipped) return;
        if (StoreManager.GetCoins() < coinsToSpend)
        {
            if (storeRef.Exists()) storeRef!.Open();
            return;
        }
        skipped = true;
        StoreManager.DeductCoins(coinsToSpend);
        Close();
        if (gameControllerRef.Exists()) gameControllerRef!.UnlockNextLevel();
        if (levelCompRef.Exists()) levelCompRef!.NextLevel();
        Log.Info("After skip success " + StoreManager.GetCoins());
    }

    public void GoHome() => PanelRoads.UnderOverlay(PanelRoads.HomeScene);
}
