using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>
/// Skid decals under the test bench bike: a mark from the last point to the new one while the rear
/// wheel slides sideways or the front wheel brakes hard. The newest <see cref="MaxMarks"/> marks stay;
/// an older one goes as a new one is laid, so a long slide cannot fill the scene.
/// </summary>
public class SkidMarks : Component
{
    public Pro_Bike? linkToBike;
    /// <summary>The scene's sample mark: its scale is the next copy's. Copies come from <see cref="skidMarkPath"/>.</summary>
    public Transform? skidMarkDecal;
    public string skidMarkPath = SkidMarkTemplate.Path;
    public WheelHit3D hit;
    public Vector3 skidMarkPos;
    public Quaternion rotationToLastSkidmark = Quaternion.Identity;
    /// <summary>Where the previous mark point lies; zero means none yet. Both wheels share it.</summary>
    public Vector3 lastSkidMarkPos;
    public Vector3 relativePos;
    public const int MaxMarks = 200;
    readonly Queue<SceneObject> marks = new();

    protected override void OnStart() => linkToBike = Get<Pro_Bike>();

    protected override void OnPhysicsStep()
    {
        var bike = linkToBike;
        if (bike == null) return;
        if (bike.coll_rearWheel is { } rear && rear.SidewaysFriction.Stiffness < 0.5f && bike.bikeSpeed > 1 && rear.GetGroundHit(out hit))
            Mark(1f);
        if (bike.coll_frontWheel is { } front && front.BrakeTorque >= bike.frontBrakePower && bike.bikeSpeed > 1 && front.GetGroundHit(out hit))
            Mark(0.6f);
    }

    void Mark(float width)
    {
        skidMarkPos = hit.Point + new Vector3(0, 0.02f, 0);
        if (skidMarkDecal != null)
        {
            var s = skidMarkDecal.LocalScale;
            skidMarkDecal.LocalScale = new Vector3(width, s.Y, s.Z);
        }
        if (lastSkidMarkPos != Vector3.Zero)
        {
            relativePos = lastSkidMarkPos - skidMarkPos;
            if (relativePos.LengthSquared() > 1e-12f) rotationToLastSkidmark = MathX.LookRotation(relativePos, Vector3.UnitY);
            var mark = Runtime.Current.Templates.Create(skidMarkPath, skidMarkPos, rotationToLastSkidmark);
            if (mark != null)
            {
                if (skidMarkDecal != null) mark.Transform.LocalScale = skidMarkDecal.LocalScale;
                marks.Enqueue(mark);
                while (marks.Count > MaxMarks) SceneObject.Destroy(marks.Dequeue());
            }
        }
        lastSkidMarkPos = skidMarkPos;
    }
}
