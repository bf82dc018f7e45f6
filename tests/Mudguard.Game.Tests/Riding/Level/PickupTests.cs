/*
 * Sweeps a probe body, named like one part of the bike, through stars, coins, star markers, save
 * points and a bomb, and checks what each piece does about it. Most tests get their scene from
 * Scene, which places the pieces and the probe, loads and steps once; the test then moves the
 * probe with Sweep and reads the outcome from scene objects and from static state in StarsManager,
 * StoreManager and GameController. That state is shared by the whole process, so the class joins
 * the "Runtime" collection, whose classes xUnit does not run in parallel with each other. The race
 * test uses a full race with real bikes instead.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.services;
using Mudguard.Game.Tests.Home;
using Mudguard.Engine.Input;

/// <summary>Stars, coins, star markers and save points, with a probe body named like a part of the bike.</summary>
[Collection("Runtime")]
public class PickupTests
{
    /// <summary>
    /// Puts the probe at x -3 and height 1.2, the height most pieces here are given, so a sweep
    /// along x runs into them. The pieces are made inside the scene's build action, which runs at
    /// the load, and the caller owns the returned harness and disposes it.
    /// </summary>
    static GameHarness Scene(Action pieces, string probe, string tag = "Untagged", Action? before = null)
    {
        var g = new GameHarness(LevelFixtures.Parts("pickups", () =>
        {
            pieces();
            LevelFixtures.Probe(probe, new Vector3(-3, 1.2f, 0), tag);
        }));
        before?.Invoke();
        g.Load("pickups");
        g.Step();
        return g;
    }

    [Fact]
    public void StarThreeFirstFillsTheBarShowsItsIconAndCountsOnceOnTheWayBackToo()
    {
        using var g = Scene(() => LevelProps.Star(3, new Vector3(0, 1.2f, 0)), RideNames.BodyCollider);
        LevelFixtures.Sweep(g, "Probe", 3);
        g.Require("Probe").Transform.Position = new Vector3(-3, 1.2f, 0); // and through it again
        LevelFixtures.Sweep(g, "Probe", 3);
        Assert.Equal(1, StarsManager.starCount);
        // A single collected star already fills the whole bar, because it is star 3: here the fill
        // does not follow the count, which is 1.
        Assert.Equal(1f, g.Require<Image>("StarBar").FillAmount);
        Assert.True(g.Require<Image>("Star3").Enabled);
        Assert.False(g.Require<Image>("Star1").Enabled);
        Assert.True(g.Require("StarGlow3").ActiveSelf);
        Assert.False(g.Require("star3Trigger").ActiveSelf);
        Assert.False(g.Require("StarModel").ActiveSelf);
    }

    /// <summary>
    /// Each piece has at least one collider that takes it and one that must not. The body takes
    /// stars but not coins, while the head takes coins but not stars, so swapping the two names
    /// breaks several rows.
    /// </summary>
    public static TheoryData<string, string, bool> Takers => new()
    {
        // piece, collider passing through, taken
        { "star", RideNames.BodyCollider, true },
        { "star", RideNames.HeadCollider, false },
        { "coin", RideNames.HeadCollider, true },
        { "coin", RideNames.StarCollider, true },
        { "coin", RideNames.BodyCollider, false },
        { "coin", RideNames.FrontWheelCollider, false },
        { "mark", RideNames.BodyCollider, true },
        { "mark", RideNames.StarCollider, false },
        { "save", RideNames.BodyCollider, true },
        { "save", RideNames.RearWheelCollider, false },
    };

    [Theory]
    [MemberData(nameof(Takers))]
    public void EachPieceAnswersOnlyTheBikePartsNamedForIt(string piece, string collider, bool taken)
    {
        // The discard turns the switch expression into a statement, since the build action returns
        // nothing. "save" falls to the last arm, and so does a misspelt piece name.
        using var g = Scene(() => _ = piece switch
        {
            "star" => LevelProps.Star(1, new Vector3(0, 1.2f, 0)),
            "coin" => LevelProps.Coin(new Vector3(0, 1.2f, 0)),
            "mark" => LevelProps.Mark(new Vector3(0, 1.2f, 0)),
            _ => LevelProps.SavePoint(),
        }, collider);
        LevelFixtures.Sweep(g, "Probe", 3);
        g.Step();
        // The coin row compares the exact balance, so a coin paid twice fails as well as one not
        // paid. The mark row wants both the count and the marker's removal from the scene.
        var result = piece switch
        {
            "star" => StarsManager.starCount == 1,
            "coin" => StoreManager.GetCoins() == StoreManager.StartCoins + GainCoinScript.Worth,
            "mark" => GameController.starsCollected == 1 && g.Object("StarMark") == null,
            _ => GameController.startFromSavePoint,
        };
        Assert.Equal(taken, result);
    }

    [Fact]
    public void ACoinPaysOnceVanishesAtOnceAndItsTextRisesHoldsFadesAndRests()
    {
        using var g = Scene(() => LevelProps.Coin(new Vector3(0, 1.2f, 0)), RideNames.HeadCollider);
        var coin = g.Require("Coin");
        var info = g.Require("InfoText");
        // The sweep ends at x 0, right on the coin, so t0 lies close to the moment of the pickup
        // and the text's timing can be measured from it.
        LevelFixtures.Sweep(g, "Probe", 0);
        var t0 = GameTime.Time;
        Assert.False(coin.ActiveSelf);
        Assert.False(coin.Get<Collider2D>()!.Enabled);
        Assert.Equal(0, g.Require("Glitter").Transform.Position.X, 3);
        Assert.Equal(InfoText.ShownHeight, info.Transform.LocalPosition.Y);
        coin.SetActive(true); // even shown again, its collider is off
        LevelFixtures.Sweep(g, "Probe", 3);
        Assert.Equal(StoreManager.StartCoins + GainCoinScript.Worth, StoreManager.GetCoins());

        // The result of the wait is not asserted, but a timeout still fails: after 4 s the elapsed
        // time is outside the range of 2.45 to 2.6 s checked next.
        g.StepUntil(() => info.Transform.LocalPosition.Y == InfoText.RestHeight, 4f);
        Assert.InRange(GameTime.Time - t0, 2.45f, 2.6f);
        Assert.Equal(0f, info.Get<TextMesh>()!.Alpha, 2);
        // The coin is hidden at the pickup but its object lives on for a while; it has to be
        // destroyed by about 3.1 to 3.2 s after it.
        g.StepSeconds(0.6f);
        Assert.True(coin.IsDestroyed);
    }

    [Fact]
    public void ASavePointLightsGreenOnceAndTakingItAgainOnlySetsTheStateAgain()
    {
        using var g = Scene(() => LevelProps.SavePoint().Transform.Position = new Vector3(4, 0, 0), RideNames.BodyCollider);
        var post = g.Require("savePoint");
        var light = post.GetInChildren<Light>()!;
        // The post stands at x 4, so the probe has to go on to 7 to pass it completely.
        LevelFixtures.Sweep(g, "Probe", 7);
        Assert.True(GameController.startFromSavePoint);
        Assert.Equal(new Vector3(4, 0, 0), GameController.savepoint);
        Assert.Equal(Color.Green, light.Color);
        Assert.Equal(Color.Green, post.Transform.FindDeep("Lamp")!.Owner.Get<Renderer>()!.Material!.Color);
        g.StepSeconds(1);
        Assert.Equal("Up", post.Get<Animator>()!.CurrentStateName);

        // Clearing both statics makes the second pass prove something: without this the values
        // left by the first pass would satisfy the last two asserts.
        GameController.savepoint = GameController.NoSavePoint;
        GameController.startFromSavePoint = false;
        g.Require("Probe").Transform.Position = new Vector3(-3, 1.2f, 0);
        LevelFixtures.Sweep(g, "Probe", 7);
        Assert.True(GameController.startFromSavePoint);
        Assert.Equal(new Vector3(4, 0, 0), GameController.savepoint);
    }

    [Fact]
    public void InARaceTheSavePointSetsOnlyTheRidersRaceRespawnAndTheOpponentsContactNothing()
    {
        using var home = RaceEntrance.EnterRace(3, track: """
            ground -30 200 0
            save 8 0
            finish 120 0
            """);
        var g = home.Game;
        var opponent = g.Require(RideNames.OpponentBike);
        // The player waits while the opponent rides through the post.
        Assert.True(g.StepUntil(() => opponent.Transform.Position.X > 12, 15f));
        // At x 12 the opponent is well past the post at 8, so these checks come after its contact
        // and not before it.
        Assert.False(GameController.startFromSavePoint);
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);
        Color Lamp() => g.Require("savePoint").Transform.FindDeep("Lamp")!.Owner.Get<Renderer>()!.Material!.Color;
        Assert.NotEqual(Color.Green, Lamp());

        g.Headless.HoldKey(Key.Up);
        // Now the rider passes the same post. The green lamp proves that the contact was noticed,
        // while the two statics of the ordinary save point keep their unset values.
        Assert.True(g.StepUntil(() => RBike.obj!.body!.Position.X > 12, 10f));
        g.Headless.ReleaseKey(Key.Up);
        g.Step();
        Assert.False(GameController.startFromSavePoint);
        Assert.Equal(GameController.NoSavePoint, GameController.savepoint);
        Assert.Equal(Color.Green, Lamp());
    }

    [Fact]
    public void TheRidersBodyLeavesABombAlone()
    {
        using var g = Scene(() => LevelProps.Bomb().Transform.Position = new Vector3(2, 1, 0), RideNames.BodyCollider);
        // The bomb is at x 2 and the sweep ends at 5, so the body goes right through its place.
        LevelFixtures.Sweep(g, "Probe", 5);
        Assert.NotNull(g.Object("Bomb"));
        Assert.Null(g.Object("FireExplosion(Clone)"));
    }
}
