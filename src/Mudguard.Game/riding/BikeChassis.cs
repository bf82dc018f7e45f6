using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding.controls;

/// <summary>
/// What the player's bike (<see cref="RBike"/>) and the race opponent's (<see cref="RBikeOpponent"/>)
/// are both made of: the 2D body and wheels, the rider's parts, the ground probes, the outfit, the
/// boost and bounce pushes, the crash's shared steps and the rest pose a respawn goes back to. Each
/// bike rides, crashes and respawns by its own rules in its own class.
/// </summary>
public abstract class BikeChassis : Component
{
    public RigidBody2D? body;
    public RigidBody2D? frontwheel, backwheel;
    public WheelJoint2D? frontwheeljoint, backwheeljoint;
    public SceneObject? FSuspension, BWheelRod;
    public Transform? COM;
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
    public bool isRegenerating, isSoundPlaying;
    public bool Isbooster;
    public float BoostSpeed;
    public int aa;
    public bool onPress;
    public float initXpos;
    /// <summary>An extra push that nothing applies any more.</summary>
    public float extraForce;

    // The outfit materials of the animated and of the ragdoll rider; each rider has its own.
    public Material? anim_helmet, ragdoll_helmet, anim_jacket, ragdoll_jacket, anim_pant, ragdoll_pant;

    /// <summary>The 2D bike has been stopped by a crash; it runs once per ride.</summary>
    protected bool bodyStopped;

    float joystickOffset;
    // Rest pose of the body and wheels in the bike set, for a respawn.
    Vector3 restBody, restFront, restBack;
    Quaternion restBodyRot = Quaternion.Identity;

    protected BikeChassis(float boostSpeed) => BoostSpeed = boostSpeed;

    /// <summary>How many pushes a boost makes and how far apart, in seconds.</summary>
    protected abstract (float Passes, float Every) BoostRhythm { get; }

    /// <summary>The hips' rigid body, which the poses push.</summary>
    public Body3D? HipBody => Hipp.Exists() ? Hipp!.Get<Body3D>() : null;

    /// <summary>The body's turn about z in the bike set, 0 to 360 degrees.</summary>
    public float BodyAngle => MathX.Wrap360(Transform.LocalEulerAngles.Z);

    public bool FrontGrounded => rayHit_front.Collider != null;
    public bool BackGrounded => rayHit_back.Collider != null;

    /// <summary>The bike set: the parent of the body while riding, <see cref="fullset"/> after a crash.</summary>
    public SceneObject? BikeSet => fullset.Exists() ? fullset : Transform.Parent?.Owner;

    /// <summary>The rider's pose animator: this bike's own rider first, else the scene's.</summary>
    public CharController? Poser
    {
        get
        {
            var own = AnChar.Exists() ? AnChar!.Get<CharController>() : null;
            return own != null && own.IsActiveAndEnabled ? own : CharController.obj.Exists() ? CharController.obj : null;
        }
    }

    public void SetHelmetTexture(Texture? txtr) => RiderOutfit.Dress(txtr, anim_helmet, ragdoll_helmet);
    public void SetCharJacketTexture(Texture? txtr) => RiderOutfit.Dress(txtr, anim_jacket, ragdoll_jacket);
    public void SetCharPantTexture(Texture? txtr) => RiderOutfit.Dress(txtr, anim_pant, ragdoll_pant);

    /// <summary>A short ray under each wheel along the body's down; trigger volumes are not ground.</summary>
    protected void ProbeGround()
    {
        var up = Transform.Up;
        var up2 = Vector2.Normalize(new Vector2(up.X, up.Y));
        var reach = wheelradius + 0.01f;
        rayHit_front = frontwheel != null ? Physics2D.Raycast(frontwheel.Position - up2 * reach, -up2, reach, Physics2D.AllLayers, hitTriggers: false) : default;
        rayHit_back = backwheel != null ? Physics2D.Raycast(backwheel.Position - up2 * reach, -up2, reach, Physics2D.AllLayers, hitTriggers: false) : default;
    }

    /// <summary>The body's centre of mass at <see cref="COM"/>.</summary>
    protected void PlaceCentreOfMass()
    {
        if (body != null && COM != null) body.CenterOfMass = new Vector2(COM.LocalPosition.X, COM.LocalPosition.Y);
    }

    /// <summary>The start of a ride: the ragdoll woken, the wheel size read, riding, and the set at the save point if one was passed.</summary>
    protected void SettleAtStart()
    {
        if (PhChar.Exists()) { PhChar!.SetActive(false); PhChar.SetActive(true); }
        wheelradius = frontwheel.Exists() ? frontwheel!.Owner.GetInChildren<CircleCollider2D>()?.WorldRadius ?? 0f : 0f;
        holded = 0;
        // Passing a save point, not its position, says where the ride restarts: (1, 1, 1) is a place too.
        if (GameController.startFromSavePoint && BikeSet is { } set) set.Transform.Position = GameController.savepoint;
    }

