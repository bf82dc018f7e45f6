/*
 * Tests the older fail screen without a level: Build lays out a camera, a GameController and the
 * screen with its three collider buttons, and the constructor loads that stage and switches the
 * screen on. Every test therefore starts one step after the fail is shown. Press taps a button
 * through the camera, and the results are read from loads, opened and the static state the screen
 * changes.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Panels;

using Mudguard.Engine.Config;
using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Web;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared;
using Mudguard.Game.texture_level;

/// <summary>The older fail screen on a small stage: a camera and its three 3D buttons.</summary>
[Collection("Runtime")]
public class OlderFailScreenTests : IDisposable
{
    const string Stage = "OlderFailStage";
    readonly GameHarness game;
    readonly List<string> opened = new();
    readonly List<string> loads = new();

    public OlderFailScreenTests()
    {
        game = new GameHarness(GameHarness.SceneOf(Stage, Build));
        // Records the last argument of each start request and reports success, so a test can read
        // which address was opened.
        Links.Starter = psi => { opened.Add(psi.ArgumentList.Last()); return true; };
        game.Load(Stage);
        game.Step();
        // The level scene switches the screen on when a ride fails.
        game.Require("Levelfail").SetActive(true);
        game.Step();
        // Recording starts after the stage itself has loaded, so loads holds only the scenes that
        // the buttons lead to.
        game.Runtime.Scenes.Loaded += loads.Add;
    }

    public void Dispose() => game.Dispose();

    static void Build()
    {
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cam.Transform.Position = new Vector3(0, 0, -10);
        var camera = cam.Add<Camera>();
        var run = new SceneObject("GameController").Add<GameController>();
        var replay = new SceneObject("LevelFail");
        var userFail = replay.Add<LevelFail_Zentar>();
        replay.SetActive(false);

        // The screen gets its camera, panel, background and pause button here and ends switched
        // off, so that the constructor's SetActive(true) is what shows it with everything wired.
        var screen = new SceneObject("Levelfail");
        var fail = screen.Add<Levelfail>();
        fail.targetCamera = camera;
        fail.levelFail_ZTRef = userFail;
        fail.Bg = new SceneObject("Bg", screen.Transform);
        fail.pauseBtn = new SceneObject("PauseButton");
        // The buttons stand at x = -3, 0 and 3 and are 2 wide, so they cover -4 to -2, -1 to 1 and
        // 2 to 4. A tap at a button's centre can hit no neighbour.
        var x = -3f;
        foreach (var name in new[] { Levelfail.HomeButton, Levelfail.ReplayButton, Levelfail.MoreGamesButton })
        {
            var b = new SceneObject(name, screen.Transform);
            b.Transform.Position = new Vector3(x, 0, 0);
            b.Add<BoxCollider3D>().Size = new Vector3(2, 2, 2);
            x += 3;
        }
        screen.SetActive(false);
    }

    /// <summary>
    /// These buttons are 3D objects, so the tap point is the button's world position projected to
    /// the screen by the main camera.
    /// </summary>
    void Press(string button)
    {
        var p = Camera.Main!.WorldToScreenPoint(game.Require(button).Transform.Position);
        game.Headless.Tap(new Vector2(p.X, p.Y));
    }

    [Fact]
    public void ShowingTheScreenEndsTheSavePointHidesThePauseButtonAndMarksTheFail()
    {
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);
        Assert.False(game.Require("PauseButton").ActiveSelf);
        Assert.Equal("Levelfail", GameController.Instance!.Gamestatus);
        Assert.False(game.Require("Bg").ActiveSelf);
        // The background comes later than the screen: still off after the first step, on 0.55
        // seconds further.
        game.StepSeconds(0.55f);
        Assert.True(game.Require("Bg").ActiveSelf);
    }

    [Fact]
    public void HomeAnswersOnlyAfterTheFirstSecond()
    {
        // This press comes one step after the screen is shown, too early to be answered.
        Press(Levelfail.HomeButton);
        game.Step();
        Assert.Empty(loads);
        game.StepSeconds(1f);
        Press(Levelfail.HomeButton);
        // Home goes by way of the loading scene, which is why the final target is read from
        // LoadingCs.nextlevel and not from loads.
        Assert.Equal(LoadingScene.SceneName, loads.First());
        Assert.Equal(PanelRoads.OlderHomeScene, LoadingCs.nextlevel);
    }

    [Fact]
    public void ReplayReloadsAndMoreGamesOpensTheStoreSearch()
    {
        // Waits out the first second, in which a press is ignored. More Games is pressed first
        // because it leaves the stage loaded, while Replay loads it again.
        game.StepSeconds(1.1f);
        Press(Levelfail.MoreGamesButton);
        Assert.Equal(new[] { GameConfig.Get(Addresses.StoreSearch) }, opened);
        Assert.Equal("Moregames", GameController.Instance!.Gamestatus);
        Press(Levelfail.ReplayButton);
        Assert.Equal(new[] { Stage }, loads);
    }

    [Fact]
    public void TheBackStepLeadsHomeOnlyOnceTheFailIsMarked()
    {
        // The constructor has already shown the screen and so marked the fail; the back step then
        // starts a load at once, without the wait that the Home button needs.
        BackNavController.BackNavigationCheck();
        Assert.NotNull(loading.asyncObject);
        Assert.True(QN_Menu.isNextLevelClicked);
    }
}
