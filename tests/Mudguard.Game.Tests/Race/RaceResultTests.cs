using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.demos;
using Mudguard.Game.menus;
using Mudguard.Game.menus.race;
using Mudguard.Game.riding;
using Mudguard.Game.services;

[Collection("Runtime")]
public class RaceResultTests : RaceDemoRig
{
    public RaceResultTests() : base(coins: 1000) { }

    string Prize => TextOf("MultiPlayerFinish/Prize/PrizeAmount/Value");
    string CoinLabel => TextOf("MultiPlayerFinish/CoinsText/Value");

    void Race(int world)
    {
        Menu_Zentar.IsMultiPlayer = true;
        SelectWorld_ZT.selectedWorld = world;
    }

    [Fact]
    public void AWonRaceInWorld5PaysTwentyThousandAtOnceAndCountsItIn()
    {
        Race(5);
        Result.Open(true);
        Assert.Equal(21000, Coins);
        Assert.True(Shown("MultiPlayerFinish/Panel"));
        Assert.Equal(("Winner", "Lost"), (TextOf("MultiPlayerFinish/PlayerText"), TextOf("MultiPlayerFinish/OpponentText")));
        Assert.Equal(new Vector3(1.2f), Find("MultiPlayerFinish/PlayerFrame").Transform.LocalScale);

        game.StepSeconds(1f);
        var prize = int.Parse(Prize);
        Assert.InRange(prize, 9000, 11000);
        Assert.Equal(1000 + prize, int.Parse(CoinLabel));
        game.StepSeconds(1.1f);
        Assert.Equal(("20000", "21000"), (Prize, CoinLabel));
        Assert.Equal(21000, Coins);
    }

    [Fact]
    public void ThePrizeIsPaidOnceEvenWhenThePanelIsOpenedAgain()
    {
        Race(3);
        Result.Open(true);
        game.StepSeconds(0.5f);
        Result.Open(true);
        game.StepSeconds(2.5f);
        Assert.Equal(5000, Coins);
        Assert.Equal(("4000", "5000"), (Prize, CoinLabel));
    }

    [Fact]
    public void ALostRacePaysNothingAndCrownsTheOpponent()
    {
        Race(4);
        Result.Open(false);
        game.StepSeconds(2.5f);
        Assert.Equal(1000, Coins);
        Assert.Equal(("Lost", "Winner"), (TextOf("MultiPlayerFinish/PlayerText"), TextOf("MultiPlayerFinish/OpponentText")));
        Assert.Equal(new Vector3(1.2f), Find("MultiPlayerFinish/OpponentFrame").Transform.LocalScale);
        Assert.Equal(Vector3.One, Find("MultiPlayerFinish/PlayerFrame").Transform.LocalScale);
        Assert.Equal("1000", CoinLabel);
        Assert.False(Shown("MultiPlayerFinish/Prize"));
    }

    [Fact]
    public void AWinOutsideARaceWorldPaysNothingInsteadOfFailing()
    {
        Race(1);
        Result.Open(true);
        game.StepSeconds(2.5f);
        Assert.Equal(1000, Coins);
        Assert.Equal("Winner", TextOf("MultiPlayerFinish/PlayerText"));
    }

    [Theory]
    [InlineData(2000, false)]
    [InlineData(1999, true)]
    public void RematchOnlyDisablesItselfAndOpensTheStoreWhenShort(int coins, bool storeOpens)
    {
        Race(3);
        Settings.SetInt(PlayerPrefManager.totalCoinsHave, coins);
        Result.Open(false);
        game.StepSeconds(1.5f);
        Tap("MultiPlayerFinish/RematchButton");
        Assert.False(Result.RematchButton!.Interactable);
        Assert.Equal(storeOpens, Shown("StorePage"));
        Assert.Equal(RaceDemoScene.SceneName, game.Scene);
    }

    [Fact]
    public void HomeGoesToTheMainMenuThroughTheLoadingOverlayWithPage3()
    {
        Race(3);
        Result.Open(true);
        game.StepSeconds(1.5f);
        Tap("MultiPlayerFinish/HomeButton");
        Assert.Equal(3, AllMenuController_Zentar.startwithPage);
        Assert.NotNull(loading.asyncObject);
        Assert.True(game.StepUntil(() => game.Scene == "MainMenu", 10f));
        Assert.Equal(5000, Coins);
    }

    [Fact]
    public void TheLevelRunOpensThePanelAtTheFinishOfARaceInTheLevelScene()
    {
        Race(3);
        game.Load("InGameNew");
        game.Step(3);
        // Race worlds have no tracks of their own: the race runs on the stored built-in track.
        Assert.NotNull(SceneObject.FindFirst<LevelsManager>()!.PlacedLevel);
        GameController.NotifyLevelComplete(Vector3.Zero);
        game.Step(2);
        Assert.True(MultiPlayerFinish.Instance!.panel!.ActiveInHierarchy);
        Assert.Equal(5000, Coins);
        Assert.Equal(0, Settings.GetInt(GameController.TotalMoneyKey, 0));
    }
}