    /// <summary>Starts a boost unless one is already pushing.</summary>
    public void SetBoosterForce()
    {
        if (!Isbooster) StartRoutine(AddBForce());
    }

    /// <summary>Pushes along the bike with <see cref="BoostSpeed"/> while the back wheel is on the ground, at the bike's rhythm.</summary>
    public IEnumerator AddBForce()
    {
        var (passes, every) = BoostRhythm;
        for (var k = 0; k < passes; k++)
        {
            if (BackGrounded && body != null)
            {
                body.AddForce(BikeDirection * BoostSpeed);
                Isbooster = true;
            }
            yield return Wait.Seconds(every);
        }
        Isbooster = false;
    }

    /// <summary>The bounce: up and along the bike while the back wheel touches, 100 passes of 0.01 s. Run by the pad.</summary>
    public IEnumerator Addangularforce()
    {
        for (var k = 0; k < RideRules.BouncePasses; k++)
        {
            if (BackGrounded && body != null)
            {
                var up = Transform.Up;
                body.AddForce(new Vector2(up.X, up.Y) * RideRules.BounceUp);
                body.AddForce(BikeDirection * RideRules.BounceAlong);
            }
            yield return Wait.Seconds(0.01f);
        }
    }

    /// <summary>Joystick lean, only when the joystick is switched on (nothing switches it on).</summary>
    public void JoyStickFunction()
    {
        if (!JoyStickTest.joystickActivated) return;
        var offset = onPress && Input.TouchCount > 0 ? (Input.GetTouch(0).Position.X - initXpos) * 0.5f : joystickOffset * 0.5f;
        joystickOffset = Math.Clamp(offset, -1f, 1f);
        _horizontal = Math.Clamp(joystickOffset * 10f, -1f, 1f);
        if (!LeanJoyStick.Exists()) return;
        var t = LeanJoyStick!.Transform;
        var p = t.LocalPosition;
        var x = onPress ? Math.Clamp(p.X + joystickOffset, -7f, -5f) : MathX.Lerp(p.X, -6f, 10f * GameTime.DeltaTime);
        t.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    public void AddExtraForce(int totalforce, float delay)
    {
        movingforce = totalforce;
        CallLater(nameof(ResetForce), delay);
    }

    public void ResetForce() => movingforce = RideRules.BaseDriveForce;

    public void removeForce() => extraForce = 0;

    /// <summary>The hips fly off with three times the bike's speed as hands and feet let go of the bike.</summary>
    public void RemoveJoints()
    {
        var v = body?.LinearVelocity ?? Vector2.Zero;
        if (PhChar.Exists() && PhChar!.Transform.FindDeep(RideNames.Hips)?.Owner.Get<Body3D>() is { } hips)
            hips.Velocity = new Vector3(3 * v.X, v.Y, 0);
        foreach (var pin in new[] { rightLeg, leftleg, righthand, lefthand })
            if (pin.Exists()) pin!.SetActive(false);
    }

    /// <summary>The crash sound, once a ride and never after the finish.</summary>
    protected void PlayCrashSound()
    {
        var sounds = BikeSounds.Service();
        if (sounds != null && !GameController.isLevelCompleted && !isSoundPlaying)
        {
            isSoundPlaying = true;
            sounds.PlaySource2Clip(RideRules.CrashClip, 0);
        }
    }

    public void NotifyLevelFail()
    {
        Log.Info("Notifying level fail.. in Rbike " + Runtime.Current.Scenes.ActiveName);
        RideScenes.NotifyLevelFail();
    }

    /// <summary>Removes the whole bike: the editor does this when a test ride fails.</summary>
    public virtual void ClearBikeSet()
    {
        SceneObject.Destroy(fullset ?? Transform.Parent?.Owner);
        SceneObject.Destroy(bike3d_col);
        SceneObject.Destroy(PhChar);
        SceneObject.Destroy(AnChar);
    }

    protected void RememberRest()
    {
        restBody = Transform.LocalPosition;
        restBodyRot = Transform.LocalRotation;
        if (frontwheel != null) restFront = frontwheel.Transform.LocalPosition;
        if (backwheel != null) restBack = backwheel.Transform.LocalPosition;
    }

    /// <summary>The body and wheels back in their rest pose within the bike set.</summary>
    protected void BackToRest()
    {
        Transform.LocalRotation = restBodyRot;
        Transform.LocalPosition = restBody;
        if (frontwheel != null) { frontwheel.Transform.LocalPosition = restFront; frontwheel.Transform.LocalRotation = Quaternion.Identity; }
        if (backwheel != null) { backwheel.Transform.LocalPosition = restBack; backwheel.Transform.LocalRotation = Quaternion.Identity; }
    }

    /// <summary>The body and both wheels at rest.</summary>
    protected void StillAll()
    {
        foreach (var rb in new[] { body, frontwheel, backwheel })
        {
            if (rb == null) continue;
            rb.LinearVelocity = Vector2.Zero;
            rb.AngularVelocity = 0;
        }
    }
}
