using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>Turns steadily about one of its own axes, <see cref="speed"/> degrees a second.</summary>
public class Rotate : Component
{
    public myEnum _myAxis;
    public float speed = 100f;
    /// <summary>The local angles at start; kept, not read.</summary>
    public Vector3 angle;

    public static Vector3 AxisOf(myEnum axis) => axis switch
    {
        myEnum.x => Vector3.UnitX,
        myEnum.y => Vector3.UnitY,
        myEnum.z => Vector3.UnitZ,
        myEnum.b => -Vector3.UnitZ,
        myEnum.d => -Vector3.UnitY,
        _ => -Vector3.UnitX,
    };

    protected override void OnStart() => angle = Transform.LocalEulerAngles;

    protected override void OnFrame() => Transform.Rotate(AxisOf(_myAxis) * speed * GameTime.DeltaTime);
}
