using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game;

/// <summary>
/// The race opponent's bike: built like the live bike and ridden by the same rules, but it reads no
/// touches. Its lean and throttle come only from <see cref="PassJoyStickValues"/>, and every frame its
/// body is pulled toward the shared target <see cref="PositionUpdated"/>. Whoever rides it (a driver)
/// feeds both; without one it stands at its start.
/// </summary>
public partial class RBikeOpponent : Component
{
    /// <summary>Where the opponent is pulled to each frame; its own position when it wakes.</summary>
    public static Vector3 PositionUpdated;

    /// <summary>Share of the way to <see cref="PositionUpdated"/> the body moves each frame.</summary>
    public const float Pull = 0.5f;
    public const int EngineLoopClip = 1;

    public RigidBody2D? body;
    public RigidBody2D? frontwheel, backwheel;
    public WheelJoint2D? frontwheeljoint, backwheeljoint;
    public SceneObject? FSuspension, BWheelRod;
    public Transform? COM;
    public SceneObject? LeanJoyStick;

    public float _horizontal;
    public float _vertical;
    public Vector2 BikeDirection;
    public float angvel;
    public RayHit2D rayHit_front, rayHit_back;
    public float wheelradius;
    public int movingforce = RideRules.BaseDriveForce;
    public int holded;

    public SceneObject? Hipp;
    public SceneObject? AnChar, PhChar, bike3d_col;
    public SceneObject? rightLeg, leftleg, righthand, lefthand;
    public SceneObject? fullset;
    public SceneObject? BikeParent;
    public bool isRegenerating, isSoundPlaying;
    public bool Isbooster;
    public float BoostSpeed = 1500f;
    public int aa;
    public bool onPress;
    public float initXpos;

    /// <summary>A marker picture of the opponent, hidden when it wakes.</summary>
    public Renderer? oppPic;
    /// <summary>A speed read-out; may be unset.</summary>
    public Text? Speed_txt;

    readonly Random hipJiggle = new(BikeTuning.HipSeed + 1);

    public Body3D? HipBody => Hipp.Exists() ? Hipp!.Get<Body3D>() : null;
    public float BodyAngle => MathX.Wrap360(Transform.LocalEulerAngles.Z);
    public bool FrontGrounded => rayHit_front.Collider != null;
    public bool BackGrounded => rayHit_back.Collider != null;

    /// <summary>The bike set: the parent of the body while riding, <see cref="fullset"/> after a crash.</summary>
    public SceneObject? BikeSet => fullset.Exists() ? fullset : Transform.Parent?.Owner;

    /// <summary>The opponent's own pose animator, else the scene's.</summary>
    public CharController? Poser
    {
        get
        {
            var own = AnChar.Exists() ? AnChar!.Get<CharController>() : null;
            return own != null && own.IsActiveAndEnabled ? own : CharController.obj.Exists() ? CharController.obj : null;
        }
    }

    protected override void OnCreated()
    {
        PositionUpdated = Transform.Position;
        if (oppPic.Exists()) oppPic!.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        LeanJoyStick = SceneObject.Find("LeanJoyStick");
        body = Get<RigidBody2D>();
        if (body != null && COM != null) body.CenterOfMass = new Vector2(COM.LocalPosition.X, COM.LocalPosition.Y);
        if (PhChar.Exists()) { PhChar!.SetActive(false); PhChar.SetActive(true); }
        wheelradius = frontwheel.Exists() ? frontwheel!.Owner.GetInChildren<CircleCollider2D>()?.WorldRadius ?? 0f : 0f;
        holded = 0;
        if (GameController.startFromSavePoint && BikeSet is { } set) set.Transform.Position = GameController.savepoint;

        var sounds = BikeSounds.Service();
        if (sounds != null)
        {
            sounds.stopBikeSound();
            sounds.playBikeSound(EngineLoopClip, 0, true);
        }
        RememberRest();
    }

    /// <summary>The only way in for lean (-1 back .. +1 forward) and throttle (-1 brake .. +1 full).</summary>
    public void PassJoyStickValues(float _horiz, float _vert)
    {
        _horizontal = _horiz;
        _vertical = _vert;
    }

    protected override void OnFrame()
    {
        var p = Transform.Position;
        if (p != PositionUpdated) Transform.Position = MathX.Lerp(p, PositionUpdated, Pull);
    }

    internal static void ResetStatics() => PositionUpdated = Vector3.Zero;
}
