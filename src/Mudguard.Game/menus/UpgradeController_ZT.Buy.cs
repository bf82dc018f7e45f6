using System.Collections;
using System.Globalization;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

public partial class UpgradeController_ZT
{
    public const string RideWord = "Ride", BuyWord = "Buy", AvailableWord = "Available";

    bool IsLocked(int item) => item >= 2 && item <= itemsLocksStatus.Length && itemsLocksStatus[item - 1] == 1;

    /// <summary>The price of item n in the current category; 0 outside the tables.</summary>
    public int PriceOf(int item)
    {
        var table = priceDetailsList.ElementAtOrDefault(currentCategoryIndex)?.price;
        return table != null && item >= 1 && item <= table.Length ? table[item - 1] : 0;
    }

    public void checkLokStatsAndShowPrices(int index)
    {
        if (index != 1 && IsLocked(index))
        {
            if (Upg_play.Exists()) Upg_play!.SetActive(false);
            SetRideWord(BuyWord);
            SetPlaySkin(1);
            var shown = PriceOf(index).ToString(CultureInfo.InvariantCulture);
            if (itemPriceTxt.Exists()) itemPriceTxt!.Content = shown;
            if (itemPriceTxt2.Exists()) itemPriceTxt2!.Content = shown;
            if (coinImg.Exists()) coinImg!.SetActive(true);
            return;
        }
        ShowOwned(commit: true);
    }

    /// <summary>The Ride display of an owned item; <paramref name="commit"/> fits the previewed item too.</summary>
    void ShowOwned(bool commit)
    {
        SetPlaySkin(0);
        if (Upg_play.Exists()) Upg_play!.SetActive(true);
        SetRideWord(RideWord);
        if (Buy_text.Exists()) Buy_text!.Text = "";
        if (itemPriceTxt.Exists()) itemPriceTxt!.Content = "";
        if (itemPriceTxt2.Exists()) itemPriceTxt2!.Content = AvailableWord;
        if (coinImg.Exists()) coinImg!.SetActive(false);
        if (commit) UpdateOrgBikeVals();
    }

    /// <summary>Fits the previewed item of the current category (all four for a pack).</summary>
    public void UpdateOrgBikeVals()
    {
        var p = bikeUpgradeRef;
        if (!p.Exists()) return;
        switch (currentCategoryIndex)
        {
            case 0: BikeUpgrade.current_bike = p!.current_bikeMenu; break;
            case 1: BikeUpgrade.current_jacket = p!.current_jacketMenu; break;
            case 2: BikeUpgrade.current_helmet = p!.current_helmetMenu; break;
            case 3: BikeUpgrade.current_pant = p!.current_pantMenu; break;
            case 4:
                BikeUpgrade.current_bike = p!.current_bikeMenu;
                BikeUpgrade.current_jacket = p.current_jacketMenu;
                BikeUpgrade.current_helmet = p.current_helmetMenu;
                BikeUpgrade.current_pant = p.current_pantMenu;
                break;
        }
    }

    /// <summary>
    /// The Ride press's lock check: true means the level must not start. A locked item is bought at
    /// once when the coins reach its price, else the store opens.
    /// </summary>
    public bool isItemLocked()
    {
        if (currentItemSelectedIndex < 2 || !IsLocked(currentItemSelectedIndex)) return false;
        // The stored balance, not the last one loaded: another scene may have spent coins meanwhile.
        if (StoreManager.GetCoins() < PriceOf(currentItemSelectedIndex)) OpenStore();
        else BuyItemYes();
        return true;
    }

    public void showBuyAlert()
    {
        if (BuyAlert.Exists()) BuyAlert!.SetActive(true);
    }

    public void BuyItemNo()
    {
        if (BuyAlert.Exists()) BuyAlert!.SetActive(false);
    }

    /// <summary>Buys the chosen item: the coins go, the lock entry is stored as owned and the item is fitted.</summary>
    public void BuyItemYes()
    {
        if (BuyAlert.Exists()) BuyAlert!.SetActive(false);
        var item = currentItemSelectedIndex;
        if (!IsLocked(item)) return;
        var price = PriceOf(item);
        // The confirmation panel comes here without the Ride press's check; short coins open the store.
        if (StoreManager.GetCoins() < price)
        {
            OpenStore();
            return;
        }
        StoreManager.DeductCoins(price);
        itemsLocksStatus[item - 1] = 0;
        var key = getCurrentCategoryKey();
        if (key != "") PlayerPrefManager.setIntArrayVal(key, itemsLocksStatus);
        checkLokStatsAndShowPrices(item);
    }

    void OpenStore()
    {
        if (storePageRef.Exists()) storePageRef!.Open();
    }

    public void NextItem() => StartRoutine(StepItem(1));
    public void PrevItem() => StartRoutine(StepItem(-1));

    IEnumerator StepItem(int by)
    {
        if (!isReady) yield break;
        isReady = false;
        // Kept in range before the choice: the stage's arrow objects step whether or not the canvas arrows show.
        currentItem = Math.Clamp(currentItem + by, 1, Math.Max(1, typeButtons.Length));
        if (UpgradePage_Zentar.instance.Exists()) UpgradePage_Zentar.instance!.AnimateBikeObject();
        yield return Wait.Seconds(0.2f);
        chooseItem(currentItem);
        CheckPNBtnsStatus();
        if (Specifications.Exists())
            Tween.MoveFrom(Specifications!, Tween.Args("y", -100f, "time", 1f));
        yield return Wait.Seconds(0.2f);
        isReady = true;
    }

    /// <summary>Next hides from the second-last item on (the last has its own button), Previous on the first.</summary>
    public void CheckPNBtnsStatus()
    {
        var n = Math.Max(1, typeButtons.Length);
        currentItem = Math.Clamp(currentItem, 1, n);
        if (nxtBtn.Exists()) nxtBtn!.SetActive(currentItem < n - 1);
        if (PrevBtn.Exists()) PrevBtn!.SetActive(currentItem > 1);
    }

    void SetRideWord(string word)
    {
        var t = upg_rideBtn.Exists() ? upg_rideBtn!.GetInChildren<Text>(true) : null;
        if (t != null) t.Content = word;
    }

    void SetPlaySkin(int i)
    {
        var img = playButton.Exists() ? playButton!.Get<Image>() : null;
        if (img != null && i < plyButtonsSkins.Length) img.Sprite = plyButtonsSkins[i];
    }
}
