using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;

/// <summary>
/// The test bench's bike: a body on two wheel colliders with an engine of gears and revs, throttle
/// and brake as direct velocity changes, speed-dependent drag, a rider body pushed by the lean,
/// and swing-arm and fork models that follow the wheels. Ridden by touching the four control
/// colliders seen by <see cref="UICamera"/>.
/// </summary>
public class Pro_Bike : Component
{
    public const string FrontWheelName = "coll_front_wheel";
    public const string ForwardInput = "ForwardInput", BackwardInput = "BackwardInput", LeftLean = "LeftLean", RightLean = "RightLean";
    /// <summary>Where right shift with R puts the bike.</summary>
    public static readonly Vector3 ResetPlace = new(0, 1, -11);

    // Set in the scene.
    public WheelCollider3D? coll_frontWheel, coll_rearWheel;
    public SceneObject? meshFrontWheel, meshRearWheel;
    public float tmpMassShift;
    public Transform? CoM;
    public float normalCoM;
    public Transform? rearPendulumn;
    public Transform? suspensionFront_down;
    public float frontBrakePower;
    public float airRes = 1f;
    public float MaxEngineRPM = 3000f, EngineRedline = 3500f, MinEngineRPM = 1000f;
    public float[] GearRatio = { 1f };
    public SmoothFollowCs? smoothFollowRef;
    public Body3D? CharBody;
    public Camera? UICamera;
    /// <summary>Layers the wheel rays see; the bike's own layers are left out by the scene.</summary>
    public int wheelRayLayers = Physics3D.DefaultRaycastLayers;
    /// <summary>The heading right shift with R gives the bike: the course's, so the reset leaves it facing the way it can ride.</summary>
    public float resetYaw;

    public bool isFrontWheelInAir = true;
    public bool crashed;
    public float normalFrontSuspSpring, normalRearSuspSpring;
    public bool forgeBlocked = true;
    public float baseDistance;
    public KeyCurve wheelbarRestrictCurve = new(new Vector2(0, 20), new Vector2(100, 1));
    public float tempMaxWheelAngle;
    public Vector3 wheelCCenter;
    public RaycastHit3D hit;
    public float bikeSpeed;
    public float EngineRPM;
    public int CurrentGear;
    public Body3D? thisRigidBody;
    public MeshRenderer[] MFWheelRenderer = Array.Empty<MeshRenderer>(), MRWheelRenderer = Array.Empty<MeshRenderer>();
    public float bodyforce;
    public float _horizontal, _vertical;
    public Quaternion rearPendRotation;
    /// <summary>The arm's rotation as built; the wheel's turn is put on top of it.</summary>
    public Quaternion rearPendRest = Quaternion.Identity;
    public Vector3 temPos, cOm;
    public bool ForMobile;
    public float touchVal, AccelateTouch;

    static readonly Color Black = new(0, 0, 0, 1), Green = new(0, 1, 0, 1), Red = new(1, 0, 0, 1);

    protected override void OnCreated()
    {
        thisRigidBody = Get<Body3D>();
        MFWheelRenderer = Renderers(meshFrontWheel);
        MRWheelRenderer = Renderers(meshRearWheel);
        if (smoothFollowRef.Exists()) smoothFollowRef!.player = Transform;
    }

    static MeshRenderer[] Renderers(SceneObject? model) => model.Exists() ? model!.GetAllInChildren<MeshRenderer>(true).ToArray() : Array.Empty<MeshRenderer>();

    protected override void OnStart()
    {
        if (thisRigidBody != null && CoM != null) thisRigidBody.CenterOfMass = CoM.LocalPosition;
        Paint(MFWheelRenderer, Black);
        Paint(MRWheelRenderer, Black);
        if (thisRigidBody != null) thisRigidBody.Interpolate = true;
        frontBrakePower *= 30f;
        if (coll_rearWheel != null) normalRearSuspSpring = coll_rearWheel.SuspensionSpring.Spring;
        if (coll_frontWheel != null) normalFrontSuspSpring = coll_frontWheel.SuspensionSpring.Spring;
        if (coll_frontWheel != null && coll_rearWheel != null)
            baseDistance = coll_frontWheel.Transform.LocalPosition.Z - coll_rearWheel.Transform.LocalPosition.Z;
        if (rearPendulumn != null) rearPendRest = rearPendulumn.LocalRotation;
        ForMobile = true;
    }

    static void Paint(MeshRenderer[] renderers, Color c)
    {
        foreach (var r in renderers)
            if (r.Exists() && r.Material is { } m) m.Color = c;
    }

