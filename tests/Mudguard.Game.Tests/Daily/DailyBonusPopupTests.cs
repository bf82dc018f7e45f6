using Mudguard.Engine.Testing;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Engine.UI;
using Mudguard.Game.menus;
using Mudguard.Game.menus.looks;
using Mudguard.Game.services;
using Mudguard.Game.texture_menus;

/// <summary>The day-tile popup and the gift-box panel as a player taps them.</summary>
[Collection("Runtime")]
public sealed class DailyBonusPopupTests : IDisposable
{
    DailyRig rig = new();

    public void Dispose() => rig.Dispose();

    void OpenBonus()
    {
        rig.Game.Headless.TapUi(rig.Menu.Transform.Find("DailyBonusButton")!.Owner);
        rig.Game.StepSeconds(2.5f);
    }

    bool Ticked(int day) => rig.Bonus.objects[day]!.tick!.Owner.ActiveSelf;

    [Fact]
    public void AFirstClaimPaysTicksTheDayAndCloses()
    {
        OpenBonus();
        Assert.True(rig.Bonus.Owner.ActiveSelf);
        Assert.True(rig.Menu.Owner.ActiveSelf); // the popup opens over the menu
        Assert.True(DailyBonus_ZT.dailyBonusOpened);
        Assert.Equal(Color.White, rig.Bonus.objects[0]!.thisImg!.Color);
        Assert.All(rig.Bonus.objects.Skip(1), t => Assert.Equal(DailyBonus_ZT.Dimmed, t!.thisImg!.Color));

        rig.Tap(rig.Bonus, "Card/ClaimButton");
        Assert.Equal(6000, StoreManager.GetCoins());
        Assert.Equal(1, rig.Store.GetInt("BikeDay"));
        Assert.True(Ticked(0));
        Assert.False(Ticked(1));
        rig.Tap(rig.Bonus, "Card/ClaimButton"); // a second tap before it closes pays nothing
        Assert.Equal(6000, StoreManager.GetCoins());
        Assert.Equal(1, rig.Store.GetInt("BikeDay"));
        rig.Game.StepSeconds(0.6f);
        Assert.False(rig.Bonus.Owner.ActiveSelf);
    }

    [Fact]
    public void TheCloseCrossGoesBackToTheMenuWithoutClaiming()
    {
        OpenBonus();
        rig.Tap(rig.Bonus, "Card/CloseButton");
        Assert.False(rig.Bonus.Owner.ActiveSelf);
        Assert.True(rig.Menu.Owner.ActiveSelf);
        Assert.False(rig.Store.HasKey("BikeDay"));
    }

    [Fact]
    public void AfterTheEighthClaimEveryTileIsTickedAndNoneLit()
    {
        rig.Dispose();
        rig = new DailyRig(() =>
        {
            Settings.SetInt("BikeDay", 8);
            Settings.SetString("RCcoins", DateTimeText.Write(DailyClock.Start.AddDays(-3)));
        });
        OpenBonus();
        Assert.All(Enumerable.Range(0, 8), d => Assert.True(Ticked(d)));
        Assert.All(rig.Bonus.objects, t => Assert.Equal(DailyBonus_ZT.Dimmed, t!.thisImg!.Color));
        rig.Tap(rig.Bonus, "Card/ClaimButton");
        Assert.Equal(5000, StoreManager.GetCoins());
    }

    [Fact]
    public void TheGiftBoxesLockAheadOfTheDayAndAClaimShowsTheWin()
    {
        rig.Dispose();
        rig = new DailyRig(() =>
        {
            PlayerPrefManager.setIntArrayVal(StoreManager.DailyBonusData, new[] { 0 }.Concat(Enumerable.Repeat(1, 29)).ToArray());
            Settings.SetInt("DayKey", 2);
            Settings.SetString("DailyCoins", DateTimeText.Write(DailyClock.Start.AddDays(-1)));
        });
        rig.Game.Headless.TapUi(rig.Menu.Transform.Find("GiftBoxButton")!.Owner);
        rig.Game.Step();
        var boxes = rig.Gifts.GiftBox;
        Assert.Equal(new[] { "Day1", "Day2", "Day30" }, new[] { 0, 1, 29 }.Select(i => boxes[i]!.GetInChildren<Engine.UI.Text>(true)!.Content));
        Assert.Equal(DailyLooks.GiftOpen.Texture, boxes[2]!.Get<Engine.UI.Image>()!.Sprite!.Texture);
        Assert.Equal(DailyLooks.GiftLocked.Texture, boxes[3]!.Get<Engine.UI.Image>()!.Sprite!.Texture);
        Assert.Equal(2, DailyBonus.CurrentDay);

        rig.Tap(rig.Gifts, "Card/ClaimButton");
        Assert.Equal(5500, StoreManager.GetCoins());
        Assert.Equal(3, rig.Store.GetInt("DayKey"));
        Assert.Equal(DailyBonus.WonText, rig.Gifts.RewardMoneyText!.Content);
        rig.Game.StepSeconds(3f);
        Assert.False(rig.Gifts.Owner.ActiveSelf);

        // Shown again in the same visit, it is whole again rather than shrunk to nothing.
        rig.Gifts.Owner.SetActive(true);
        rig.Game.Step();
        Assert.Equal(1f, rig.Gifts.Transform.LocalScale.X);
        Assert.Equal(1f, boxes[0]!.Transform.LocalScale.X);
    }
}
