/*
 * Enters a race through RaceEntrance and checks that the help panel stays inactive and its static
 * shown flag stays down.
 */
namespace Mudguard.Game.Tests.Home;

using Mudguard.Engine.Core;
using Mudguard.Game.riding.panels;

[Collection("Runtime")]
public class RaceHelpTests
{
    [Fact]
    public void InRaceModeTheHelpNeverShows()
    {
        using var home = RaceEntrance.EnterRace(3);
        var help = SceneObject.FindFirst<LevelPanels>()!.Help!;
        Assert.False(help.Owner.ActiveInHierarchy);
        Assert.False(Help.helpshown);
    }
}