    protected override void OnPhysicsStep()
    {
        var body = thisRigidBody;
        if (body == null || coll_frontWheel == null || coll_rearWheel == null) return;

        EngineRPM = EngineRpmAt(coll_rearWheel.Rpm, GearRatio[CurrentGear], EngineRedline, MaxEngineRPM);
        ShiftGears();
        ApplyLocalPositionToVisuals(coll_frontWheel);
        ApplyLocalPositionToVisuals(coll_rearWheel);
        SwingArm();
        Fork();
        Paint(MFWheelRenderer, Black);
        Paint(MRWheelRenderer, Black);

        var v = body.Velocity.Length();
        if (!crashed)
        {
            body.Drag = DragAt(v, airRes);
            body.AngularDrag = AngularDragAt(v);
        }
        bikeSpeed = SpeedKmh(v);

        ReadInput();
        Pose();
        bodyforce = _horizontal * 1500f;
        if (CharBody.Exists()) CharBody!.AddForce(Transform.Forward * bodyforce);
        Drive(body);
        Roll(body);
        tempMaxWheelAngle = wheelbarRestrictCurve.Evaluate(bikeSpeed);
        if (Input.IsHeld(Key.R)) ResetBike();
    }

    /// <summary>Drag of the body at speed <paramref name="v"/> (m/s).</summary>
    public static float DragAt(float v, float airRes) => v / 210f * airRes;
    public static float AngularDragAt(float v) => v / 20f + 7f;
    /// <summary>Km/h with one decimal, a half tenth going to the even one.</summary>
    public static float SpeedKmh(float v) => MathF.Round(v * 3.6f * 10f, MidpointRounding.ToEven) * 0.1f;

    /// <summary>
    /// The arm turns about its own x axis with the rear wheel model's height: 100 times the height
    /// less 8 is the sine of half the angle, so it stands as built at rest and stays a true rotation
    /// however far the wheel travels.
    /// </summary>
    public static Quaternion SwingArmTurn(float wheelLocalY)
    {
        var half = Math.Clamp(100f * wheelLocalY - 8f, -1f, 1f);
        return Quaternion.CreateFromAxisAngle(Vector3.UnitX, 2f * MathF.Asin(half));
    }

    void SwingArm()
    {
        if (rearPendulumn == null || !meshRearWheel.Exists()) return;
        rearPendRotation = SwingArmTurn(meshRearWheel!.Transform.LocalPosition.Y);
        rearPendulumn.LocalRotation = rearPendRest * rearPendRotation;
    }

    void Fork()
    {
        if (suspensionFront_down == null || !meshFrontWheel.Exists()) return;
        var wheel = meshFrontWheel!.Transform;
        temPos = suspensionFront_down.LocalPosition;
        temPos.Y = wheel.LocalPosition.Y - 0.15f;
        suspensionFront_down.LocalPosition = temPos;
        var p = wheel.LocalPosition;
        p.Z += (suspensionFront_down.LocalPosition.Y + 0.4f) / -5f;
        wheel.LocalPosition = p;
    }

    /// <summary>Each finger on a control pushes its input a tenth per step; no finger at all lets go of both.</summary>
    void ReadInput()
    {
        var touches = Input.Touches;
        if (touches.Count == 0)
        {
            _horizontal = 0;
            _vertical = 0;
            return;
        }
        foreach (var t in touches)
        {
            if (UICamera == null || !UICamera.IsActiveAndEnabled) continue;
            if (!Physics3D.Raycast(UICamera.ScreenPointToRay(t.Position), out var h)) continue;
            switch (h.Object?.Name)
            {
                case ForwardInput: _vertical = MathF.Min(1f, _vertical + 0.1f); break;
                case BackwardInput: _vertical = MathF.Max(-1f, _vertical - 0.1f); break;
                case LeftLean: _horizontal = MathF.Max(-1f, _horizontal - 0.1f); break;
                case RightLean: _horizontal = MathF.Min(1f, _horizontal + 0.1f); break;
            }
        }
    }

    /// <summary>The rider's pose follows the lean; the pose's push goes to the bench rider's body.</summary>
    void Pose()
    {
        var poser = CharController.obj.Exists() ? CharController.obj : null;
        if (poser == null) return;
        if (_horizontal > 0) poser.LeanForward(CharBody);
        else if (_horizontal < 0) poser.LeanBackWard(CharBody);
        else poser.LeanNormal(CharBody);
    }

    void Drive(Body3D body)
    {
        if (crashed || !(coll_frontWheel!.IsGrounded || coll_rearWheel!.IsGrounded) || _vertical == 0) return;
        if (_vertical > 0)
        {
            body.Velocity += Transform.Forward * _vertical * 0.55f;
            Paint(MRWheelRenderer, Green);
        }
        else
        {
            body.Velocity += Transform.Forward * _vertical * 0.1f;
            Paint(MRWheelRenderer, Red);
        }
        if (CoM == null) return;
        CoM.LocalPosition = new Vector3(CoM.LocalPosition.X, normalCoM, tmpMassShift);
        body.CenterOfMass = CoM.LocalPosition;
    }

