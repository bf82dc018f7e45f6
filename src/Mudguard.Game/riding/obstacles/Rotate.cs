using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The axis of <see cref="Rotate"/>.</summary>
public enum myEnum { x = 0, y = 1, z = 2, b = 3, d = 4, l = 5 }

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

/// <summary>Turns by fixed degrees per frame about its own axes.</summary>
public class objectRotation : Component
{
    public float X_axsis, Y_axsis, Z_axsis;
    public static objectRotation? mee;

    protected override void OnFrame() => Transform.Rotate(new Vector3(X_axsis, Y_axsis, Z_axsis));

    internal static void ResetStatics() => mee = null;
}

/// <summary>A fan: turns about its own position around its backward axis.</summary>
public class FanRotate : Component
{
    public float speed = 30f;

    protected override void OnFrame()
        => Transform.Rotation = PieceMath.AngleAxis(speed * GameTime.DeltaTime, -Transform.Forward) * Transform.Rotation;
}

/// <summary>A train car that rolls on by a fixed step per frame in its own space.</summary>
public class MovingTrain : Component
{
    public Vector3 val;

    protected override void OnFrame()
    {
        // A car placed in the editor stays where the player put it until a test ride, or saving the level would move it.
        if (Runtime.Current.Scenes.ActiveName == RideScenes.LevelEditor && !MainView.nowinTestMode) return;
        Transform.Translate(val);
    }
}
