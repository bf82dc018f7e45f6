using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Garage;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.services;
using Mudguard.Game.Tests.Home;

/// <summary>The home scene's garage as a player opens it: PLAY, world 1's tile and level 1's tile; then taps on its buttons.</summary>
public sealed class GarageRig : IDisposable
{
    public readonly HomeRig Home;
    public GameHarness Game => Home.Game;

    public GarageRig(int coins = StoreManager.StartCoins, Action? before = null)
    {
        Home = new HomeRig(stored: s => s.SetInt(PlayerPrefManager.totalCoinsHave, coins), before: before);
        Game.StepSeconds(3.1f);
        Home.TapUi("PlayButton");
        Home.TapStage("World_1");
        Game.StepSeconds(0.3f);
        Home.TapStage("Level_1");
        Game.StepSeconds(2f);
        Assert.True(Game.Require("UpgradePage").ActiveInHierarchy, "the garage did not open");
    }

    public UpgradeController_ZT Shop => UpgradeController_ZT.obj!;
    public UpgradePage_Zentar Page => UpgradePage_Zentar.instance!;
    public BikeUpgrade_Menu Preview => Game.Require<BikeUpgrade_Menu>("BikeUpgrade_Menu");
    public int Coins => Game.Settings.GetInt(PlayerPrefManager.totalCoinsHave, -1);
    public SceneObject Find(string name) => Game.Require("UpgradePage").Transform.FindDeep(name)?.Owner ?? Game.Require(name);
    public string RideWord => Find("upg_rideBtn").GetInChildren<Text>()!.Content;
    public string PriceLine => Find("itemPriceTxt2").Get<Text>()!.Content;

    /// <summary>A button of the garage (or a popup over it) tapped at its centre.</summary>
    public void Tap(string name)
    {
        var o = Find(name);
        Assert.True(UiTestDriver.IsTappable(o), name + " cannot be tapped");
        Game.Headless.TapUi(o);
        Game.Step();
    }

    /// <summary>A category's button; the chosen one is greyed and takes no taps, so choosing it again leaves all as it is.</summary>
    public void Category(string name)
    {
        var o = Find("Category" + name);
        if (!o.Get<Button>()!.Interactable) return;
        Tap("Category" + name);
    }

    /// <summary>An item's tile, the strip dragged until the tile shows whole in its window.</summary>
    public void Item(int n)
    {
        var tile = Find("Item" + n);
        var view = Find("Viewport").Get<RectTransform>()!;
        for (int i = 0; i < 10 && !Inside(tile, view); i++)
        {
            var from = view.ScreenCenter;
            var dx = tile.Get<RectTransform>()!.ScreenCenter.X > from.X ? -200 : 200;
            Game.Headless.Drag(from, from + new Vector2(dx, 0));
            Game.StepSeconds(0.3f);
        }
        if (!tile.Get<Button>()!.Interactable) return;
        Tap("Item" + n);
    }

    static bool Inside(SceneObject tile, RectTransform view)
    {
        var c = tile.Get<RectTransform>()!.ScreenCenter;
        var v = view.ScreenRect;
        return c.X > v.X + 50 && c.X < v.X + v.Width - 50 && UiTestDriver.IsTappable(tile);
    }

    public void Ride() => Tap("RideButton");

    public void Dispose() => Home.Dispose();
}