    void Roll(Body3D body)
    {
        var rear = coll_rearWheel!;
        if (!rear.IsGrounded)
        {
            rear.MotorTorque = _vertical * 500f;
            return;
        }
        var v = body.Velocity;
        if (v.LengthSquared() < 1e-12f) return;
        var nv = Vector3.Normalize(v);
        var nf = Vector3.Normalize(Transform.Forward);
        if (nv.X * nf.X + nv.Y * nf.Y > 0) body.Velocity = v - v * 0.05f;
    }

    /// <summary>Up a gear when the revs reach the top, down when they fall to the bottom; the revs are not worked out again.</summary>
    public void ShiftGears() => CurrentGear = GearAfterShift(GearRatio, MaxEngineRPM, MinEngineRPM, EngineRPM, coll_rearWheel?.Rpm ?? 0f, CurrentGear);

    /// <summary>The revs of the rear wheel in a gear, the limiter taking over above the redline.</summary>
    public static float EngineRpmAt(float rearRpm, float ratio, float redline, float max)
    {
        var rpm = rearRpm * ratio;
        return rpm > redline ? max : rpm;
    }

    /// <summary>
    /// At the top: the lowest gear that keeps the wheel under the top; then at the bottom: the highest
    /// that keeps it over the bottom. With no such gear the gear stays.
    /// </summary>
    public static int GearAfterShift(float[] ratios, float max, float min, float engineRpm, float rearRpm, int gear)
    {
        if (engineRpm >= max)
            for (int i = 0; i < ratios.Length; i++)
                if (rearRpm * ratios[i] < max) { gear = i; break; }
        if (engineRpm <= min)
            for (int i = ratios.Length - 1; i >= 0; i--)
                if (rearRpm * ratios[i] > min) { gear = i; break; }
        return gear;
    }

    /// <summary>Puts the collider's first child, the wheel model, on the ground under it (or at full travel) and spins it.</summary>
    public void ApplyLocalPositionToVisuals(WheelCollider3D collider)
    {
        var t = collider.Transform;
        if (t.ChildCount == 0) return;
        var model = t.GetChild(0);
        wheelCCenter = t.TransformPoint(collider.Center);
        var up = t.Up;
        var found = Physics3D.Raycast(wheelCCenter, -up, out hit, collider.SuspensionDistance + collider.Radius, wheelRayLayers);
        model.Position = found ? hit.Point + up * collider.Radius : wheelCCenter - up * collider.SuspensionDistance;
        if (collider.Owner.Name == FrontWheelName) isFrontWheelInAir = !found;
        model.Rotate(new Vector3(GameTime.PhysicsStep * collider.Rpm / 60f * 360f, 0, 0));
    }

    public void ResetBike()
    {
        var body = thisRigidBody;
        if (Input.IsHeld(Key.RightShift))
        {
            Transform.Position = ResetPlace;
            Transform.Rotation = MathX.Euler(0, resetYaw, 0);
        }
        crashed = false;
        Transform.Position += new Vector3(0, 0.1f, 0);
        Transform.Rotation = MathX.Euler(0, Transform.EulerAngles.Y, 0);
        if (body != null)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        if (CoM != null) CoM.LocalPosition = new Vector3(0, normalCoM, 0);
        foreach (var w in new[] { coll_frontWheel, coll_rearWheel })
        {
            if (w == null) continue;
            w.MotorTorque = 0;
            w.BrakeTorque = 0;
        }
        if (body != null && CoM != null) body.CenterOfMass = CoM.LocalPosition;
        Log.Info("bike got reset");
    }

    /// <summary>Back to the editor's edit mode, then this scene again from its build position.</summary>
    public void ResetScene()
    {
        if (MainView.mee.Exists()) MainView.mee!.EditMode();
        Runtime.Current.Scenes.Load(Runtime.Current.Scenes.ActiveIndex);
    }

    public void RearSuspensionRestoration()
    {
        if (coll_rearWheel == null) return;
        var s = coll_rearWheel.SuspensionSpring;
        if (s.Spring > normalRearSuspSpring) coll_rearWheel.SuspensionSpring = s with { Spring = s.Spring - 500f };
    }

    public void FrontSuspensionRestoration(int sprWeakness)
    {
        if (coll_frontWheel == null) return;
        if (forgeBlocked)
        {
            coll_frontWheel.SuspensionSpring = coll_frontWheel.SuspensionSpring with { Spring = sprWeakness };
            forgeBlocked = false;
        }
        var s = coll_frontWheel.SuspensionSpring;
        if (s.Spring < normalFrontSuspSpring) coll_frontWheel.SuspensionSpring = s with { Spring = s.Spring + 500f };
    }

    public void RightRotate(float f) => touchVal = Math.Clamp(f, -1f, 1f);
    public void Accelerate(float val) => AccelateTouch = Math.Clamp(val, 0f, 1f);
    public void BrakeIt(float val) => AccelateTouch = -1f;
}
