/*
 * Checks the road from a level's text to a playable track: LevelLayout.Parse reads the lines,
 * LevelBuilder.Build makes the objects, and a loaded scene or a ride shows the result. Mistakes in
 * a text surface at two stages, bad lines while parsing and settings for a missing component while
 * building. Two rides go off the end of the ground to see which panel opens, and the tests by
 * world enter levels from home through HomeRig to check the placed track, the unlock key and the
 * ground texture.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;
using Mudguard.Game.Tests.Home;

/// <summary>The level texts of every world, the pieces they place by name, the fall below the ground, and each world's unlock key.</summary>
[Collection("Runtime")]
public class WorldTracksTests
{
    [Fact]
    public void ABikeThatFallsBelowTheLowestGroundCrashesAndTheFailPanelOpens()
    {
        var fails = 0;
        // The ground ends at 30 over nothing: the bike rides off into the pit.
        using var r = LevelFixtures.Level(1, """
            ground -30 30 0
            ground 60 120 0
            finish 100 0
            """, () => GameController.levelFailEvent += () => fails++);
        // The ground ends at x 30 and starts again at 60, a gap the bike does not clear; 15 s
        // leave time for the ride and the fall.
        LevelFixtures.RideOut(r, 15f);
        Assert.True(r.Bike.HasCrashed, $"still riding at y {r.Position.Y}");
        Assert.Equal(1, r.Bike.holded);
        // The crash comes once the bike is FallBelowGround.Margin under the builder's floor. The
        // extra 0.5 is tolerance for where the bike is when the ride ends.
        Assert.True(r.Position.Y < LevelBuilder.Floor - FallBelowGround.Margin + 0.5f);
        // The fail event may follow the crash with a delay, so it is waited for before the panel
        // is checked.
        Assert.True(r.Game.StepUntil(() => fails > 0, 3f));
        Assert.True(r.Game.Require("levelFailNew").ActiveSelf);
    }

    [Fact]
    public void AFallAfterASavePointOpensTheContinuePanelInstead()
    {
        // The same pit as above, but the save point at x 10 is passed before the edge at 30, and
        // that alone changes which panel opens.
        using var r = LevelFixtures.Level(1, """
            ground -30 30 0
            save 10 0
            ground 60 120 0
            finish 100 0
            """);
        LevelFixtures.RideOut(r, 15f);
        Assert.True(r.Bike.HasCrashed);
        r.Step(5);
        Assert.True(r.Game.Require("GameContinuePanel").ActiveSelf);
    }

    [Fact]
    public void APieceIsPlacedByNameWithItsSizeAndTheSettingsOfItsComponents()
    {
        var l = LevelLayout.Parse("Test", """
            ground -30 60 0
            piece gear 20 0 w=2 gearrotate.speed=-3.5
            piece lift 30 1 h=2.5 Loopmove.speed=4
            piece OBJECTS/Long1 45 2
            finish 50 0
            """);
        using var g = new GameHarness(GameHarness.SceneOf("t", () => LevelBuilder.Build(l, 3)));
        g.Load("t");
        g.Step();
        var gear = g.Require("Gear");
        // In "gearrotate.speed=-3.5" the part before the dot names the component and the rest its
        // field, while the plain "w=2" sets the piece's own size, here a radius of 2.
        Assert.Equal(-3.5f, gear.Get<gearrotate>()!.speed);
        Assert.Equal(2f, gear.Get<CircleCollider2D>()!.Radius);
        Assert.Equal("Test", gear.Transform.Parent!.Owner.Name);
        var lift = g.Require("Lift");
        // The text says x 30 but the lift stands at 32, so for this piece the given x is not the
        // object's own position. The height is taken as written.
        Assert.Equal(new Vector3(32, 1, 0), lift.Transform.Position);
        Assert.Equal(4f, lift.GetInChildren<Loopmove>(true)!.speed);
        // A piece may also be named by a path; its object then carries the last part of the path
        // with "(Clone)" added.
        Assert.Equal(new Vector3(45, 2, 0), g.Require("Long1(Clone)").Transform.Position);
        Assert.NotNull(g.Object("Backdrop"));
    }

    /// <summary>
    /// The rows are an unknown name, a missing coordinate and a key without a value. The first two
    /// also pin the line number, which counts from 1.
    /// </summary>
    [Theory]
    [InlineData("piece nothing 3 0\nfinish 5 0", "line 1: no track piece named 'nothing'")]
    [InlineData("piece gear 3\nfinish 5 0", "line 1: piece takes name x y")]
    [InlineData("piece gear 3 0 w=\nfinish 5 0", "'w=' is not key=value")]
    public void APieceLineWithAMistakeSaysWhereItIs(string text, string message)
    {
        var e = Assert.Throws<FormatException>(() => LevelLayout.Parse("Test", text));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void ASettingOfAComponentThePieceLacksIsReportedWhenTheLevelIsBuilt()
    {
        var l = LevelLayout.Parse("Test", "piece gear 3 0 Loopmove.speed=2\nfinish 5 0");
        using var g = new GameHarness(GameHarness.SceneOf("t", () => LevelBuilder.Build(l)));
        // Parsing accepted the line; the error comes from the load, because that is when the
        // scene's build action runs.
        var e = Assert.Throws<FormatException>(() => g.Load("t"));
        Assert.Contains("gear holds no Loopmove", e.Message);
    }

    [Theory]
    [InlineData(2, "levelsUnlocked_WB")]
    [InlineData(3, "levelsUnlocked_WC")]
    [InlineData(4, "levelsUnlocked_WD")]
    [InlineData(5, "levelsUnlocked_WE")]
    public void EachWorldPlacesItsOwnTrackAndCountsItsUnlocksUnderItsOwnKey(int world, string key)
    {
        // One level is open in the worlds and the general key holds 9. The unlock must turn the
        // world's own 1 into 2, and the 9 left untouched shows that it did not write to the
        // general key.
        using var home = new HomeRig(stored: s =>
        {
            HomeRig.AllWorldsOpen(s, open: 1);
            s.SetInt(PlayerPrefManager.levelsUnlocked, 9);
        });
        home.RideLevel(world, 1);
        Assert.Equal(world, SelectWorld_ZT.selectedWorld);
        var placed = SceneObject.FindFirst<LevelsManager>()!.PlacedLevel;
        Assert.NotNull(placed);
        Assert.Equal(BuiltInLevels.PathOf(world, 1).Split('/').Last() + "(Clone)", placed!.Name);
        // Exactly one finish means that exactly one track was placed.
        Assert.Single(SceneObject.FindAll<LevelFinishTrigger>());

        // The finish's unlock.
        GameController.Instance!.UnlockNextLevel();
        Assert.Equal(2, home.Settings.GetInt(key, 0));
        Assert.Equal(9, home.Settings.GetInt(PlayerPrefManager.levelsUnlocked, 0));
    }

    [Theory]
    [InlineData(1, "WorldTexture_1")]
    [InlineData(4, "WorldTexture_4")]
    public void TheGroundTakesTheWorldTexture(int world, string texture)
    {
        using var home = new HomeRig(stored: s => HomeRig.AllWorldsOpen(s));
        home.RideLevel(world, 2);
        var ground = SceneObject.FindFirst<LevelsManager>()!.PlacedLevel!.Transform.FindDeep("Ground")!.Owner;
        // Compares the instances, so WorldTexture has to hand out the same texture object each
        // time it is asked for a name.
        Assert.Same(shared.looks.LevelLooks.WorldTexture(texture), ground.Get<Renderer>()!.Material!.MainTexture);
    }
}
