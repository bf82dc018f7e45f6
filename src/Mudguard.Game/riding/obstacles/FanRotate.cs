using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>A fan: turns about its own position around its backward axis.</summary>
public class FanRotate : Component
{
    public float speed = 30f;

    protected override void OnFrame()
        => Transform.Rotation = PieceMath.AngleAxis(speed * GameTime.DeltaTime, -Transform.Forward) * Transform.Rotation;
}
