using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;

/// <summary>
/// The bike of the older level game: a 3D rigid-body motorcycle carrying a rider whose hands and
/// feet are hinged to it, driven by four screen-texture buttons. It scores flips from the frame's
/// roll and, on a crash, lets the rider go and opens the fail screen 0.4 s later.
/// </summary>
public partial class Motorcycle_Controller : Component
{
    public const string AccelName = "Accel", BrakeName = "Brake", LeftName = "Left", RightName = "Right";
    public const string ParticlepointName = "Particlepoint", ControlsName = "Controls", FlipEffectPath = "FlipEffect";
    public const string GroundTag = "Ground";
    public const int MotorcycleLayer = 8, RagdollLayer = 9;
    /// <summary>Scenes whose own components handle a crash.</summary>
    public static readonly string[] OwnCrashScenes = { RideScenes.LevelEditor, "TutorialScene", "LEVEL_USERS" };

    public static bool crash, crashed;
    public static bool isControllable = true;
    public static int score;
    public static bool onGround;
    public static int direction = 1;

    internal static void ResetStatics()
    {
        crash = false; crashed = false; isControllable = true;
        score = 0; onGround = false; direction = 1;
    }

    public Body3D? body;
    public Transform? frontFork, frontWheel, rearFork, rearWheel;
    public Transform? hips, leftHand, rightHand, leftFoot, rightFoot;
    public ParticleEmitter? dirt;
    public float speed = 160f;
    public int frontTireSpeed;
    public bool stuntmode;
    public bool is2D;
    public float ongroundRotationSpeed = 1.1f;
    public float righttiltvalue = -4.5f;
    public float valuee = 1f;

    public ScreenTexture? throttleTexture, brakeTexture, leftTexture, rightTexture;
    public bool accelerate, brake, left, right;
    public bool inAir;
    public bool flip;
    public RaycastHit3D hit;
    /// <summary>The engine pitch the throttle raises; an engine sound may follow it.</summary>
    public float enginePitch = 1f;

    protected override void OnStart()
    {
        throttleTexture = Texture(AccelName);
        brakeTexture = Texture(BrakeName);
        leftTexture = Texture(LeftName);
        rightTexture = Texture(RightName);
        crash = false; crashed = false; isControllable = true; score = 0;
        if (!BodyTriggerCs.EditorlevelComplete) Follow(body?.Transform);
        Physics3D.IgnoreLayerCollision(MotorcycleLayer, MotorcycleLayer);
        if (Body(frontWheel) is { } f) f.MaxAngularVelocity = frontTireSpeed;
        if (Body(rearWheel) is { } r) r.MaxAngularVelocity = speed;
    }

    static ScreenTexture? Texture(string name) => SceneObject.Find(name)?.Get<ScreenTexture>();
    static Body3D? Body(Transform? t) => t.Exists() ? t!.Owner.Get<Body3D>() : null;

    static void Follow(Transform? target)
    {
        // The ride camera may be switched off under the intro flight; it is still the one to aim.
        var follow = Camera.Main?.Get<SmoothFollowCs>() ?? (SmoothFollowCs.mee.Exists() ? SmoothFollowCs.mee : null);
        if (follow != null && target != null) follow.player = target;
    }

    protected override void OnFrame()
    {
        if (isControllable)
        {
            accelerate = brake = left = right = false;
            valuee = 1f;
            ReadTouches(Input.Touches);
            if (body.Exists()) Flips(MathX.ToEuler(body!.Transform.Rotation).Z);
            Pitch(GameTime.DeltaTime);
        }
        enginePitch = Math.Clamp(enginePitch - 2 * GameTime.DeltaTime, 0.5f, 1.8f);
        if (crash && !crashed) Crash();
    }

    /// <summary>Presses every button a live touch lies on, in the fixed order; each may move the help on.</summary>
    public void ReadTouches(IReadOnlyList<Touch> touches)
    {
        foreach (var t in touches)
        {
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            if (Hits(throttleTexture, t.Position)) { accelerate = true; Help(0); }
            if (Hits(brakeTexture, t.Position)) { brake = true; Help(1); }
            if (Hits(leftTexture, t.Position)) { left = true; Help(3); }
            if (Hits(rightTexture, t.Position)) { right = true; Help(2); }
        }
    }

    /// <summary>A hidden button (under the intro flight) cannot be pressed.</summary>
    static bool Hits(ScreenTexture? button, Vector2 pixel) => button != null && button.Shown && button.HitTest(pixel);

    static void Help(int step)
    {
        if (Leveltarget.count == step) Leveltarget.count = step + 1;
    }

    /// <summary>One frame of flip scoring from the roll angle in degrees; returns the points won.</summary>
    public static int FlipStep(float z, ref bool flip)
    {
        if (z > 210 && z < 220) { flip = true; return 0; }
        if (z > 320 && flip) { flip = false; return 100; }
        if (z < 30 && flip) { flip = false; return 150; }
        return 0;
    }

    void Flips(float z)
    {
        var points = FlipStep(z, ref flip);
        if (points == 0) return;
        score += points;
        FlipEffect();
    }

    void FlipEffect()
    {
        var anchor = SceneObject.Find(ParticlepointName);
        if (anchor == null) return;
        anchor.Transform.LocalPosition = new Vector3(3.7f, 0.4f, 9.6f);
        var effect = Runtime.Current.Templates.Create(FlipEffectPath, anchor.Transform.Position, anchor.Transform.Rotation);
        if (effect == null) return;
        effect.Transform.SetParent(anchor.Transform);
        SceneObject.Destroy(effect, 1.5f);
    }

    void Pitch(float dt)
    {
        var w = Body(rearWheel)?.AngularVelocity.Length() ?? 0;
        enginePitch = accelerate ? 1 + w * w / speed * 2 * dt : enginePitch - 2 * dt;
        enginePitch = Math.Clamp(enginePitch, 0.5f, 1.8f);
    }

    /// <summary>The rider lets go and becomes a ragdoll; runs once per bike.</summary>
    void Crash()
    {
        if (!BodyTriggerCs.EditorlevelComplete) Follow(hips);
        foreach (var limb in new[] { rightFoot, leftFoot, rightHand, leftHand })
            if (limb.Exists() && limb!.Owner.Get<HingeJoint3D>() is { } joint) SceneObject.Destroy(joint);
        Physics3D.IgnoreLayerCollision(MotorcycleLayer, RagdollLayer, false);
        if (!is2D)
            foreach (var part in new[] { hips, body?.Transform, frontFork, frontWheel, rearFork, rearWheel })
                if (Body(part) is { } b) b.Constraints = BodyConstraints3D.None;
        isControllable = false;
        crashed = true;
        StartRoutine(reloadlevel(0.4f));
    }

    /// <summary>Opens the fail screen after <paramref name="sec"/> seconds, outside the scenes that handle a crash themselves.</summary>
    public IEnumerator reloadlevel(float sec)
    {
        yield return Wait.Seconds(sec);
        if (OwnCrashScenes.Contains(Runtime.Current.Scenes.ActiveName)) yield break;
        // Past the finish the result is already on its way.
        if (Finishblast.isfinished) yield break;
        if (Leveltarget.Levelfailobj.Exists())
        {
            Leveltarget.Levelfailobj!.SetActive(true);
            if (Leveltarget.Levelfailobj.Get<Levelfail>() is { } fail) fail.Enabled = true;
        }
        if (SceneObject.Find(ControlsName) is { } controls) controls.Transform.Position = new Vector3(10, 0, 0);
        Leveltarget.ispaused = true;
    }
}
