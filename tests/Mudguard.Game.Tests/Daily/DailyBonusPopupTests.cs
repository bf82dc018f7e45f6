/*
 * Plays the daily demo scene through taps on its buttons and checks the popup, the coins and the
 * stored keys together. Start builds a harness, writes any saved state and only then loads the
 * scene; Restart swaps in a new one when a test needs such state. The page properties look their
 * object up through the current harness on each use, so they stay valid after a restart. Past
 * claims are stored relative to DateTime.Now because the scene follows the real clock.
 */
using Mudguard.Engine.Testing;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Engine.UI;
using Mudguard.Game.demos;
using Mudguard.Game.menus;
using Mudguard.Game.menus.looks;
using Mudguard.Game.services;
using Mudguard.Game.texture_menus;

/// <summary>
/// The day-tile popup and the gift-box panel as a player taps them, in the daily demo scene: the home's
/// DAILY opens only the gift boxes, and only while a payment is due, so the day tiles and a second
/// showing of the boxes are reached from the demo's own menu. The demo runs on the real clock.
/// </summary>
[Collection("Runtime")]
public sealed class DailyBonusPopupTests : IDisposable
{
    /// <summary>
    /// Each test begins with an empty history; Restart disposes this harness before making another.
    /// </summary>
    GameHarness game = Start();

    static GameHarness Start(Action<ISettingsStore>? stored = null)
    {
        var g = new GameHarness();
        // Must come before Load, so that the pages find the saved values when the scene starts.
        stored?.Invoke(g.Settings);
        g.Load(DailyDemoScene.SceneName);
        g.Step();
        return g;
    }

    void Restart(Action<ISettingsStore> stored)
    {
        game.Dispose();
        game = Start(stored);
    }

    public void Dispose()
    {
        game.Dispose();
        // Clock.Source is static and would carry over to other tests, so it is set to real time
        // here.
        Clock.Source = () => DateTime.Now;
    }

    ISettingsStore Store => game.Settings;
    Menu_Zentar Menu => game.Require<Menu_Zentar>("MainMenuPage");
    DailyBonus_ZT Bonus => game.Require<DailyBonus_ZT>("DailyBonus_ZT");
    DailyBonus Gifts => game.Require<DailyBonus>("DailyBonus");

    /// <summary>
    /// A wrong path fails with the path in the message instead of a null reference inside the tap.
    /// </summary>
    void Tap(Component page, string path) => game.Headless.TapUi(page.Transform.Find(path)?.Owner ?? throw new InvalidOperationException("no " + path));

    void OpenBonus()
    {
        game.Headless.TapUi(game.Require("DailyBonusButton"));
        // Gives the popup time to open before its tiles and buttons are used.
        game.StepSeconds(2.5f);
    }

    bool Ticked(int day) => Bonus.objects[day]!.tick!.Owner.ActiveSelf;

    [Fact]
    public void AFirstClaimPaysTicksTheDayAndCloses()
    {
        OpenBonus();
        Assert.True(Bonus.Owner.ActiveSelf);
        Assert.True(Menu.Owner.ActiveSelf); // the popup opens over the menu
        Assert.True(DailyBonus_ZT.dailyBonusOpened);
        // With no claim made, index 0 is the day due: that tile is at full colour and the rest are
        // dimmed.
        Assert.Equal(Color.White, Bonus.objects[0]!.thisImg!.Color);
        Assert.All(Bonus.objects.Skip(1), t => Assert.Equal(DailyBonus_ZT.Dimmed, t!.thisImg!.Color));

        Tap(Bonus, "Card/ClaimButton");
        // A new player holds 5000 coins, and the first day adds 1000.
        Assert.Equal(6000, StoreManager.GetCoins());
        Assert.Equal(1, Store.GetInt("BikeDay"));
        Assert.True(Ticked(0));
        Assert.False(Ticked(1));
        Tap(Bonus, "Card/ClaimButton"); // a second tap before it closes pays nothing
        Assert.Equal(6000, StoreManager.GetCoins());
        Assert.Equal(1, Store.GetInt("BikeDay"));
        // The popup closes a moment after the claim, which is why the second tap above could still
        // reach the button.
        game.StepSeconds(0.6f);
        Assert.False(Bonus.Owner.ActiveSelf);
    }

