using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Garage;

using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.menus;
using Mudguard.Game.services;

/// <summary>The garage demo opened and settled, with taps on its buttons by screen point.</summary>
public sealed class GarageRig : IDisposable
{
    public readonly GameHarness Game;

    public GarageRig(int coins = StoreManager.StartCoins, Action? before = null)
    {
        Game = new GameHarness();
        Game.Settings.SetInt(PlayerPrefManager.totalCoinsHave, coins);
        before?.Invoke();
        Game.Load(GarageDemoScene.SceneName);
        Game.StepSeconds(2f);
    }

    public UpgradeController_ZT Shop => UpgradeController_ZT.obj!;
    public UpgradePage_Zentar Page => UpgradePage_Zentar.instance!;
    public BikeUpgrade_Menu Preview => Game.Require<BikeUpgrade_Menu>("BikeUpgrade_Menu");
    public int Coins => Game.Settings.GetInt(PlayerPrefManager.totalCoinsHave, -1);
    public string RideWord => Game.Require("upg_rideBtn").GetInChildren<Text>()!.Content;
    public string PriceLine => Game.Require<Text>("itemPriceTxt2").Content;

    public void Tap(string name)
    {
        Game.Headless.TapUi(Game.Require(name));
        Game.Step();
    }

    /// <summary>A category or item chosen as its button does (the chosen one's button takes no taps, and the strip hides some).</summary>
    public void Category(string name) { Shop.SelectCategory(name); Game.Step(); }
    public void Item(int n) { Shop.chooseItem(n); Game.Step(); }
    public void Ride() => Tap("RideButton");

    public void Dispose() => Game.Dispose();
}
