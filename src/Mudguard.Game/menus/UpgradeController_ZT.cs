using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;

/// <summary>
/// The garage catalogue: five categories of ten items, their prices, spec bars and stored locks,
/// the chosen item and its purchase. An owned item is fitted the moment it is chosen.
/// </summary>
public partial class UpgradeController_ZT : Component
{
    public const int ItemCount = 10;

    public static UpgradeController_ZT? obj;
    /// <summary>Lock flags of the current category, item n at n-1: 1 locked, 0 owned.</summary>
    public static int[] itemsLocksStatus = Array.Empty<int>();

    public BikeUpgrade_Menu? bikeUpgradeRef;
    public UpgradePage_Zentar? upgradePageRef;
    public StorePage_ZT? storePageRef;

    public string[] selections = { "Bike", "Jersey", "Helmet", "Pants", "Pack" };
    public string currentSelection = "Pack";
    public int currentCategoryIndex;
    public int currentItemSelectedIndex;
    /// <summary>Where the arrows stand, 1-based; kept apart from the chosen item.</summary>
    public int currentItem = 1;
    public bool isReady = true;

    public int[] price1 = { 0, 5000, 10000, 20000, 30000, 50000, 75000, 100000, 125000, 1500000 };
    public int[] price2 = { 0, 200, 400, 600, 700, 800, 900, 900, 1000, 1000 };
    public int[] price3 = { 0, 100, 200, 250, 300, 300, 350, 400, 600, 650 };
    public int[] price4 = { 0, 100, 200, 300, 400, 500, 550, 650, 700, 800 };
    public int[] price5 = { 0, 5000, 10000, 20000, 30000, 50000, 75000, 100000, 125000, 1500000 };
    public PricesDetals[] priceDetailsList = { new(), new(), new(), new(), new() };

    /// <summary>The three spec bars of a bike or pack (levels 0 to 4), by item number.</summary>
    public int[] values = { 0, 3, 1, 2, 3, 3, 2, 3, 4, 4, 4 };
    public int[] values2 = { 3, 1, 2, 4, 3, 3, 3, 3, 3, 4, 4 };
    public int[] values3 = { 1, 2, 4, 3, 2, 3, 4, 4, 4, 4, 4 };

    public Button?[] buttons = Array.Empty<Button?>();
    public Button?[] typeButtons = Array.Empty<Button?>();
    public TypeSkins[] buttonSkins = Array.Empty<TypeSkins>();
    public Button? playButton;
    /// <summary>[0] ride, [1] buy.</summary>
    public Sprite?[] plyButtonsSkins = Array.Empty<Sprite?>();
    public SceneObject? upg_rideBtn;
    public SceneObject? Upg_play;
    public Text? itemPriceTxt, itemPriceTxt2;
    public TextMesh? Buy_text;
    public SceneObject? coinImg;
    public SceneObject? BuyAlert;
    public SceneObject? bikeDetails;
    public SceneObject? Specifications;
    public Image?[] specsArray = Array.Empty<Image?>();
    public Sprite?[] specsSkins = Array.Empty<Sprite?>();
    public Scrollbar? scroll;
    public SceneObject? nxtBtn, PrevBtn;

    bool firstRunDone;

    protected override void OnCreated()
    {
        AddPricesInfo();
        obj = this;
    }

    protected override void OnEnabled()
    {
        isReady = true;
        // Whatever was tried on last time, the garage opens on what is fitted.
        getLocksStatus();
        ShowFitted();
    }

    protected override void OnStart()
    {
        if (firstRunDone) return;
        firstRunDone = true;
        // The category shown as chosen is the one previewed, priced and fitted.
        currentSelection = selections.ElementAtOrDefault(currentCategoryIndex) ?? currentSelection;
        SetInteractable(buttons.ElementAtOrDefault(currentCategoryIndex), false);
        SetInteractable(typeButtons.ElementAtOrDefault(currentCategoryIndex), false);
        updateTypeButtonSkins();
        CallLater(nameof(SetScrolValToStart), 0.5f);
        getLocksStatus();
        CheckPNBtnsStatus();
    }

    public void AddPricesInfo()
    {
        var tables = new[] { price1, price2, price3, price4, price5 };
        for (int k = 0; k < tables.Length && k < priceDetailsList.Length; k++)
        {
            priceDetailsList[k] ??= new PricesDetals();
            priceDetailsList[k].price = new int[ItemCount];
            Array.Copy(tables[k], priceDetailsList[k].price, Math.Min(ItemCount, tables[k].Length));
        }
    }

    public string getCurrentCategoryKey() => currentCategoryIndex is >= 0 and <= 4 ? PlayerPrefManager.GarageKey(currentCategoryIndex) : "";

    /// <summary>The stored locks of the current category; never bought in reads as all locked.</summary>
    public void getLocksStatus()
    {
        var key = getCurrentCategoryKey();
        var stored = key == "" ? Array.Empty<int>() : PlayerPrefManager.getIntArrayVal(key, 1, ItemCount);
        // A short or damaged list would leave items without a flag: they count as locked.
        itemsLocksStatus = Enumerable.Range(0, ItemCount).Select(i => i < stored.Length ? stored[i] : 1).ToArray();
    }

