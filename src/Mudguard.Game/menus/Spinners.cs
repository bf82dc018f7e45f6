using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game;

// Menu turntables and wheels: fixed turns per rendered frame, so they follow the frame rate.

/// <summary>Turns its object a degree a frame about its own y axis.</summary>
public class bikerotation : Component
{
    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 1, 0));
}

/// <summary>Rolls a tyre a degree a frame about its own z axis: forward wins over backward.</summary>
public class RotateTyre : Component
{
    public bool forward, backward;

    protected override void OnFrame()
    {
        if (forward) Transform.Rotate(new Vector3(0, 0, 1));
        else if (backward) Transform.Rotate(new Vector3(0, 0, -1));
    }
}

/// <summary>Turns its object by set degrees a frame about its own axes.</summary>
public class tireRevolve : Component
{
    public float _x, _y, _z;

    protected override void OnFrame() => Transform.Rotate(new Vector3(_x, _y, _z));
}
