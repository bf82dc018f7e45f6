/*
 * Checks what the bike's triggers do when they meet pickups, obstacles, save points, boosters,
 * dynamite and the ends of a level. Each test starts a level through OlderLevels with the intro
 * skipped, lets the bike settle for half a second, and then places a trigger piece over the
 * rider's body, a wheel or the frame. Two steps let the physics report the contact before the
 * static flags are read. Those flags are shared by the whole game, hence the "Runtime" collection.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Core;
using Mudguard.Engine.UI;
using Mudguard.Game.riding.panels;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;

[Collection("Runtime")]
public class OlderTriggerTests
{
    [Theory]
    // tag or name of what the rider's body touches, and whether it is a crash
    [InlineData("Cactus", "Coin", false)]
    [InlineData("Head001", "Untagged", false)]
    [InlineData("Gem", "Inventory", false)]
    [InlineData("Rock", "Rock", true)]
    [InlineData("Branch", "Untagged", true)]
    public void TheBodyCrashesOnAnythingButPickupsSavePointsAndItsOwnParts(string name, string tag, bool crash)
    {
        using var g = OlderLevels.Start(2);
        g.StepSeconds(0.5f);
        // Read before the contact, because the count need not be zero here; a crash must raise it
        // by exactly one.
        var help = Leveltarget.count;
        OlderLevels.AtBody(name, tag);
        g.Step(2);
        Assert.Equal(crash, Motorcycle_Controller.crash);
        Assert.Equal(help + (crash ? 1 : 0), Leveltarget.count);
        // Waits beyond the delay, so a fail screen that is still off means there was no crash.
        g.StepSeconds(0.6f);
        // The fail screen follows a crash 0.4 s later.
        Assert.Equal(crash, Leveltarget.Levelfailobj!.Get<Levelfail>()!.Enabled);
    }

    [Fact]
    public void TheFinishTagStopsTheDriveAndLaterContactsAreNoCrash()
    {
        using var g = OlderLevels.Start(2);
        g.StepSeconds(0.5f);
        OlderLevels.AtBody("FinishLine", triggercheck.FinishTag);
        g.Step(2);
        Assert.True(BodyTriggerCs.finish);
        Assert.False(Motorcycle_Controller.isControllable);
        // The same piece is a crash in the test above, so only the finish reached before it can
        // keep the flag down.
        OlderLevels.AtBody("Branch", "Untagged");
        g.Step(2);
        Assert.False(Motorcycle_Controller.crash);
    }

    [Fact]
    public void ASavePointStoresItsPositionAndAReplayAfterACrashStartsThere()
    {
        using var g = OlderLevels.Start(2);
        g.StepSeconds(0.5f);
        // The box centre is given relative to the piece, so subtracting (5, 2, 0) puts the box on
        // the bike while the piece itself stays at the save point. The stored position can then be
        // told from the bike's own.
        var frame = OlderLevels.Bike.body!.Transform.Position;
        // The save point stands at (5, 2, 0); its box reaches the bike.
        OlderLevels.Piece("Savepoint1", triggercheck.SavepointTag, new Vector3(5, 2, 0), new Vector3(3, 3, 3), frame - new Vector3(5, 2, 0));
        g.Step(2);
        Assert.Equal(new Vector3(5, 2, 0), triggercheck.savepos);
        Assert.False(Motorcycle_Controller.crash);

        OlderLevels.AtBody("Branch", "Untagged");
        // Leaves time for the crash to bring up the fail screen with its replay button.
        g.StepSeconds(1.6f);
        g.Headless.TapUi("LevelReplay");
        g.Step(2);
        Assert.Equal("LEVEL2", g.Scene);
        // Resumed from the save point, without the intro.
        Assert.True(Introcam.isskiped);
        Assert.Equal(5f, OlderLevels.Bike.body!.Transform.Position.X, 1);

        // Another level does not start from this level's save point.
        g.Load("LEVEL3");
        g.Step();
        // A start near 0 rather than 5 shows that the save point was not carried over.
        Assert.True(MathF.Abs(OlderLevels.Bike.body!.Transform.Position.X) < 0.5f);
    }

    [Fact]
    public void ABoosterPushesForOneSecondOnItsOwnDeadline()
    {
        using var g = OlderLevels.Start(2);
        g.StepSeconds(0.5f);
        var wheel = SceneObject.Find(tireCamSwitch.RearWheelName)!.Transform.Position;
        var before = OlderLevels.Bike.body!.Velocity.X;
        OlderLevels.Piece(tireCamSwitch.BoosterName, "Inventory", wheel, new Vector3(0.5f, 0.5f, 2));
        g.Step(2);
        Assert.True(tireCamSwitch.boosterEnable);
        // Together with the two steps above this stays just short of the one-second deadline; the
        // 0.15 seconds further down pass it.
        g.StepSeconds(0.9f);
        Assert.True(tireCamSwitch.boosterEnable);
        // 1500 per wheel and physics step for a second throws the bike forward.
        Assert.True(OlderLevels.Bike.body.Velocity.X > before + 8, $"{OlderLevels.Bike.body.Velocity.X}");
        g.StepSeconds(0.15f);
        Assert.False(tireCamSwitch.boosterEnable);
    }

    [Fact]
    public void DynamiteUnderAWheelBlowsTheBikeUp()
    {
        using var g = OlderLevels.Start(2);
        g.StepSeconds(0.5f);
        var wheel = SceneObject.Find(tireCamSwitch.FrontWheelName)!.Transform.Position;
        OlderLevels.Piece(tireCamSwitch.DynamiteName, "Inventory", wheel, new Vector3(0.5f, 0.5f, 2));
        g.Step(2);
        Assert.True(Motorcycle_Controller.crash);
        Assert.True(tireCamSwitch.bombblasted);
        // The explosion object stands where the wheel was when it met the dynamite.
        Assert.Equal(wheel.X, tireCamSwitch.objex!.Transform.Position.X, 1);
        // The blast flag clears itself about a second later, while the crash is not checked again.
        g.StepSeconds(1.1f);
        Assert.False(tireCamSwitch.bombblasted);
    }

    [Fact]
    public void TheLevelEndCompletesOnlyARideThatHasNotCrashedAndIsNoCrashItself()
    {
        using var g = OlderLevels.Start(2);
        g.StepSeconds(0.5f);
        OlderLevels.AtBody(BodyTriggerCs.LevelEndName, "Untagged");
        g.Step(2);
        Assert.True(BodyTriggerCs.Islevelcompleted);
        Assert.False(Motorcycle_Controller.crash);

        // A second ride starts afresh: the completion flag raised above has to be down again, and
        // after the crash the level end must not raise it.
        using var g2 = OlderLevels.Start(2);
        g2.StepSeconds(0.5f);
        OlderLevels.AtBody("Branch", "Untagged");
        g2.Step(2);
        OlderLevels.AtBody(BodyTriggerCs.LevelEndName, "Untagged");
        g2.Step(2);
        Assert.False(BodyTriggerCs.Islevelcompleted);
        Assert.False(BodyTriggerCs.EditorlevelComplete);
    }

    [Fact]
    public void TheEndOfAHelpRideInTheHelpLevelGoesOnToTheNextLevelInsteadOfLooping()
    {
        using var g = OlderLevels.Start(1);
        g.StepSeconds(0.5f);
        // The piece sits on the frame's position and is small.
        OlderLevels.Piece("HelpEnd", triggercheck.HelpfinishTag, OlderLevels.Bike.body!.Transform.Position, new Vector3(0.4f, 0.4f, 1));
        // The change of level is not immediate, so the ride runs on for over a second before the
        // scene is checked.
        g.StepSeconds(1.2f);
        Assert.Equal("LEVEL2", g.Scene);
        Assert.Equal(2, Menu.Levelnumber);
    }
}
