using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

/// <summary>
/// The bike selection screen of the template menu: fifteen bikes to browse, bought from a coin
/// total of its own ("TotalMoney") and owned under "CarUnlocked" followed by the bike number.
/// One of the rewarded-ad targets.
/// </summary>
public class CarSelection : Component, IRewardTarget
{
    public const int BikeCount = 15;
    public const int VideoReward = 200;
    public static readonly string TotalMoneyKey = StoredKeys.TotalMoney;
    public static readonly string SelectedCarKey = StoredKeys.SelectedCar;

    /// <summary>Set when the screen starts and never cleared (may refer to a destroyed screen).</summary>
    public static CarSelection? instance;

    /// <summary>One showroom object and one stats panel per bike, index = bike number - 1.</summary>
    public SceneObject?[] AllCars = Array.Empty<SceneObject?>();
    public SceneObject?[] AllSpecs = Array.Empty<SceneObject?>();
    public SceneObject? PricePatch;
    public Text? PriceText;
    public Text? MoneyAvail;
    public SceneObject? BuyButton, PlayButton, Lock, Fshare, particlebike;
    /// <summary>The bike on show, 1 to 15.</summary>
    public int CurIndex = 1;
    /// <summary>Price of each bike by its number; entry 0 is not used.</summary>
    public int[] CarPrices = new int[BikeCount + 1];

    public static string UnlockedKey(int bike) => StoredKeys.CarUnlocked(bike);
    public static bool IsOwned(int bike) => Settings.GetString(UnlockedKey(bike), "") == "true";
    static int Money => Settings.GetInt(TotalMoneyKey, 0);

    protected override void OnStart()
    {
        GameTime.Scale = 1f;
        instance = this;
        if (!Settings.HasKey(SelectedCarKey)) Settings.SetInt(SelectedCarKey, 0);
        Settings.SetString(UnlockedKey(1), "true");
        UpdateCars();
        if (IsOwned(2) && Fshare.Exists()) Fshare!.SetActive(false);
        CallLater(nameof(requestAD), 0.1f);
    }

    public void UpdateIndex(bool inc)
    {
        CurIndex += inc ? 1 : -1;
        CallLater(nameof(desableparticle), 1f);
        CurIndex = Math.Clamp(CurIndex, 1, BikeCount);
        UpdateCars();
    }

    /// <summary>Buys the bike on show when the total covers its price; an owned bike is not charged again.</summary>
    public void BuyCar()
    {
        if (IsOwned(CurIndex)) return;
        var price = Price(CurIndex);
        if (Money < price) return;
        Settings.SetInt(TotalMoneyKey, Money - price);
        Settings.SetString(UnlockedKey(CurIndex), "true");
        UpdateCars();
    }

    public void GotoLevel() => Settings.SetInt(SelectedCarKey, CurIndex);

    public void UpdateCars()
    {
        if (MoneyAvail.Exists()) MoneyAvail!.Content = Money.ToString();
        ShowOnly(AllCars, CurIndex - 1);
        var owned = IsOwned(CurIndex);
        if (!owned && PriceText.Exists()) PriceText!.Content = Price(CurIndex).ToString();
        foreach (var o in new[] { Lock, BuyButton, PricePatch })
            if (o.Exists()) o!.SetActive(!owned);
        if (Fshare.Exists()) Fshare!.SetActive(false);
        ShowOnly(AllSpecs, CurIndex - 1);
    }

    /// <summary>The reward of a watched video: 200 more under "TotalMoney"; the label waits for the next refresh.</summary>
    public void OnSuccessfullVideoForCoins() => Settings.SetInt(TotalMoneyKey, Money + VideoReward);

    void IRewardTarget.TakeReward() => OnSuccessfullVideoForCoins();

    public void WatchVideoForCoins() => Log.Info("---- MenuWatchVideo Click");

    public void desableparticle()
    {
        if (particlebike.Exists()) particlebike!.SetActive(false);
    }

    public void enableparticle() { }
    public void requestAD() { }

    /// <summary>A price the scene left out reads as 0, so a short table cannot stop the screen.</summary>
    int Price(int bike) => bike >= 0 && bike < CarPrices.Length ? CarPrices[bike] : 0;

    static void ShowOnly(SceneObject?[] list, int index)
    {
        for (int i = 0; i < list.Length; i++)
            if (list[i].Exists()) list[i]!.SetActive(i == index);
    }

    internal static void ResetStatics() => instance = null;
}
