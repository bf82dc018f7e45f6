namespace Mudguard.Game.Tests.Race;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.menus.race;

/// <summary>
/// A race result in a world without races: no road of the game leads there (only the race worlds'
/// cards start a race), so the result panel of the race demo is opened on that state by hand.
/// </summary>
[Collection("Runtime")]
public class RaceResultOutsideARaceWorldTests : RaceDemoRig
{
    public RaceResultOutsideARaceWorldTests() : base(coins: 1000) { }

    [Fact]
    public void AWinOutsideARaceWorldPaysNothingInsteadOfFailing()
    {
        Menu_Zentar.IsMultiPlayer = true;
        SelectWorld_ZT.selectedWorld = 1;
        Result.Open(true);
        game.StepSeconds(2.5f);
        Assert.Equal(1000, Coins);
        Assert.Equal("Winner", TextOf("MultiPlayerFinish/PlayerText"));
    }
}
