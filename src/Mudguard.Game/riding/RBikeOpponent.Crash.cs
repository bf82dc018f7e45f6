using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

public partial class RBikeOpponent
{
    /// <summary>Seconds from the opponent's crash to the fail notice outside the editor scenes.</summary>
    public const float FailDelay = 2f;
    public const int BoostPasses = 200;

    bool bodyStopped;

    /// <summary>Stops the 2D bike and drops the crash body; never in race mode, so a racing opponent never crashes.</summary>
    public void ConvertBodyTo3D()
    {
        if (Menu_Zentar.IsMultiPlayer || bodyStopped) return;
        bodyStopped = true;
        foreach (var rb in new[] { body, frontwheel, backwheel })
        {
            if (rb == null) continue;
            rb.IsKinematic = true;
            rb.LinearVelocity = Vector2.Zero;
            rb.AngularVelocity = 0;
        }
        if (bike3d_col.Exists() && bike3d_col!.Get<Body3D>() is { } crash) crash.IsKinematic = false;

        CallLater(nameof(NotifyLevelFail), RideScenes.InEditorScene ? RideRules.EditorFailDelay : FailDelay);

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

    /// <summary>The hips fly off with three times the bike's speed as hands and feet let go.</summary>
    public void RemoveJoints()
    {
        var v = body?.LinearVelocity ?? Vector2.Zero;
        if (PhChar.Exists() && PhChar!.Transform.FindDeep(RideNames.Hips)?.Owner.Get<Body3D>() is { } hips)
            hips.Velocity = new Vector3(3 * v.X, v.Y, 0);
        foreach (var pin in new[] { rightLeg, leftleg, righthand, lefthand })
            if (pin.Exists()) pin!.SetActive(false);
    }

    public void ClearBikeSet()
    {
        SceneObject.Destroy(fullset ?? Transform.Parent?.Owner);
        SceneObject.Destroy(bike3d_col);
        SceneObject.Destroy(PhChar);
        SceneObject.Destroy(AnChar);
    }

    // Rest pose of body and wheels in the bike set: the respawn puts the whole bike back on its wheels.
    Vector3 restBody, restFront, restBack;
    Quaternion restBodyRot = Quaternion.Identity;

    void RememberRest()
    {
        restBody = Transform.LocalPosition;
        restBodyRot = Transform.LocalRotation;
        if (frontwheel != null) restFront = frontwheel.Transform.LocalPosition;
        if (backwheel != null) restBack = backwheel.Transform.LocalPosition;
    }

    /// <summary>
    /// Lifts the bike 2 units from where it is and sets it upright, at rest. The wheels come along:
    /// a body moved alone would be yanked back by its wheel joints.
    /// </summary>
    public void Regenerate()
    {
        var set = BikeSet;
        var from = Transform.Position;
        if (set != null)
        {
            Transform.LocalRotation = restBodyRot;
            Transform.LocalPosition = restBody;
            if (frontwheel != null) { frontwheel.Transform.LocalPosition = restFront; frontwheel.Transform.LocalRotation = Quaternion.Identity; }
            if (backwheel != null) { backwheel.Transform.LocalPosition = restBack; backwheel.Transform.LocalRotation = Quaternion.Identity; }
            var e = set.Transform.EulerAngles;
            set.Transform.EulerAngles = new Vector3(e.X, e.Y, 0);
            set.Transform.Position += new Vector3(from.X, from.Y + 2f, 0) - new Vector3(Transform.Position.X, Transform.Position.Y, 0);
        }
        else
        {
            Transform.Position = from + new Vector3(0, 2f, 0);
            Transform.EulerAngles = Vector3.Zero;
        }
        foreach (var rb in new[] { body, frontwheel, backwheel })
        {
            if (rb == null) continue;
            rb.LinearVelocity = Vector2.Zero;
            rb.AngularVelocity = 0;
        }
        PositionUpdated = Transform.Position;
        RiderSwap.MatchRagdoll(PhChar, AnChar);
        isRegenerating = false;
    }

    public void SetBoosterForce()
    {
        if (!Isbooster) StartRoutine(AddBForce());
    }

    /// <summary>200 passes of 0.01 s, each pushing along the bike with <see cref="BoostSpeed"/> while the back wheel touches.</summary>
    public IEnumerator AddBForce()
    {
        for (var k = 0; k < BoostPasses; k++)
        {
            if (BackGrounded && body != null)
            {
                body.AddForce(BikeDirection * BoostSpeed);
                Isbooster = true;
            }
            yield return Wait.Seconds(0.01f);
        }
        Isbooster = false;
    }

    /// <summary>The live bike's bounce: up and along the bike while the back wheel touches.</summary>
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

    float joystickOffset;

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

    /// <summary>An extra push that nothing applies.</summary>
    public float extraForce;
}
