/*
 * Turns mouse presses on the older garage page into tweens, a ride or a change of tab.
 * MenuGaragePage fills each Category with its strip, row and tab and lays them out by the
 * constants here, so both must agree. BtnClicks tests the buttons by name; Page moves one strip in
 * x, while Choose moves all strips and rows in y and fades the tabs. Each category keeps its own
 * page number, so a tab returned to shows the page it was left on.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// The older garage page: back, play, a strip of three pages per item row, and the five tabs that
/// choose which row is shown. Buying is the shop's (<see cref="Menu"/>).
/// </summary>
public class UpgradePageNew : Component
{
    /// <summary>
    /// MenuGaragePage sets items at −StripX[p] + 0.3 + 0.2 × slot, so moving the strip to StripX[p]
    /// brings them to 0.3, 0.5 and 0.7. For page 2, item 4 stands at −0.09 in the strip, and 0.39 −
    /// 0.09 = 0.3.
    /// </summary>
    public static readonly float[] StripX = { 1.39f, 0.39f, -0.613f };
    /// <summary>
    /// Strips are children of rows, so the heights add up. With the page at 0.3 and the rows'
    /// holder at 0.424, a shown strip comes to 0.15 and a hidden one to −0.576.
    /// </summary>
    public const float StripShownY = -0.404f, StripHiddenY = -0.7f, RowShownY = -0.17f, RowHiddenY = -0.6f;
    public const float TabChosen = 1f, TabOther = 0.35f;
    public const string LevelScenePrefix = "LEVEL";

    /// <summary>One category: its strip of items, its row with the paging buttons, its tab and page counter.</summary>
    public sealed class Category
    {
        public SceneObject? strip, row;
        public ScreenTexture? tab;
        public string next = "", prev = "";
        public int page = 1;
    }

    public Category bikes = new() { next = "nextUpgradeBike", prev = "prevUpgradeBike" };
    public Category helmets = new() { next = "nextUpgradeHelmat", prev = "prevUpgradeHelmat" };
    public Category jackets = new() { next = "nextUpgradeJacket", prev = "prevUpgradeJacket" };
    public Category pants = new() { next = "nextUpgradePant", prev = "prevUpgradePant" };
    public Category packs = new() { next = "nextUpgradePacks", prev = "prevUpgradePacks" };

    public IReadOnlyList<Category> Categories => new[] { bikes, helmets, jackets, pants, packs };

    protected override void OnStart() => Choose(bikes, atStart: true);

    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) BtnClicks(Input.MousePosition);
    }

    public void BtnClicks(Vector2 position)
    {
        if (ScreenTaps.Hit("backUpgradePage", position))
        {
            Menu_Ostrin.levelSelectionUp();
            Menu_Ostrin.upgradePageDown();
            // These four hang from the menu's root, not from the page, so upgradePageDown does not
            // carry them and each is sent above the top edge itself.
            MoveY("Bikedetails", 1.5f, 0.8f, 0.15f, "easeOutExpo");
            MoveY("upgradePlay", 1.5f, 0.8f, 0.15f, "easeOutExpo");
            MoveY("Buy", 1.5f, 0.15f, 0.15f, "easeInExpo");
            MoveY("Cost", 1.5f, 0.15f, 0.15f, "easeInExpo");
        }
        if (ScreenTaps.Hit("upgradePlay", position)) Play();
        foreach (var c in Categories)
        {
            // The limits keep the page between 1 and 3, and so the index into StripX between 0 and
            // 2.
            if (ScreenTaps.Hit(c.next, position) && c.page <= 2) Page(c, c.page + 1);
            if (ScreenTaps.Hit(c.prev, position) && c.page > 1) Page(c, c.page - 1);
        }
        foreach (var c in Categories)
            if (ScreenTaps.Hit(c.tab, position)) Choose(c, atStart: false);
        for (int n = 1; n <= Menu.Levels; n++)
            if (ScreenTaps.Hit("Level" + n, position)) Log.Info("garage sees level button " + n);
    }

    /// <summary>Rides the chosen level of the older level game, through "Loading".</summary>
    public void Play()
    {
        if (Runtime.Current.Scenes.IsLoadPending) return;
        // The clamp turns a level number of 0 into 1. The stored index counts from 0 and the scene
        // name from 1: level 3 gives levelToLoad 2 and "LEVEL3".
        var level = Math.Clamp(Menu.Levelnumber, 1, Menu.Levels);
        LevelsManager.levelToLoad = level - 1;
        // Any ride but the daily one ends the daily mode.
        Menu.Isdialymode = false;
        LoadingCs.nextlevel = LevelScenePrefix + level;
        Runtime.Current.Scenes.Load(LoadingScene.SceneName);
    }

    static void Page(Category c, int page)
    {
        c.page = page;
        if (c.strip.Exists()) Tween.MoveTo(c.strip, Tween.Args("x", StripX[page - 1], "time", 0.8f, "delay", 0.05f, "islocal", true));
    }

    void Choose(Category chosen, bool atStart)
    {
        foreach (var c in Categories)
        {
            var on = c == chosen;
            if (c.strip.Exists()) Tween.MoveTo(c.strip, Tween.Args("y", on ? StripShownY : StripHiddenY, "time", 0.5f, "delay", 0.05f, "islocal", true));
            if (c.tab.Exists()) Tween.FadeTo(c.tab!.Owner, Tween.Args("alpha", on ? TabChosen : TabOther, "time", 0.5f));
            if (c.row.Exists()) Tween.MoveTo(c.row, Tween.Args("y", on ? RowShownY : RowHiddenY, "time", 0.5f, "delay", 0.05f, "islocal", true));
        }
        // Bikes keep their details card. For another tab the card leaves after 0.75 s, and
        // Resetbutton has by then, at 0.5 s, emptied the price and put back the buy button's
        // picture.
        if (atStart || chosen == bikes) return;
        MoveY("Bikedetails", 1.5f, 0.5f, 0.75f, "easeOutExpo");
        CallLater(nameof(Resetbutton), 0.5f);
    }

    public void Resetbutton()
    {
        if (SceneObject.Find("Buy")?.Get<ScreenTexture>() is { } buy) buy.Texture = OlderMenuLooks.Resource(OlderMenuLooks.AvailableName);
        if (SceneObject.Find("Cost")?.Get<ScreenText>() is { } cost) cost.Content = "";
    }

    static void MoveY(string name, float y, float time, float delay, string ease)
    {
        if (SceneObject.Find(name) is { } o) Tween.MoveTo(o, Tween.Args("y", y, "time", time, "delay", delay, "easetype", ease));
    }
}
