/*
 * Handles taps on the older menu's level page and outfit shop, from choosing a level to paying for
 * an item. OnFrame passes each press to clickcontrol, which opens the shop for an unlocked level,
 * or lets TapItem preview an item and show either its price or that it is owned. A later tap on
 * the buy button reaches Checkstatus through PurchaseTest. Upgradename, checkstatusnumber,
 * ispurchased and the button's picture carry the pending choice between those taps, so an item
 * must be tapped before it can be bought.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;
using Mudguard.Game.uncalled.services;

public partial class Menu
{
    public const string NoCash = "NO CASH";
    public const string EffectTemplate = "HelixHealing";
    public const float BikeRestY = 0.0636f, BikeDownY = -1.16f;

    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) clickcontrol(Input.MousePosition);
    }

    /// <summary>One tap: the level buttons, then the item rows with the purchase test after each item number.</summary>
    public void clickcontrol(Vector2 pos)
    {
        for (int n = 1; n <= Levels; n++)
        {
            // A level answers only when the stored count reaches it: with 4 stored, levels 1 to 4
            // respond and level 5 is skipped.
            if (!ScreenTaps.Hit("Level" + n, pos) || PlayerPrefManager.getIntVal(gameEnum.LevelsUnlocked, 0) < n) continue;
            Menu_Ostrin.levelSelectionDown();
            Menu_Ostrin.upgradePageUp();
            Levelnumber = n;
            MoveY("Buy", 0.4f, 0.5f, 0f);
            MoveY("Cost", 0.46f, 0.5f, 0f);
            MoveY("Bikedetails", 0.65f, 0.5f, 0.05f);
            MoveY("upgradePlay", 0.3746055f, 0.8f, 0.05f);
        }
        for (int b = 1; b <= Items; b++)
        {
            foreach (var row in ShopRow.TapOrder)
                if (ScreenTaps.Hit(row.Prefix + b, pos)) TapItem(row, b);
            // Runs nine times per tap. A successful purchase sets checkstatusnumber to 0 and
            // ispurchased to true, so the remaining passes return early and the cash is taken
            // once.
            PurchaseTest(pos);
        }
    }

    void TapItem(ShopRow row, int b)
    {
        ispurchased = false;
        Upgradename = row.Name;
        row.SetPreview(b);
        Preview(row, b);
        if (OwnershipText.Owns(StoredOwnership.Read(row.OwnershipKey), b))
        {
            // An owned item is applied by the tap itself. checkstatusnumber keeps its earlier
            // value on this path, and the picture set below is what makes PurchaseTest turn away.
            row.SetApplied(b);
            if (row == ShopRow.Pack) countbike = b;
            ShowCost("");
            ShowOnBuy(OlderMenuLooks.AvailableName);
        }
        else
        {
            checkstatusnumber = b;
            ShowCost(row.Prices[b].ToString());
            ShowOnBuy(OlderMenuLooks.BuyResource);
        }
    }

    void Preview(ShopRow row, int b)
    {
        var rider = Rider;
        if (row == ShopRow.Bike)
        {
            biketexturechange.isbikeclicked = true;
            if (SceneObject.Find("Bikedetails")?.Get<ScreenTexture>() is { } details) details.Texture = OlderMenuLooks.Resource("Bikes/Bike" + b + "details");
            Effect();
            Hop();
        }
        else if (row == ShopRow.Helmet) rider?.Viewhelmettexture();
        else if (row == ShopRow.Jacket) rider?.Viewjersytexture();
        else if (row == ShopRow.Paint) rider?.Viewpainttexture();
        else
        {
            biketexturechange.isbikeclicked = true;
            rider?.Viewpacktexture();
            Effect();
            Hop();
        }
    }

    /// <summary>The price comes from the table, never from what the price text happens to show.</summary>
    void PurchaseTest(Vector2 pos)
    {
        // Numbers under 2 do not reach a purchase: 0 means nothing is pending, and item 1 is
        // excluded as well.
        if (!ScreenTaps.Hit("Buy", pos) || checkstatusnumber < 2 || ispurchased) return;
        if (Buy?.Texture?.Name != OlderMenuLooks.BuyName) return;
        if (ShopRow.ByName(Upgradename) is not { } row) return;
        costupgrade = row.Prices[checkstatusnumber];
        if (costupgrade > 0) Checkstatus(checkstatusnumber, costupgrade, Upgradename);
    }

    /// <summary>One purchase attempt of item n of the named row.</summary>
    public void Checkstatus(int Upgradenumber, int upgradecost, string nameofupgrade)
    {
        var cash = PlayerPrefManager.getIntVal(gameEnum.Earnedcash, 0);
        // Cash equal to the price is enough and leaves 0. On a shortfall nothing is stored and
        // checkstatusnumber stays, so the same item is still pending.
        if (cash < upgradecost)
        {
            ShowCost(NoCash);
            return;
        }
        ispurchased = true;
        cash -= upgradecost;
        PlayerPrefManager.setIntVal(gameEnum.Earnedcash, cash);
        if (Earnedcash.Exists()) Earnedcash!.Content = cash.ToString();
        Menu_Ostrin.coinsformenu = cash.ToString();
        if (ShopRow.ByName(nameofupgrade) is { } row)
        {
            StoredOwnership.Grant(row.OwnershipKey, Upgradenumber);
            // Applied before the rider is redrawn, because the Change methods of Helmetchange read
            // the applied numbers, while the View methods used for previews read the previewed
            // ones.
            row.SetApplied(Upgradenumber);
            var rider = Rider;
            if (row == ShopRow.Bike) biketexturechange.isbikeclicked = true;
            else if (row == ShopRow.Helmet) rider?.Changehelmettexture();
            else if (row == ShopRow.Jacket) rider?.Changejersytexture();
            else if (row == ShopRow.Pack) rider?.Changepacktexture();
            else rider?.Changepainttexture();
        }
        ShowCost("");
        ShowOnBuy(OlderMenuLooks.AvailableName);
        // Reads the stored ownership again, so it has to follow Grant for the new item to lose its
        // faded look.
        Checklocks();
        checkstatusnumber = 0;
    }

    static Helmetchange? Rider => SceneObject.Find("Helmetobj")?.Get<Helmetchange>();

    static void MoveY(string name, float y, float time, float delay)
    {
        if (SceneObject.Find(name) is { } o) Tween.MoveTo(o, Tween.Args("y", y, "time", time, "delay", delay, "easetype", "easeOutExpo"));
    }

    static void Effect()
    {
        var at = SceneObject.Find("Bikeparticlepos");
        if (at == null) return;
        var fx = Runtime.Current.Templates.Create(EffectTemplate, at.Transform.Position, at.Transform.Rotation);
        if (fx != null) SceneObject.Destroy(fx, 2f);
    }

    /// <summary>The bike drops out of view and springs back once the new parts are on.</summary>
    void Hop()
    {
        var body = SceneObject.Find("BikeBody");
        if (body == null) return;
        Tween.MoveTo(body, Tween.Args("y", BikeDownY, "time", 0.5f, "easetype", "easeInExpo"));
        // Both tweens are started together, so the 0.75 delay has to outlast the 0.5 drop: the
        // bike stays down from 0.5 to 0.75 and is back at rest at 1.25.
        Tween.MoveTo(body, Tween.Args("y", BikeRestY, "time", 0.5f, "delay", 0.75f, "easetype", "easeOutElastic"));
    }
}
