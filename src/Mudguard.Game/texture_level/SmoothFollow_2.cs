using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>A damped camera beside its target that keeps its own heading.</summary>
public class SmoothFollow_2 : Component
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
        var wanted = target.TransformPoint(new Vector3(followBehind ? -distance : distance, height, 0));
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, Math.Clamp(GameTime.DeltaTime * damping, 0f, 1f));
    }
}
