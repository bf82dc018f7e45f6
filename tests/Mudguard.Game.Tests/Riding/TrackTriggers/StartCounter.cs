using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.TrackTriggers;

using Mudguard.Engine.Core;

/// <summary>Counts the starts an obstacle would get.</summary>
public class StartCounter : Component
{
    public int Starts;
    public void Startnow() => Starts++;
}
