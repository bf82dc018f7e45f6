/*
 * Takes a unit direction from the target at start, then heads each frame for the point dist along
 * it from the target.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.riding;

using Mudguard.Engine.Core;

/// <summary>A simple follow camera that keeps its starting direction from its target.</summary>
public class RCamFollow : Component
{
    public Transform? Target;
    public Vector3 dir;
    public float dist = 5f;

    protected override void OnStart()
    {
        if (Target.Exists()) dir = Vector3.Normalize(Transform.Position - Target!.Position);
    }

    protected override void OnFrame()
    {
        if (!Target.Exists()) return;
        // Half the gap closes per frame: 8 units become 4, then 2.
        Transform.Position = Vector3.Lerp(Transform.Position, Target!.Position + dir * dist, 0.5f);
    }
}
