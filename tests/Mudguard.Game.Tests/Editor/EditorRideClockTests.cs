/*
 * Starts a test ride with the static clock at 77 and expects a restarted count to read -2 after
 * 2.5 seconds.
 */
namespace Mudguard.Game.Tests.Editor;

using Mudguard.Game.texture_level;

[Collection("Runtime")]
public class EditorRideClockTests
{
    [Fact]
    public void TheOlderRideClockTicksInAnEditorTestRide()
    {
        using var rig = new EditorRig().Settled();
        Leveltarget.roundedRestSeconds = 77;
        rig.Press("TestButton");
        rig.Game.StepSeconds(2.5f);
        Assert.Equal(-2, Leveltarget.roundedRestSeconds);
    }
}
