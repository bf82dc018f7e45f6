/*
 * Rides races to their end on a short track and checks the result panel: who won, what is paid and
 * where its buttons lead. Race enters a world and leaves a chosen balance, then Win or Lose brings
 * up the panel by full throttle or by waiting. Wallet and labels are checked apart, because the
 * prize is paid at once while the labels take about two seconds to count up.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.riding.panels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.menus;
using Mudguard.Game.menus.race;
using Mudguard.Game.riding;
using Mudguard.Game.services;

[Collection("Runtime")]
public class RaceResultTests : RaceRoadRig
{

    string Prize => TextOf("MultiPlayerFinish/Prize/PrizeAmount/Value");
    string CoinLabel => TextOf("MultiPlayerFinish/CoinsText/Value");

    /// <summary>The race of <paramref name="world"/> on a short track, entered with the fee and <paramref name="left"/> coins more.</summary>
    void Race(int world, int left = 1000)
    {
        // Stores the fee on top of the wanted balance, so that exactly left remains after paying:
        // world 3 with 1000 left starts at 2000 + 1000 = 3000.
        Start(SelectMultiPlayerWorld.FeeOf(world)!.Value + left, track: ShortTrack);
        RaceIn(world);
        Assert.Equal(left, Coins);
    }

    /// <summary>Full throttle to the finish, ahead of the opponent; the result comes up.</summary>
    void Win()
    {
        RideOutTheRace();
        Assert.True(game.StepUntil(() => Shown("MultiPlayerFinish/Panel"), 3f));
        Assert.True(Result.IsWinner);
    }

    /// <summary>The player waits at the start; the opponent's finish brings the result up.</summary>
    void Lose()
    {
        WaitOutTheRace();
        Assert.True(game.StepUntil(() => Shown("MultiPlayerFinish/Panel"), 3f));
        Assert.False(Result.IsWinner);
    }

    [Fact]
    public void AWonRaceInWorld5PaysTwentyThousandAtOnceAndCountsItIn()
    {
        Race(5);
        Win();
        // The 1000 left after the fee plus the prize of 20000, in the wallet before the labels
        // have finished counting.
        Assert.Equal(21000, Coins);
        Assert.True(Shown("MultiPlayerFinish/Panel"));
        Assert.Equal(("Winner", "Lost"), (TextOf("MultiPlayerFinish/PlayerText"), TextOf("MultiPlayerFinish/OpponentText")));
        Assert.Equal(new Vector3(1.2f), Find("MultiPlayerFinish/PlayerFrame").Transform.LocalScale);

        game.StepSeconds(1f);
        // About halfway through the count. The coin label starts from the balance before the prize
        // and rises with it, so a prize of 10000 goes with 11000 coins.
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
        Win();
        game.StepSeconds(0.5f);
        // A second notice of the same finish.
        Result.Open(true);
        game.StepSeconds(2.5f);
        // 1000 left plus one prize of 4000. A second payment on reopening would make it 9000.
        Assert.Equal(5000, Coins);
        Assert.Equal(("4000", "5000"), (Prize, CoinLabel));
    }

    [Fact]
    public void ALostRacePaysNothingAndCrownsTheOpponent()
    {
        Race(4);
        Lose();
        // Waits longer than a prize count takes, so that a late payment would show.
        game.StepSeconds(2.5f);
        Assert.Equal(1000, Coins);
        Assert.Equal(("Lost", "Winner"), (TextOf("MultiPlayerFinish/PlayerText"), TextOf("MultiPlayerFinish/OpponentText")));
        Assert.Equal(new Vector3(1.2f), Find("MultiPlayerFinish/OpponentFrame").Transform.LocalScale);
        Assert.Equal(Vector3.One, Find("MultiPlayerFinish/PlayerFrame").Transform.LocalScale);
        Assert.Equal("1000", CoinLabel);
        Assert.False(Shown("MultiPlayerFinish/Prize"));
    }

    /// <summary>
    /// The fee of world 3 is 2000, so exactly the fee counts as enough and one coin less opens the
    /// store.
    /// </summary>
    [Theory]
    [InlineData(2000, false)]
    [InlineData(1999, true)]
    public void RematchOnlyDisablesItselfAndOpensTheStoreWhenShort(int coins, bool storeOpens)
    {
        Race(3, left: coins);
        Lose();
        game.StepSeconds(1.5f);
        Tap("MultiPlayerFinish/RematchButton");
        Assert.False(Result.RematchButton!.Interactable);
        // The store opens over the result, where it takes taps.
        var store = Result.storePageRef!.Owner;
        Assert.Equal(storeOpens, store.ActiveInHierarchy);
        if (storeOpens) Assert.True(UiTestDriver.IsTappable(store.Transform.FindDeep("CloseButton")!.Owner));
        // Even with enough coins the tap starts no new race; the ride scene stays loaded.
        Assert.Equal(InGameNewScene.SceneName, game.Scene);
    }

    [Fact]
    public void HomeGoesToTheMainMenuThroughTheLoadingOverlayWithPage3()
    {
        Race(3);
        Win();
        game.StepSeconds(1.5f);
        Tap("MultiPlayerFinish/HomeButton");
        // The start page is static, so the choice made here outlives the scene change and is there
        // when the main menu loads.
        Assert.Equal(3, AllMenuController_Zentar.startwithPage);
        Assert.NotNull(loading.asyncObject);
        Assert.True(game.StepUntil(() => game.Scene == "MainMenu", 10f));
        Assert.Equal(5000, Coins);
    }

    [Fact]
    public void TheLevelRunOpensOnlyTheRaceResultAsAWinAtTheFinishOfARaceInTheLevelScene()
    {
        Race(3);
        // Makes sure a level was really placed, so that the finish reached below belongs to the
        // level run.
        Assert.NotNull(SceneObject.FindFirst<LevelsManager>()!.PlacedLevel);
        RideOutTheRace();
        // Two steps after the finish are enough for the panel, unlike the wait of up to 3 s in
        // Win.
        game.Step(2);
        Assert.True(MultiPlayerFinish.Instance!.panel!.ActiveInHierarchy);
        Assert.True(Result.IsWinner);
        // No level reward beside the prize: no score money, no unlock coins, no complete panel.
        game.StepSeconds(2f);
        Assert.Equal(5000, Coins);
        Assert.Equal(0, Settings.GetInt(GameController.TotalMoneyKey, 0));
        Assert.False(SceneObject.FindFirst<LevelPanels>()!.Complete!.Owner.ActiveSelf);
    }
}
