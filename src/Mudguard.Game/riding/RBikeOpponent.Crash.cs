using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.menus;
using Mudguard.Game.riding.templates;

public partial class RBikeOpponent
{
    /// <summary>Seconds from the opponent's crash to the fail notice outside the editor scenes.</summary>
    public const float FailDelay = 2f;
    public const int BoostPasses = 200;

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

        PlayCrashSound();
    }

    /// <summary>
    /// Lifts the bike 2 units from where it is and sets it upright, at rest. The wheels come along:
    /// a body moved alone would be yanked back by its wheel joints.
    /// </summary>
    public void Regenerate() => Regenerate(Transform.Position);

    /// <summary>Sets the bike upright and at rest 2 units above <paramref name="from"/>.</summary>
    public void Regenerate(Vector3 from)
    {
        var set = BikeSet;
        if (set != null)
        {
            BackToRest();
            var e = set.Transform.EulerAngles;
            set.Transform.EulerAngles = new Vector3(e.X, e.Y, 0);
            set.Transform.Position += new Vector3(from.X, from.Y + 2f, 0) - new Vector3(Transform.Position.X, Transform.Position.Y, 0);
        }
        else
        {
            Transform.Position = from + new Vector3(0, 2f, 0);
            Transform.EulerAngles = Vector3.Zero;
        }
        StillAll();
        PositionUpdated = Transform.Position;
        RiderSwap.MatchRagdoll(PhChar, AnChar);
        isRegenerating = false;
    }
}
