/*
 * Hands the base rig a step that turns multiplayer on, then checks that help is neither on screen
 * nor marked as shown.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Game.menus;
using Mudguard.Game.riding.panels;

[Collection("Runtime")]
public class RaceHelpTests : PanelsRig
{
    public RaceHelpTests() : base(() => Menu_Zentar.IsMultiPlayer = true) { }

    [Fact]
    public void InRaceModeTheHelpNeverShows()
    {
        Assert.False(Shown(Panels.Help!));
        Assert.False(Help.helpshown);
    }
}
