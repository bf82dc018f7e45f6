using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>
/// The live bike: on the 2D body of the player's bike. Each physics step it reads the on-screen
/// controls, probes the ground under both wheels, drives, brakes and leans, caps the speed and
/// picks the rider's pose. Its crash chain, impulses and outfit setters are in the other parts.
/// </summary>
public partial class RBike : Component
{
    public const string ControlsResource = "UICamera(Controls)";

    /// <summary>The live bike of the running scene.</summary>
    public static RBike? obj;

    public RigidBody2D? body;
    public RigidBody2D? frontwheel, backwheel;
    public WheelJoint2D? frontwheeljoint, backwheeljoint;
    public SceneObject? FSuspension, BWheelRod;
    public Transform? COM;
    public Camera? UICamera;
    public SceneObject? UiControls;
    public SceneObject? LeanJoyStick;

    /// <summary>Lean, -1 (back) to +1 (forward).</summary>
    public float _horizontal;
    /// <summary>Throttle, -1 (brake) to +1 (full).</summary>
    public float _vertical;
    public Vector2 BikeDirection;
    public float angvel;
    public RayHit2D rayHit_front, rayHit_back;
    public float wheelradius;
    public int movingforce = RideRules.BaseDriveForce;
    /// <summary>0 riding; 1 the rider is a ragdoll; 2 the camera is released.</summary>
    public int holded;

    public SceneObject? Hipp;
    public SceneObject? AnChar, PhChar, bike3d_col;
    public SceneObject? rightLeg, leftleg, righthand, lefthand;
    public SceneObject? fullset;
    public SceneObject? BikeParent;
    public Vector3 SafePointPos_MultiPlayer;
    public bool isRegenerating, isSoundPlaying;
    public bool Isbooster;
    public float BoostSpeed = RideRules.DefaultBoostSpeed;
    public int aa;
    public bool onPress;
    public float initXpos;
    public bool RaceAtStart = true;

    readonly Random hipJiggle = new(BikeTuning.HipSeed);

    /// <summary>The hips' rigid body, which the poses push.</summary>
    public Body3D? HipBody => Hipp.Exists() ? Hipp!.Get<Body3D>() : null;

    /// <summary>The body's turn about z in the bike set, 0 to 360 degrees.</summary>
    public float BodyAngle => MathX.Wrap360(Transform.LocalEulerAngles.Z);

    public bool FrontGrounded => rayHit_front.Collider != null;
    public bool BackGrounded => rayHit_back.Collider != null;

    /// <summary>The rider's pose animator: this bike's own rider first, else the scene's.</summary>
    public CharController? Poser
    {
        get
        {
            var own = AnChar.Exists() ? AnChar!.Get<CharController>() : null;
            return own != null && own.IsActiveAndEnabled ? own : CharController.obj.Exists() ? CharController.obj : null;
        }
    }

    protected override void OnStart()
    {
        Menu_Zentar.goingtoFail = false;
        body = Get<RigidBody2D>();
        if (Menu_Zentar.IsMultiPlayer) SafePointPos_MultiPlayer = body?.Position is { } p ? new Vector3(p, Transform.Position.Z) : Transform.Position;

        UiControls = Runtime.Current.Templates.Create(ControlsResource);
        if (UiControls != null)
        {
            UICamera = UiControls.GetInChildren<Camera>(true);
            LeanJoyStick = UiControls.Transform.FindDeep("LeanJoyStick")?.Owner;
        }

        obj = this;
        if (body != null && COM != null) body.CenterOfMass = new Vector2(COM.LocalPosition.X, COM.LocalPosition.Y);

        if (SmoothFollowCs.mee.Exists())
        {
            SmoothFollowCs.mee!.player = Transform;
            SmoothFollowCs.mee.playerhead = Hipp.Exists() ? Hipp!.Transform : null;
        }

        if (PhChar.Exists()) { PhChar!.SetActive(false); PhChar.SetActive(true); }

        wheelradius = frontwheel.Exists() ? frontwheel!.Owner.GetInChildren<CircleCollider2D>()?.WorldRadius ?? 0f : 0f;
        holded = 0;

        // Passing a save point, not its position, says where the ride restarts: (1, 1, 1) is a place too.
        if (GameController.startFromSavePoint && BikeSet is { } set) set.Transform.Position = GameController.savepoint;

        BikeSounds.Service()?.stopBikeSound();

        if (backwheeljoint != null) backwheeljoint.SuspensionAngle = RideRules.BackSuspensionAngle;
        if (frontwheeljoint != null) frontwheeljoint.SuspensionAngle = RideRules.FrontSuspensionAngle;

        // A test ride in the editor scenes rides with the base force, whatever level was played last.
        if (!RideScenes.InEditorScene && LevelsManager.levelToLoad + 1 > RideRules.StrongFromLevel)
            movingforce = RideRules.StrongDriveForce;

        RememberRest();
    }

    /// <summary>The bike set: the parent of the body while riding, <see cref="fullset"/> after a crash.</summary>
    public SceneObject? BikeSet => fullset.Exists() ? fullset : Transform.Parent?.Owner;

    internal static void ResetStatics() => obj = null;
}
