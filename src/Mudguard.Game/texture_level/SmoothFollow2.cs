using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>A damped camera behind (or in front of) its target, turning to it with the world's right as its up.</summary>
public class SmoothFollow2 : Component
{
    public Transform? target;
    public float distance = 3f;
    public float height = 3f;
    public float damping = 5f;
    public bool smoothRotation = true;
    public bool followBehind = true;
    public float rotationDamping = 10f;

    protected override void OnFrame()
    {
        if (target == null) return;
        var t = GameTime.DeltaTime;
        var wanted = target.TransformPoint(new Vector3(0, height, followBehind ? -distance : distance));
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, Math.Clamp(t * damping, 0f, 1f));
        var look = target.Position - Transform.Position;
        if (look.LengthSquared() < 1e-12f) return;
        if (smoothRotation)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, MathX.LookRotation(look, Vector3.UnitX), Math.Clamp(t * rotationDamping, 0f, 1f));
        else Transform.LookAt(target.Position, target.Up);
    }
}
