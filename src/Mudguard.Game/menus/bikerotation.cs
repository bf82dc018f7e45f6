using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Game.riding.obstacles;

// Menu turntables and wheels: fixed turns per rendered frame, so they follow the frame rate.

/// <summary>Turns its object a degree a frame about its own y axis.</summary>
public class bikerotation : Component
{
    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 1, 0));
}
