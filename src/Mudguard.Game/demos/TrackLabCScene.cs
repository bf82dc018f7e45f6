/*
 * Lays out a test ride from left to right along x, with the riding line at z = 0 and the ground
 * top at y = 0. Build alternates stretches of ground with gaps, and each gap is filled by a helper
 * or a template whose x must agree with the ends of the ground beside it. The helpers only place
 * objects, colliders and component settings; the movement comes from the attached components. Many
 * parts carry both 2D and 3D colliders, since some triggers here are 2D volumes and others 3D.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;
using Mudguard.Game.shared.looks;

/// <summary>
/// "TrackLabC": a ride past the parts that drop, move and animate themselves: falling crates, two
/// bridge planks, a gap that fills itself, a sliding step, a lift to a ledge, a tipping plank, a chain
/// bridge, a wall that bursts, a crate that keeps coming back, and a row of self-animated parts.
/// </summary>
public sealed class TrackLabCScene : SceneBuilder
{
    public const string SceneName = "TrackLabC";
    public override string Name => SceneName;
    /// <summary>
    /// Pit is the floor height under the gaps. Back is the z of the parts that stand behind the
    /// riding line, out of the bike's way.
    /// </summary>
    public const float Pit = -8f, Back = 3f;

    public override void Build()
    {
        RideLabSetting.Camera();
        var run = new SceneObject("GameController");
        run.Add<GameController>();
        run.Add<RideTestRestart>();

        RideTrack.Ground("Start", -30, 20, 0);
        Templates("OBJECTS/FallingTrack", new Vector3(20, 0, 0));
        // One deep floor lies under all the gaps, from the crates at 20 to the end of the chain
        // bridge at 183.
        RideTrack.Ground("PitFloor", 20, 183, Pit);
        RideTrack.Ground("AfterCrates", 26, 45, 0);
        Planks(45);
        RideTrack.Ground("AfterBridge", 51, 76, 0);
        // The filler is 4 wide, so the ground has to resume at 76 + 4 = 80.
        GapFiller(76);
        RideTrack.Ground("AfterGap", 80, 105, 0);
        SlidingStep(92);
        Lift(105);
        // The height of 3 has to match the top of the lift's travel, and the start at 109 its
        // right edge.
        RideTrack.Ground("Ledge", 109, 130, 3);
        RideTrack.Ground("AfterLedge", 130, 140, 0);
        // Placed by its middle, 144 in the gap from 140 to 148, whereas the falling track and the
        // chain are placed by the left end of theirs.
        Templates("OBJECTS/BalancingTrack", new Vector3(144, 0, 0));
        RideTrack.Ground("AfterSeesaw", 148, 175, 0);
        Templates("OBJECTS/Chain1", new Vector3(175, 0, 0));
        RideTrack.Ground("AfterChain", 183, 330, 0);
        BurstWall(200);
        ComingBackCrate(210);
        Loops(220);
        FlyIn();
        RideTrack.Wall("End", 320, 0, 4);

        Runtime.Current.Templates.Create(BikeTemplate.Path, RideTestScene.Start);
    }

    static void Templates(string path, Vector3 at) => Runtime.Current.Templates.Create(path, at);

    /// <summary>
    /// Fills a gap of 6 from x with two planks. For x = 45 their centres are 46.5 and 49.5, and the
    /// width of 2.96 leaves a seam of 0.04 so they do not touch. Both share one blast effect.
    /// </summary>
    internal static void Planks(float x)
    {
        var blast = TrackLooks.Blast("PlankBlast", Palette.Sand);
        for (var i = 0; i < 2; i++)
        {
            var p = new SceneObject("BridgePlank" + i);
            p.Transform.Position = new Vector3(x + 1.5f + 3 * i, -0.2f, 0);
            p.Add<BoxCollider2D>().Size = new Vector2(2.96f, 0.4f);
            var body = p.Add<Body3D>();
            // Kinematic and without gravity, the plank hangs in the gap as built instead of
            // dropping at once.
            body.IsKinematic = true; body.UseGravity = false;
            // Taller than the riding surface, so the rear wheel's sphere sits in it while on the plank.
            var box = p.Add<BoxCollider3D>();
            // Spans from 0.5 below the riding surface to 0.2 above it.
            box.Size = new Vector3(2.96f, 0.7f, 2f); box.Center = new Vector3(0, 0.05f, 0);
            TrackLooks.Slab(p, new Vector3(2.96f, 0.4f, 2.4f), TrackLooks.Plank());
            // The mark is not a child of the plank, so it stays 0.1 above the road when the plank
            // moves away.
            var mark = new SceneObject("BlastMark" + i);
            mark.Transform.Position = p.Transform.Position + new Vector3(0, 0.3f, 0);
            var bridge = p.Add<Bridge>();
            bridge.effect = mark; bridge.Blast = blast;
        }
    }

    /// <summary>
    /// Covers a gap of 4 from x. The block waits with its top at -3; at the height of GapPlace,
    /// -0.5, its top is level with the ground at 0.
    /// </summary>
    internal static void GapFiller(float x)
    {
        var filler = new SceneObject("GapFiller");
        filler.Transform.Position = new Vector3(x + 2, -3.5f, 0);
        filler.Add<BoxCollider2D>().Size = new Vector2(4, 1);
        filler.Add<BoxCollider3D>().Size = new Vector3(4, 1, 2);
        TrackLooks.Slab(filler, new Vector3(4, 1, RideTrack.Depth), TrackLooks.Hazard());
        var place = new SceneObject("GapPlace");
        place.Transform.Position = new Vector3(x + 2, -0.5f, 0);

        var volume = new SceneObject("GapVolume");
        // Eight units before the gap, so a fill lasting 1 second has a head start on the bike. The
        // volume reaches from the ground to a height of 4.
        volume.Transform.Position = new Vector3(x - 8, 2, 0);
        var box = volume.Add<BoxCollider2D>();
        box.Size = new Vector2(1, 4); box.IsTrigger = true;
        var fill = volume.Add<TrackFill>();
        fill.axisToMove = "y"; fill.objectToMove = filler; fill.refObject = place; fill.timeTravel = 1f;
        TrackLooks.Sign("GapSign", new Vector3(x - 8, 0, Back), Palette.Yellow);
    }

    internal static void SlidingStep(float x)
    {
        var s = new SceneObject("SlidingStep") { Tag = TrackFill.StillTag };
        // Half the step's height, so it rests on the ground.
        s.Transform.Position = new Vector3(x, 0.15f, 0);
        s.Add<BoxCollider2D>().Size = new Vector2(1, 0.3f);
        TrackLooks.Slab(s, new Vector3(1, 0.3f, 2f), TrackLooks.Paint(Palette.Purple));
        var st = s.Add<steps>();
        st.objectToMove = s; st.xPos = 4;
    }

    /// <summary>
    /// Bridges a gap of 4 from x and rises to a ledge at height 3. The shaft stands at y = 0, so
    /// the lift's local heights are also world heights.
    /// </summary>
    internal static void Lift(float x)
    {
        var holder = new SceneObject("LiftShaft");
        holder.Transform.Position = new Vector3(x + 2, 0, 0);
        var lift = new SceneObject("Lift", holder.Transform);
        // The deck is 0.5 thick, so its top starts at 0; the end value of 2.75 brings that top to
        // 3. Change the ledge height and EndVal together.
        lift.Transform.LocalPosition = new Vector3(0, -0.25f, 0);
        lift.Add<BoxCollider2D>().Size = new Vector2(4, 0.5f);
        var trigger = lift.Add<BoxCollider2D>();
        // A second box on the same object, above the deck from 0.05 to 1.05 at rest. It is
        // narrower than the deck, so the bike must be well aboard to touch it.
        trigger.Size = new Vector2(2, 1); trigger.Offset = new Vector2(0, 0.8f); trigger.IsTrigger = true;
        TrackLooks.Slab(lift, new Vector3(4, 0.5f, 2.4f), TrackLooks.Hazard());
        var l = lift.Add<Color_Lift>();
        l.Posi = "y"; l.EndVal = 2.75f; l.time = 2f; l.delay = 0.3f;
    }

    internal static void BurstWall(float x)
    {
        var wall = new SceneObject("BrickWall");
        // Twelve bricks on a grid of 0.5, each 0.48 wide to keep a gap of 0.02 between neighbours.
        // The wall stands about 3 high.
        for (var row = 0; row < 6; row++)
            for (var col = 0; col < 2; col++)
            {
                var brick = new SceneObject($"Brick{row}{col}", wall.Transform);
                brick.Transform.Position = new Vector3(x + 0.5f * col + 0.25f, 0.25f + 0.5f * row, 0);
                brick.Add<BoxCollider2D>().Size = new Vector2(0.48f, 0.48f);
                brick.Add<BoxCollider3D>().Size = new Vector3(0.48f, 0.48f, 2f);
                // Off at the start, so until something enables it the brick is solid in 2D physics
                // only.
                brick.Get<BoxCollider3D>()!.Enabled = false;
                TrackLooks.Slab(brick, new Vector3(0.48f, 0.48f, 2f), TrackLooks.Brick());
            }
        var volume = new SceneObject("BurstVolume");
        volume.Transform.Position = new Vector3(x - 4, 1, 0);
        // A 3D trigger, unlike the gap filler's volume, so it takes a 3D collider to set it off.
        // It stands 4 before the wall.
        var box = volume.Add<BoxCollider3D>();
        box.Size = new Vector3(1, 3, 3); box.IsTrigger = true;
        var e = volume.Add<enablerigids>();
        e.blastobj = wall.Transform; e.blasteffect = TrackLooks.Blast("BrickDust", Palette.Rock);
    }

    internal static void ComingBackCrate(float x)
    {
        var c = new SceneObject("ComingBackCrate");
        // Starts 7 up on the back line; being 1 deep, it stays clear of the riding line.
        c.Transform.Position = new Vector3(x, 7, Back);
        c.Add<Body3D>();
        c.Add<BoxCollider3D>().Size = Vector3.One;
        TrackLooks.Slab(c, Vector3.One, TrackLooks.Crate());
        c.Add<createcubes>();
    }

    /// <summary>
    /// A row of animated parts, spaced along the back line from x to x + 68. With x = 220 the last
    /// one stands at 288, before the end wall at 320.
    /// </summary>
    internal static void Loops(float x)
    {
        var bob = Spot("Bobber", x, 1.5f, TrackLooks.Paint(Palette.Teal), new Vector3(2, 0.3f, 1));
        bob.Add<Ping>().Value = 3f;

        var spin = Spot("Spinner", x + 8, 3, null, Vector3.One);
        TrackLooks.Blade(spin, 3f);
        var r = spin.Add<Rotateobj>(); r.Isrotate = true; r.Value = 1; r.Timetofinish = 2;

        var swing = Spot("Swinger", x + 14, 3, null, Vector3.One);
        TrackLooks.Blade(swing, 2.4f);
        var s = swing.Add<Rotateobj>(); s.Value = 60; s.Timetofinish = 1;

        var rope = Spot("JarRope", x + 20, 5, null, Vector3.One);
        var cord = new SceneObject("cord", rope.Transform);
        // The cord is 2 long, so its middle at -1 puts its top at the rope's origin. Turning the
        // rope therefore swings cord and jar together from that point.
        cord.Transform.LocalPosition = new Vector3(0, -1, 0);
        cord.AddMesh(MeshPrimitives.Cylinder(0.04f, 2), TrackLooks.Iron());
        var jar = new SceneObject("jar", rope.Transform);
        jar.Transform.LocalPosition = new Vector3(0, -2.3f, 0);
        jar.AddMesh(MeshMaker.Barrel(0.4f, 0.7f), TrackLooks.Paint(Palette.Blue));
        rope.Add<RopeJarAnimScript>().axis = "z";

        PunchBox(x + 27);

        var liftUp = Spot("Elevator", x + 33, 0.5f, TrackLooks.Hazard(), new Vector3(2, 0.3f, 1));
        var m = liftUp.Add<movingObjects>();
        // The starting height of 0.5 equals yValue2, the lower of the two heights.
        m.yValue1 = 3.5f; m.yValue2 = 0.5f; m.startDelay = 0.5f; m.speed = 1.5f; m.stopDelay = 1f;

        var sign = TrackLooks.Sign("BlinkSign", new Vector3(x + 38, 0, Back), Palette.Red);
        sign.Add<tweenTexture>();

        var holder = Spot("MarkerHolder", x + 42, 2.5f, null, Vector3.One);
        holder.Transform.LocalScale = new Vector3(30, 30, 30);
        var marker = new SceneObject("Marker", holder.Transform);
        marker.AddMesh(MeshPrimitives.Sphere(0.5f), TrackLooks.Glow(Palette.Lime));
        marker.Add<Pingpong>();

        var breathe = Spot("Breather", x + 47, 1.5f, TrackLooks.Paint(Palette.Pink), new Vector3(1, 1, 1));
        // This and the next two parts use the same component; each sets one mode flag and the
        // value that goes with it.
        var a = breathe.Add<All_LS_Animations>(); a.isScale = true; a.ScaleX = 1.3f; a.ScaleY = 1.3f;
        var rock = Spot("Rocker", x + 51, 1.5f, TrackLooks.Paint(Palette.Orange), new Vector3(0.4f, 2.5f, 0.4f));
        var b = rock.Add<All_LS_Animations>(); b.isRotate = true; b.RotateZ = 25;
        var punch = Spot("Puncher", x + 55, 1.5f, TrackLooks.Paint(Palette.Yellow), new Vector3(1, 1, 1));
        var c = punch.Add<All_LS_Animations>(); c.isPunch = true; c.PunchY = 0.6f;

        Templates("OBJECTS/AnimType1", new Vector3(x + 62, 1.5f, Back));
        Templates("OBJECTS/AnimType2", new Vector3(x + 68, 1.5f, Back));
    }

    internal static void PunchBox(float x)
    {
        var box = Spot("PunchBox", x, 1.5f, TrackLooks.Iron(), new Vector3(1.5f, 1.5f, 1.5f));
        box.Transform.EulerAngles = new Vector3(0, 90, 0);
        SceneObject Part(string name, Vector3 at, Vector3 size, Material look)
        {
            var o = new SceneObject(name, box.Transform);
            o.Transform.LocalPosition = at;
            var m = new SceneObject("look", o.Transform);
            // Shifts the look half its width outward, so the part's origin is its inner edge and
            // works as a hinge. Door2 at 0.75 spans 0.75 to 1.5. The fist has x = 0, where Sign
            // gives 0, and stays centred.
            m.Transform.LocalPosition = new Vector3(size.X / 2 * Math.Sign(at.X), 0, 0);
            TrackLooks.Slab(m, size, look);
            return o;
        }
        var p = box.Add<punchobj>();
        p.Door1 = Part("Door1", new Vector3(-0.75f, 0, -0.8f), new Vector3(0.75f, 1.4f, 0.08f), TrackLooks.Paint(Palette.Red));
        p.Door2 = Part("Door2", new Vector3(0.75f, 0, -0.8f), new Vector3(0.75f, 1.4f, 0.08f), TrackLooks.Paint(Palette.Red));
        p.punchobjnew = Part("Fist", new Vector3(0, 0, 0.5f), new Vector3(0.8f, 0.8f, 0.8f), TrackLooks.Paint(Palette.Gold));
        p.Timetofinish = 1.2f;
    }

    /// <summary>
    /// With no look the object is bare and size goes unused; the caller then adds its own mesh or
    /// children.
    /// </summary>
    static SceneObject Spot(string name, float x, float y, Material? look, Vector3 size)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x, y, Back);
        if (look != null) TrackLooks.Slab(o, size, look);
        return o;
    }

    /// <summary>Flags along the start that fly in when the ride begins.</summary>
    static void FlyIn()
    {
        var group = new SceneObject("StartFlags");
        var fly = group.Add<Trackstweener>();
        fly.val = 20;
        // Six flags from x = 4 to 19, all before the first ground ends at 20. The remainder by 3
        // deals them out in turn, two to each of the three entrance lists.
        for (var i = 0; i < 6; i++)
        {
            var f = new SceneObject("Flag" + i);
            f.Transform.Position = new Vector3(4 + 3 * i, 0, Back);
            f.AddMesh(MeshMaker.Flag(), TrackLooks.Paint(Palette.Outfits[i % Palette.Outfits.Length]));
            (i % 3 == 0 ? fly.movefrom_obj : i % 3 == 1 ? fly.scalefrom_obj : fly.fromDown_obj).Add(f);
        }
    }
}

/// <summary>The camera, sky and sun of the ride labs, as the test ride has them.</summary>
file static class RideLabSetting
{
    /// <summary>
    /// Takes the same start point that Build gives the bike, so the camera begins on it.
    /// </summary>
    public static void Camera()
    {
        Skies.Evening(30, 160);

        var cam = RideStage.FollowCamera(RideTestScene.Start);

        RideStage.Sun();
    }
}
