/*
 * Checks track pieces in three ways: a component of each listed family exists on its world's
 * tracks, layout lines become pieces with the sizes and settings written in them, and a recorded
 * ride meets a piece that then does its work. The first check goes through FamiliesOf, which
 * builds a world's levels into one scene and caches the names it finds. The ride tests go through
 * RideAndSee, which replays a ride with RecordedRides.AssertClean, gathers what it sees each frame
 * in captured locals, and judges it on the frame the level completes. Parts are looked up by
 * object name in the current runtime, so those names are part of what the tests rely on.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Tracks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.riding;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.obstacles;

/// <summary>
/// Every family of track pieces stands on the built-in tracks, and where a world brings one in, the
/// level's recorded ride meets it and the piece does what it is there for.
/// </summary>
[Collection("Runtime")]
public class TrackFamiliesTests
{
    /// <summary>The component that makes each family, and the world whose tracks bring it in.</summary>
    public static IEnumerable<object[]> Families() => new[]
    {
        new object[] { nameof(Loopmove), 2 }, new object[] { nameof(truckCarrier), 2 }, new object[] { nameof(gearrotate), 2 },
        new object[] { nameof(pingPongMove), 2 }, new object[] { nameof(pingpongrot), 2 }, new object[] { nameof(Collisioncheck) + " plank", 2 },
        new object[] { nameof(AngleRotateTrigger), 2 }, new object[] { nameof(circleComponent1), 2 },
        new object[] { nameof(Checktriggeraction), 3 }, new object[] { nameof(Checkcamtrigger) + " booster", 3 }, new object[] { nameof(Rotatobjectto), 3 },
        new object[] { nameof(ColorPath_Rotate), 3 }, new object[] { nameof(Color_Obj_Trigger) + " turn", 3 },
        new object[] { nameof(Pend), 3 }, new object[] { nameof(pendulumTrigger), 3 }, new object[] { nameof(Bounceobj), 3 }, new object[] { nameof(Movefwd), 3 },
        new object[] { nameof(fallingCube), 4 }, new object[] { nameof(fallingObjectTrigger), 4 }, new object[] { nameof(Bridge), 4 },
        new object[] { nameof(Breakable), 4 }, new object[] { nameof(TrackFill), 4 }, new object[] { nameof(TrackFill2), 4 }, new object[] { nameof(TrackFill3), 4 },
        new object[] { nameof(springPush), 4 }, new object[] { nameof(Rotatetrack), 4 }, new object[] { nameof(steps), 4 }, new object[] { nameof(Color_Lift), 4 },
        new object[] { nameof(MovingTrain), 5 }, new object[] { nameof(LoopTrack), 5 }, new object[] { nameof(ScenarioCamTrigger), 5 }, new object[] { nameof(punchobj), 5 },
    };

    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test case; an instance field
    /// would have every row of the theory build its world again.
    /// </summary>
    static readonly Dictionary<int, HashSet<string>> built = new();

    /// <summary>The families each world's fifteen levels hold, built once from the level texts.</summary>
    static HashSet<string> FamiliesOf(int world)
    {
        // Held through the whole build, so a second caller for the same world waits for the
        // finished set instead of building it too.
        lock (built)
        {
            if (built.TryGetValue(world, out var known)) return known;
            var found = new HashSet<string>();
            // The levels share one scene, which is enough here because only component types and
            // tags are read, not positions or behaviour.
            using var g = new GameHarness(GameHarness.SceneOf("tracks", () =>
            {
                // Levels count from 1 but the array of texts from 0, hence n - 1: level 15 is read
                // from index 14.
                for (int n = 1; n <= BuiltInLevels.PerWorld; n++)
                    LevelBuilder.Build(LevelLayout.Parse("Level" + n, BuiltInLevels.World(world)[n - 1]), world);
            }));
            g.Load("tracks");
            foreach (var c in SceneObject.FindAll<Component>())
            {
                // This is the exact runtime type, so a subclass is recorded under its own name and
                // not under its base's.
                found.Add(c.GetType().Name);
                // One component can serve several families, so a suffix tells them apart. The
                // suffixed string must match the one in Families letter for letter, or the theory
                // row fails.
                if (c is Checkcamtrigger && c.Owner.CompareTag(Checkcamtrigger.Booster)) found.Add(nameof(Checkcamtrigger) + " booster");
                // Judged by the owner's tag alone, whichever of its components is being looked at;
                // the set absorbs the repeats.
                if (c.Owner.CompareTag(Collisioncheck.BridgeTag)) found.Add(nameof(Collisioncheck) + " plank");
                // Counts as a turn only when the trigger is no roller and the object it refers to
                // carries a ColorPath_Rotate.
                if (c is Color_Obj_Trigger { isRoller: false } turn && turn.Refobj?.Get<ColorPath_Rotate>() != null) found.Add(nameof(Color_Obj_Trigger) + " turn");
            }
            // Stored only once the scan is complete, so a level that fails to build leaves no
            // half-filled set in the cache.
            return built[world] = found;
        }
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void EveryFamilyStandsOnTheTracksOfTheWorldThatBringsItIn(string family, int world)
        => Assert.True(FamiliesOf(world).Contains(family), $"no {family} on the tracks of world {world}");

    [Fact]
    public void TheNewPiecesArePlacedByNameWithTheirSizesAndSettings()
    {
        // A piece line gives a name, x and y, then settings: short keys such as w=6 or blocks=4
        // shape the piece, while Component.member=value sets a member of one of its components.
        // The asserts below read both kinds back.
        var l = LevelLayout.Parse("Test", """
            ground -30 300 0
            piece risedeck 20 0 w=6 TrackFill2.timeTravel=0.5
            piece risesteps 40 0 steps=4 TrackFill3.timeTravel=0.6
            piece springshaft 60 0 springPush.totalTime=1.5
            piece tiltbridge 80 0 sections=2 tilt=9 Rotatetrack.tweentime=2
            piece crumble 100 0 blocks=4
            piece train 120 0 MovingTrain.val=0.2,0,0 BoxCollider2D.Enabled=false
            piece pendulum 140 0 raise=2 plate=8
            piece rocker 160 -0.2 pingpongrot.endPos=0,0,3
            piece ladder 180 -0.5 h=0.5
            piece turnbridge 200 0 w=6 ahead=20 ColorPath_Rotate.time=0.8
            finish 290 0
            """);
        using var g = new GameHarness(GameHarness.SceneOf("t", () => LevelBuilder.Build(l, 4)));
        g.Load("t");
        var rise = SceneObject.FindFirst<TrackFill2>()!;
        Assert.Equal(0.5f, rise.timeTravel);
        Assert.Equal(6f, rise.objectToMove!.Get<Mudguard.Engine.Physics2D.BoxCollider2D>()!.Size.X);
        var steps = SceneObject.FindFirst<TrackFill3>()!;
        Assert.Equal((4, 0.6f), (steps.objectToMove.Count, steps.timeTravel));
        var spring = SceneObject.FindFirst<springPush>()!;
        Assert.Equal(1.5f, spring.totalTime);
        // The spring starts Rise plus 0.25 below the piece's y of 0. The same -0.25 is the height
        // SpringPad must have reached at the end of the ride of world 4 level 5.
        Assert.Equal(-springPush.Rise - 0.25f, spring.Transform.Position.Y, 3);
        var tip = SceneObject.FindFirst<Rotatetrack>()!;
        Assert.Equal((9f, 2f, 2), (tip.rotationvalue, tip.tweentime, tip.parent!.Children.Count()));
        Assert.Equal(4, SceneObject.FindFirst<fallingObjectTrigger>()!.objtoFall!.Transform.Children.Count());
        var train = SceneObject.FindFirst<MovingTrain>()!;
        Assert.Equal(new Vector3(0.2f, 0, 0), train.val);
        Assert.False(train.Get<Mudguard.Engine.Physics2D.BoxCollider2D>()!.Enabled);
        var pend = SceneObject.FindFirst<Pend>()!;
        // plate=8 puts the trigger 8 before the piece: 140 - 8 = 132.
        Assert.Equal(new Vector3(132, 0.15f, 0), pend.pendTrigger!.Transform.Position);
        // raise=2 adds directly to the height: 2 + 3.2 + 1.1 = 6.3.
        Assert.Equal(2f + 3.2f + 1.1f, pend.Transform.Position.Y, 3);
        Assert.Equal(new Vector3(0, 0, 3), SceneObject.FindFirst<pingpongrot>()!.endPos);
        Assert.True(SceneObject.FindFirst<pingPongMove>()!.MakeParent);
        var turn = SceneObject.FindFirst<Color_Obj_Trigger>()!;
        // ahead=20 puts the trigger at 200 - 20 = 180, while the object it turns stands at 203, 3
        // past the piece's x.
        Assert.Equal((180f, 203f), (turn.Transform.Position.X, turn.Refobj!.Transform.Position.X));
        Assert.Equal((0.8f, 0f), (turn.Refobj.Get<ColorPath_Rotate>()!.time, turn.Refobj.Get<ColorPath_Rotate>()!.Toval));
    }

    /// <summary>
    /// Throws instead of returning null, so a renamed part fails with its name. Where several live
    /// objects share the name, the first in the runtime's list is taken.
    /// </summary>
    static SceneObject Find(string name) => Runtime.Current.AllObjects.FirstOrDefault(o => o.Name == name && !o.IsDestroyed)
        ?? throw new Xunit.Sdk.XunitException("no " + name + " in the level");

    /// <summary>Rides the level's recorded ride, watching <paramref name="watch"/> every frame, and asks <paramref name="met"/> at the end.</summary>
    static void RideAndSee(int world, int level, Action watch, Func<string?> met)
    {
        // The verdict is kept here and asserted after the ride, so that a crash or a missed star
        // is reported first by AssertClean.
        string? fault = null;
        var done = false;
        // Replay calls this after each step and before it tests for completion, so the finishing
        // frame is seen too. AssertClean disposes its harness on return, which is why met has to
        // run inside the callback.
        RecordedRides.AssertClean(world, level, null, () =>
        {
            watch();
            if (GameController.isLevelCompleted && !done) { done = true; fault = met(); }
        });
        // A ride that never completes has already failed in AssertClean, so a null fault here
        // means met ran and was satisfied.
        Assert.True(fault == null, $"World {world} level {level}: {fault}");
    }

    [Fact]
    public void TheLadderCarriesTheBikeAcrossItsSlotAndLetsItGo()
    {
        // Latched with |=, since the bike hangs two parents below the ladder only for part of the
        // ride.
        var carried = false;
        RideAndSee(2, 5, () => carried |= RBike.obj?.Transform.Parent?.Parent?.Owner.Name == "Ladder",
            () => !carried ? "the ladder never carried the bike" : RBike.obj!.Transform.Parent!.Parent!.Owner.Name == "Ladder" ? "the bike was never let go" : null);
    }

    [Fact]
    public void ThePlankBridgeFallsOnceTheRiderHasCrossedIt()
    {
        // ??= keeps the height of the first frame; the plank must end more than 1 below it with
        // its body no longer kinematic.
        float? startY = null;
        RideAndSee(2, 7, () => startY ??= Find("BridgePlank").Transform.Position.Y,
            () => Find("BridgePlank") is var p && !p.Get<Body3D>()!.IsKinematic && p.Transform.Position.Y < startY - 1 ? null : "the plank is still in place");
    }

    [Fact]
    public void TheBoostStripBoostsTheBikeOverItsPit()
    {
        // Latched, so a boost that has ended by the finish still counts.
        var boosted = false;
        RideAndSee(3, 3, () => boosted |= RBike.obj?.Isbooster == true, () => boosted ? null : "no boost");
    }

    [Fact]
    public void TheDrawbridgeIsLoweredBeforeTheBikeGetsThere()
    {
        RideAndSee(3, 5, () => { }, () => MathF.Abs(Find("Hinge").Transform.LocalEulerAngles.Z) < 1 ? null : "the drawbridge still stands");
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(3, 11)]
    public void TheTurningBridgeStandsAcrossThePitUntilItsTriggerTurnsItFlatAheadOfTheBike(int world, int level)
    {
        // standing is the angle on the first frame; whenThere is the angle on the first frame with
        // the bike beyond a point 1 short of the bridge's x.
        float? standing = null, whenThere = null;
        RideAndSee(world, level, () =>
        {
            // Wrapping makes a slight overturn small again: 359 degrees reads as -1 and passes the
            // limit of 2, where the raw angle would not.
            var angle = MathX.Wrap180(Find("TurnPivot").Transform.LocalEulerAngles.Z);
            standing ??= angle;
            if (whenThere == null && RBike.obj?.Transform.Position.X > Find("TurnBridge").Transform.Position.X - 1) whenThere = angle;
        }, () => standing is not > 85 ? $"the bridge started at {standing} degrees, not upright"
            : whenThere is not { } a ? "the bike never got to the bridge"
            : MathF.Abs(a) > 2 ? $"the bridge stood at {a} degrees when the bike got there" : null);
    }

    [Fact]
    public void ThePendulumSwingsOnceItsPlateIsTouched()
    {
        // Angles are rounded to whole degrees, so a pendulum at rest adds a single entry; more
        // than 20 different ones prove a real swing.
        var angles = new HashSet<int>();
        RideAndSee(3, 6, () => angles.Add((int)MathF.Round(Find("Pendulum").Transform.EulerAngles.Z)),
            () => pendulumTrigger.canMovePend && angles.Count > 20 ? null : $"plate touched {pendulumTrigger.canMovePend}, {angles.Count} angles seen");
    }

    [Theory]
    [InlineData(4, 2, "Block1", -3f)]
    [InlineData(4, 3, "Deck", -0.25f)]
    [InlineData(4, 4, "Step2", -0.25f)]
    [InlineData(4, 5, "SpringPad", -0.25f)]
    public void ThePieceTheWorldBringsInHasMovedWhenTheRideFinishes(int world, int level, string part, float y)
    {
        RideAndSee(world, level, () => { }, () =>
        {
            // With y at -0.25 the part passes between -0.30 and -0.20; with -3 it passes anywhere
            // lower.
            var at = Find(part).Transform.Position.Y;
            // Pieces that drop end below y; pieces that rise end at it.
            return y < -1 ? (at < y ? null : $"{part} still at y {at}") : MathF.Abs(at - y) < 0.05f ? null : $"{part} at y {at}, not {y}";
        });
    }

    [Fact]
    public void TheTippingBridgeTipsUnderTheRearWheel()
    {
        // Keeps the largest tilt of the ride in either direction, so a section that has levelled
        // out by the finish still counts. A raw 350 degrees counts as 10.
        var most = 0f;
        RideAndSee(4, 6, () => most = MathF.Max(most, MathF.Abs(MathX.Wrap180(Find("Section1").Transform.EulerAngles.Z))),
            () => most > 5 ? null : $"tipped {most} degrees at most");
    }

    [Fact]
    public void TheTrainRunsAndTheBackdropsMoveWithTheRide()
    {
        // Both are first-frame positions. The train has to gain at least 20 in x, while for the
        // ridge any change of position is enough.
        Vector3? train = null, ridge = null;
        RideAndSee(5, 1, () => { train ??= Find("train bogi").Transform.Position; ridge ??= Find("Scenario2").Transform.Position; },
            () => Find("train bogi").Transform.Position.X < train!.Value.X + 20 ? "the train did not run" : Find("Scenario2").Transform.Position == ridge ? "the ridges never leapfrogged" : null);
        // The second ride loads another level in its own harness, so the hill's starting place is
        // taken afresh there.
        Vector3? hill = null;
        RideAndSee(5, 15, () => hill ??= Find("hill0").Transform.Position, () => Find("hill0").Transform.Position == hill ? "the hills did not scroll" : null);
    }
}
