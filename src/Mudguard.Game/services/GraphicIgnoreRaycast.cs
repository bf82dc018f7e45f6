using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>A canvas picture that never takes a pointer hit: presses go to whatever lies behind it.</summary>
public class GraphicIgnoreRaycast : Component, IHitFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, object? eventCamera) => false;
}
