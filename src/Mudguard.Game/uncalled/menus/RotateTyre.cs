using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.menus;

using Mudguard.Engine.Core;
using Mudguard.Game.riding.obstacles;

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
