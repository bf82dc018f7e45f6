using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Game.riding.obstacles;

/// <summary>Turns its object by set degrees a frame about its own axes.</summary>
public class tireRevolve : Component
{
    public float _x, _y, _z;

    protected override void OnFrame() => Transform.Rotate(new Vector3(_x, _y, _z));
}
