using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.OlderMenu;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.UI;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.riding.templates;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;
using Mudguard.Game.texture_menus.scenes;

/// <summary>
/// The older editor flow on the player's road: a stored level opened for editing from the older home,
/// a test ride on the older 3D bike driven by its buttons to the finish, and the older level-complete
/// panel it ends on, taken back to editing and ridden to again.
/// </summary>
[Collection("Runtime")]
public class OlderTestRideRoadTests
{
    const string Code = "413520";

    /// <summary>A level of 22-metre decks from the start deck to the finish deck of the shortest length.</summary>
    static string Bridge() => LevelText.Write(0, 1, Enumerable.Range(0, 11).Select(k => new PlacedObject("Long3", 21 + 22 * k, 0, 0)).ToArray());

    /// <summary>From the older home's created levels, EDIT on the stored level, past the editor's opening glide.</summary>
    static MenuRig EditFromTheOlderHome(int width = 1280, int height = 720)
    {
        var rig = new MenuRig(s =>
        {
            Screen.Width = width; Screen.Height = height;
            s.SetString(Code, Bridge());
            s.SetString(UserLevelKeys.Created, Code);
            s.SetInt("Cash", 100);
        });
        rig.Tap("UserlvlBtn");
        rig.Tap("create");
        rig.Tap(CreatePageBtns.EditPrefix + 0, 0);
        var g = rig.Game;
        Assert.True(g.StepUntil(() => g.Scene == RideScenes.LevelEditor, 5f), "stuck in " + g.Scene);
        g.StepSeconds(MainView.GlideSeconds + 0.6f);
        return rig;
    }

    static ScreenTexture Piece(GameHarness g, string name) => g.Require<ScreenTexture>(name);

    static void TapPiece(GameHarness g, string name)
    {
        var r = Piece(g, name).GetScreenRect();
        Assert.True(Piece(g, name).Shown, name + " is not shown");
        g.Headless.Tap(r.Center);
    }

    /// <summary>TEST, then the throttle button held with its key until the panel is up.</summary>
    static Motorcycle_Controller RideToThePanel(GameHarness g)
    {
        g.Headless.TapUi("TestButton");
        g.Step();
        var bike = SceneObject.FindFirst<Motorcycle_Controller>()!;
        Assert.NotNull(bike);
        g.Headless.HoldKey(Key.Up);
        var up = g.StepUntil(() => g.Require(Levelcomplete.ObjName).ActiveInHierarchy, 40f);
        g.Headless.ReleaseKey(Key.Up);
        Assert.True(up, $"no panel; the bike is at {bike.body?.Transform.Position}, crash {Motorcycle_Controller.crash}");
        g.Step();
        return bike;
    }

    [Fact]
    public void TheOlderHomesEditorTestRidesTheOlderBikeOnItsButtonsToTheOlderPanel()
    {
        using var rig = EditFromTheOlderHome();
        var g = rig.Game;
        Assert.True(MainView.olderFlow);
        // In edit mode the bike's buttons are put away.
        Assert.False(Piece(g, Motorcycle_Controller.AccelName).Shown);

        g.Headless.TapUi("TestButton");
        g.Step();
        var bike = SceneObject.FindFirst<Motorcycle_Controller>()!;
        Assert.Equal(MainView.OlderBike + "(Clone)", bike.Owner.Name);
        Assert.Null(SceneObject.FindFirst<RBike>());
        Assert.True(Piece(g, Motorcycle_Controller.AccelName).Shown);

        // A finger on the throttle button drives it along the placed decks.
        var accel = Piece(g, Motorcycle_Controller.AccelName).GetScreenRect().Center;
        g.Headless.Do(s => s.SetFinger(1, accel));
        g.StepSeconds(3f);
        g.Headless.Do(s => s.SetFinger(1, null));
        Assert.True(bike.body!.Transform.Position.X > 20, $"{bike.body.Transform.Position}");
        Assert.False(Motorcycle_Controller.crash);

        g.Headless.HoldKey(Key.Up);
        Assert.True(g.StepUntil(() => BodyTriggerCs.EditorlevelComplete, 30f), $"{bike.body.Transform.Position}");
        // The panel follows the level end 3 s later, over the hidden buttons.
        g.StepSeconds(2.5f);
        Assert.False(g.Require(Levelcomplete.ObjName).ActiveInHierarchy);
        g.StepSeconds(1f);
        g.Headless.ReleaseKey(Key.Up);
        Assert.True(g.Require(Levelcomplete.ObjName).ActiveInHierarchy);
        Assert.False(Piece(g, Motorcycle_Controller.AccelName).Shown);
        Assert.True(Piece(g, "Next").Shown);
        Assert.Equal("Editlevel", Piece(g, "Next").Texture!.Name);
        // 1000 + the time bonus of the short track + 10 per flip point; half of it paid.
        var total = int.Parse(g.Require<ScreenText>("Totallevelscore").Content);
        var bonus = int.Parse(g.Require<ScreenText>("Timebonus").Content);
        Assert.Equal(3000, bonus);
        Assert.Equal(bonus + 1000 + 10 * Motorcycle_Controller.score, total);
        Assert.Equal(100 + total / 2, g.Settings.GetInt("Cash", -1));

        // EDIT LEVEL goes back to editing; the bike and its buttons are gone with the ride.
        TapPiece(g, "Next");
        g.StepSeconds(0.7f);
        Assert.False(MainView.nowinTestMode);
        Assert.Null(SceneObject.FindFirst<Motorcycle_Controller>());
        Assert.Equal(new Vector3(-1000, 0, 0), g.Require(Levelcomplete.SetupName).Transform.Position);
        Assert.Equal(new Vector3(-1.5f, 0, 0), g.Require(Levelcomplete.ObjName).Transform.Position);
        Assert.False(Piece(g, "Next").Shown);
        Assert.True(Piece(g, Motorcycle_Controller.AccelName).Shown);

        // HOME from the next ride's panel goes to the older home.
        RideToThePanel(g);
        Assert.Equal(Vector3.Zero, g.Require(Levelcomplete.ObjName).Transform.Position);
        TapPiece(g, "Home");
        Assert.True(g.StepUntil(() => g.Scene == MenuScene.SceneName, 3f));
    }

    [Fact]
    public void AfterReplayTheNextRidesPanelIsLaidOutAsTheFirstWasOnAWideScreen()
    {
        using var rig = EditFromTheOlderHome(1920, 1080);
        var g = rig.Game;
        RideToThePanel(g);
        string[] pieces = { "Bg", "Box", "Next", "Replay", "Home", "Fb", "Share", "Selectbutton" };
        var first = pieces.Select(p => Piece(g, p).PixelInset).ToArray();
        Assert.Equal(new Rect(0, 0, 1920, 1080), first[0]);
        var cash = g.Settings.GetInt("Cash", -1);

        TapPiece(g, "Replay");
        g.StepSeconds(0.7f);
        Assert.Equal(0, Levelcomplete.i);
        RideToThePanel(g);
        Assert.Equal(1, Levelcomplete.i);
        Assert.Equal(first, pieces.Select(p => Piece(g, p).PixelInset).ToArray());
        // The second ride paid too.
        Assert.True(g.Settings.GetInt("Cash", -1) > cash);
    }
}
