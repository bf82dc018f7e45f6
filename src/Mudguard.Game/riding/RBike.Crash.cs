using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.menus;
using Mudguard.Game.riding.templates;

public partial class RBike
{
    // Each half of the crash runs once per ride: a second contact in the same fall must not stop
    // the flying rider dead or report the fail again.
    bool ragdollFreed;

    /// <summary>The crash has begun: the ragdoll is free or the 2D bike is stopped.</summary>
    public bool HasCrashed => ragdollFreed || bodyStopped;

    /// <summary>Frees the ragdoll; in race mode schedules the respawn instead.</summary>
    public void ConvertAnimToPhyChar()
    {
        if (Menu_Zentar.IsMultiPlayer)
        {
            if (!isRegenerating)
            {
                isRegenerating = true;
                CallLater(nameof(Regenerate), 1f);
            }
            return;
        }
        if (ragdollFreed) return;
        ragdollFreed = true;

        RiderSwap.ShowRagdoll(this);
        RemoveJoints();
        fullset = Transform.Parent?.Owner;
        if (bike3d_col.Exists()) bike3d_col!.Transform.SetParent(null);
        if (bike3d_col.Exists()) Transform.SetParent(bike3d_col!.Transform);
        // The wheels tumble with the frame instead of hanging where the crash began.
        foreach (var w in new[] { frontwheel, backwheel })
            if (w != null && bike3d_col.Exists()) w.Transform.SetParent(Transform);
        if (PhChar.Exists()) PhChar!.Transform.SetParent(null);
        if (holded == 0) holded = 1;
        var v = body?.LinearVelocity ?? Vector2.Zero;
        if (bike3d_col.Exists() && bike3d_col!.Get<Body3D>() is { } crash) crash.Velocity = new Vector3(2 * v.X, v.Y, 0);
    }

    /// <summary>Stops the 2D bike, lets the crash body fall and reports the fail <paramref name="val"/> s later.</summary>
    public void ConvertBodyTo3D(float val)
    {
        if (Menu_Zentar.IsMultiPlayer || bodyStopped) return;
        bodyStopped = true;
        Menu_Zentar.goingtoFail = true;
        if (SmoothFollowCs.mee.Exists()) SmoothFollowCs.mee!.Islongview2 = false;

        if (body != null)
        {
            body.IsKinematic = true;
            body.LinearVelocity = Vector2.Zero;
            body.AngularVelocity = 0;
        }
        if (bike3d_col.Exists() && bike3d_col!.Get<Body3D>() is { } crash) crash.IsKinematic = false;
        // Kinematic wheels would keep rolling away at their speed; they ride on the crash body now.
        foreach (var w in new[] { frontwheel, backwheel })
        {
            if (w == null) continue;
            w.IsKinematic = true;
            w.LinearVelocity = Vector2.Zero;
            w.AngularVelocity = 0;
        }

        if (!RideScenes.InEditorScene)
        {
            Log.Info("notify lfail to GameCOntroller");
            if (!GameController.startFromSavePoint) CallLater(nameof(NotifyLevelFail), val);
            else if (!GameController.isLevelCompleted)
            {
                HideControls();
                ShowContinuePanel();
            }
        }
        else
        {
            CallLater(nameof(NotifyLevelFail), RideRules.EditorFailDelay);
            Log.Info("notify lfail in else");
        }

        PlayCrashSound();
    }

    public void HideControls()
    {
        if (UiControls.Exists()) UiControls!.SetActive(false);
    }

    public void ShowContinuePanel()
    {
        var panel = GameController.Instance.Exists() ? GameController.Instance!.GameContinuePanel : null;
        if (panel.Exists()) panel!.SetActive(true);
    }

    /// <summary>Removes the whole bike and its controls: the editor does this when a test ride fails.</summary>
    public override void ClearBikeSet()
    {
        base.ClearBikeSet();
        if (UICamera.Exists()) SceneObject.Destroy(UICamera!.Owner);
    }

    /// <summary>A bomb under a wheel: the bike stops first, so crash body and hips start from rest and are thrown.</summary>
    public void Exploid()
    {
        Log.Error("Explod---");
        if (Owner.CompareTag(RideNames.OpponentTag)) return;
        Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>??????..Exploid");
        ConvertBodyTo3D(RideRules.FailDelay);
        ConvertAnimToPhyChar();
        if (Menu_Zentar.IsMultiPlayer) return;
        if (bike3d_col.Exists()) bike3d_col!.Get<Body3D>()?.AddForce(RideRules.BlastCrashBody);
        if (PhChar.Exists()) PhChar!.Transform.FindDeep("Hips001")?.Owner.Get<Body3D>()?.AddForce(RideRules.BlastHips);
    }

    /// <summary>The race respawn: the whole bike set, upright, 2 units above the last race safe point, at rest.</summary>
    void Regenerate()
    {
        var set = BikeSet;
        BackToRest();
        var target = SafePointPos_MultiPlayer + new Vector3(0, 2, 0);
        if (set != null)
        {
            set.Transform.Position += new Vector3(target.X, target.Y, 0) - new Vector3(Transform.Position.X, Transform.Position.Y, 0);
            var e = set.Transform.EulerAngles;
            if (MathF.Abs(MathX.Wrap180(e.Z)) > 0.01f) set.Transform.EulerAngles = new Vector3(e.X, e.Y, 0);
        }
        StillAll();
        RiderSwap.MatchRagdoll(this);
        isRegenerating = false;
    }
}
