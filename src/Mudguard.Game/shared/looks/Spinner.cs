using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Game.riding.obstacles;

/// <summary>Turns its object at a steady rate about a local axis, and can bob it up and down.</summary>
public sealed class Spinner : Component
{
    Vector3 start;
    public Vector3 DegreesPerSecond { get; set; } = new(0, 45, 0);
    public float BobHeight { get; set; }
    public float BobSpeed { get; set; } = 2f;

    protected override void OnStart() => start = Transform.LocalPosition;

    protected override void OnFrame()
    {
        Transform.Rotate(DegreesPerSecond * GameTime.DeltaTime);
        if (BobHeight != 0) Transform.LocalPosition = start + new Vector3(0, MathF.Sin(GameTime.Time * BobSpeed) * BobHeight, 0);
    }
}
