using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>How a released block falls: a 3D body if it has none, a spin and a random push down.</summary>
internal static class FallPush
{
    public static readonly Vector3 Spin = new(0, 10, 0);

    /// <summary>A whole number from -600 to -200.</summary>
    public static float RandomDown() => Dice.Range(-600, -199);

    public static float Drop(SceneObject block, Vector3 forceVals)
    {
        var body = block.Get<Body3D>() ?? block.Add<Body3D>();
        var down = RandomDown();
        body.AddRelativeTorque(Spin);
        body.AddForce(new Vector3(forceVals.X, down, forceVals.Z));
        return down;
    }
}