    public void updateTypeButtonSkins()
    {
        var skins = buttonSkins.ElementAtOrDefault(currentCategoryIndex)?.skins ?? Array.Empty<Sprite?>();
        for (int i = 0; i < typeButtons.Length; i++)
        {
            var img = typeButtons[i].Exists() ? typeButtons[i]!.Get<Image>() : null;
            if (img != null && i < skins.Length) img.Sprite = skins[i];
        }
    }

    public void SetScrolValToStart()
    {
        if (scroll.Exists()) scroll!.Value = 0;
    }

    public void resetTypeBtnsState()
    {
        foreach (var b in typeButtons) SetInteractable(b, true);
    }

    public void SelectCategory(string name)
    {
        currentSelection = name;
        for (int i = 0; i < selections.Length; i++)
        {
            if (selections[i] == name) currentCategoryIndex = i;
            SetInteractable(buttons.ElementAtOrDefault(i), true);
        }
        if (UpgradePage_Zentar.instance.Exists()) UpgradePage_Zentar.instance!.moveCamTo(currentCategoryIndex);
        SetInteractable(buttons.ElementAtOrDefault(currentCategoryIndex), false);
        updateTypeButtonSkins();
        if (bikeDetails.Exists()) bikeDetails!.SetActive(name is "Bike" or "Pack");
        SetScrolValToStart();
        resetTypeBtnsState();
        getLocksStatus();
        // The new tab shows its fitted item, so Ride never buys one the player has not seen.
        ShowFitted();
    }

    /// <summary>The fitted item of a category; 0 for the pack tab when the fitted items make no pack.</summary>
    public static int FittedItem(int category) => category switch
    {
        0 => BikeUpgrade.current_bike,
        1 => BikeUpgrade.current_jacket,
        2 => BikeUpgrade.current_helmet,
        3 => BikeUpgrade.current_pant,
        4 when BikeUpgrade.current_bike == BikeUpgrade.current_jacket && BikeUpgrade.current_bike == BikeUpgrade.current_helmet
            && BikeUpgrade.current_bike == BikeUpgrade.current_pant => BikeUpgrade.current_bike,
        _ => 0,
    };

    /// <summary>Puts the fitted items on the podium and shows the current tab's one as chosen and owned; fits nothing new.</summary>
    public void ShowFitted()
    {
        var p = bikeUpgradeRef;
        if (p.Exists())
        {
            p!.current_bikeMenu = BikeUpgrade.current_bike;
            p.current_jacketMenu = BikeUpgrade.current_jacket;
            p.current_helmetMenu = BikeUpgrade.current_helmet;
            p.current_pantMenu = BikeUpgrade.current_pant;
            p.UpdateBike();
        }
        var n = FittedItem(currentCategoryIndex);
        currentItemSelectedIndex = n;
        if (n > 0) currentItem = n;
        resetTypeBtnsState();
        if (n > 0) SetInteractable(typeButtons.ElementAtOrDefault(n - 1), false);
        if (currentCategoryIndex is 0 or 4) UpdateSpecs(n > 0 ? n : BikeUpgrade.current_bike, currentCategoryIndex == 0 ? 1 : 2);
        ShowOwned(commit: false);
        CheckPNBtnsStatus();
    }

    public void chooseItem(int numb)
    {
        if (UpgradePage_Zentar.instance.Exists()) UpgradePage_Zentar.instance!.SetBikesRotation();
        currentItemSelectedIndex = numb;
        var preview = bikeUpgradeRef;
        if (preview.Exists())
        {
            switch (currentSelection)
            {
                case "Bike": preview!.current_bikeMenu = numb; break;
                case "Jersey": preview!.current_jacketMenu = numb; break;
                case "Helmet": preview!.current_helmetMenu = numb; break;
                case "Pants": preview!.current_pantMenu = numb; break;
                case "Pack":
                    preview!.current_bikeMenu = preview.current_jacketMenu = preview.current_helmetMenu = preview.current_pantMenu = numb;
                    break;
            }
        }
        if (currentSelection == "Bike") UpdateSpecs(numb, 1);
        else if (currentSelection == "Pack") UpdateSpecs(numb, 2);
        resetTypeBtnsState();
        SetInteractable(typeButtons.ElementAtOrDefault(numb - 1), false);
        if (preview.Exists()) preview!.UpdateBike();
        checkLokStatsAndShowPrices(numb);
    }

    public void UpdateSpecs(int numm, int type)
    {
        var tables = new[] { values, values2, values3 };
        for (int k = 0; k < tables.Length && k < specsArray.Length; k++)
        {
            if (!specsArray[k].Exists() || numm < 0 || numm >= tables[k].Length) continue;
            var level = tables[k][numm];
            if (level >= 0 && level < specsSkins.Length) specsArray[k]!.Sprite = specsSkins[level];
        }
        Log.Info((type == 1 ? "bike specs " : "pack specs ") + numm);
    }

    /// <summary>Has nothing to give yet.</summary>
    public void WatchVideoForReward() { }

    static void SetInteractable(Button? b, bool on)
    {
        if (b.Exists()) b!.Interactable = on;
    }

    internal static void ResetStatics()
    {
        obj = null;
        itemsLocksStatus = Array.Empty<int>();
    }
}