    [Fact]
    public void TheCloseCrossGoesBackToTheMenuWithoutClaiming()
    {
        OpenBonus();
        Tap(Bonus, "Card/CloseButton");
        Assert.False(Bonus.Owner.ActiveSelf);
        Assert.True(Menu.Owner.ActiveSelf);
        Assert.False(Store.HasKey("BikeDay"));
    }

    [Fact]
    public void AfterTheEighthClaimEveryTileIsTickedAndNoneLit()
    {
        Restart(s =>
        {
            // Eight claims end the schedule. The last one is three days old, so it is the finished
            // count and not the one-day wait that refuses the claim below.
            s.SetInt("BikeDay", 8);
            s.SetString("RCcoins", DateTimeText.Write(DateTime.Now.AddDays(-3)));
        });
        OpenBonus();
        Assert.All(Enumerable.Range(0, 8), d => Assert.True(Ticked(d)));
        Assert.All(Bonus.objects, t => Assert.Equal(DailyBonus_ZT.Dimmed, t!.thisImg!.Color));
        Tap(Bonus, "Card/ClaimButton");
        // Still the starting balance: nothing was paid.
        Assert.Equal(5000, StoreManager.GetCoins());
    }

    [Fact]
    public void TheGiftBoxesLockAheadOfTheDayAndAClaimShowsTheWin()
    {
        Restart(s =>
        {
            // Thirty entries, one for each box: a 0 for the first and 1 for the other 29.
            PlayerPrefManager.setIntArrayVal(StoreManager.DailyBonusData, new[] { 0 }.Concat(Enumerable.Repeat(1, 29)).ToArray());
            s.SetInt("DayKey", 2);
            s.SetString("DailyCoins", DateTimeText.Write(DateTime.Now.AddDays(-1)));
        });
        game.Headless.TapUi(Menu.Transform.Find("GiftBoxButton")!.Owner);
        game.Step();
        var boxes = Gifts.GiftBox;
        Assert.Equal(new[] { "Day1", "Day2", "Day30" }, new[] { 0, 1, 29 }.Select(i => boxes[i]!.GetInChildren<Engine.UI.Text>(true)!.Content));
        // DayKey 2 makes index 2, the third box, the current one, so it shows open while the next
        // is still locked.
        Assert.Equal(DailyLooks.GiftOpen.Texture, boxes[2]!.Get<Engine.UI.Image>()!.Sprite!.Texture);
        Assert.Equal(DailyLooks.GiftLocked.Texture, boxes[3]!.Get<Engine.UI.Image>()!.Sprite!.Texture);
        Assert.Equal(2, DailyBonus.CurrentDay);

        Tap(Gifts, "Card/ClaimButton");
        // The starting 5000 plus this schedule's 500.
        Assert.Equal(5500, StoreManager.GetCoins());
        Assert.Equal(3, Store.GetInt("DayKey"));
        Assert.Equal(DailyBonus.WonText, Gifts.RewardMoneyText!.Content);
        // Long enough for the win to be shown and the panel to close by itself.
        game.StepSeconds(3f);
        Assert.False(Gifts.Owner.ActiveSelf);

        // Shown again in the same visit, it is whole again rather than shrunk to nothing.
        game.Headless.TapUi(Menu.Transform.Find("GiftBoxButton")!.Owner);
        game.Step();
        Assert.Equal(1f, Gifts.Transform.LocalScale.X);
        Assert.Equal(1f, boxes[0]!.Transform.LocalScale.X);
    }
}
