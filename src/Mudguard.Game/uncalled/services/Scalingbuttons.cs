using Mudguard.Engine;

namespace Mudguard.Game.uncalled.services;

using Mudguard.Engine.Core;

/// <summary>A marker on scaled buttons; it does nothing itself.</summary>
public class Scalingbuttons : Component
{
}
