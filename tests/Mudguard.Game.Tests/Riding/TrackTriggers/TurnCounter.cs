/*
 * Counts RotateObject calls, so that tests can see which scene object the rotation message
 * reached.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackTriggers;

using Mudguard.Engine.Core;

/// <summary>Receives the rotation trigger's message.</summary>
public class TurnCounter : Component
{
    public int Turns;
    public void RotateObject() => Turns++;
}
