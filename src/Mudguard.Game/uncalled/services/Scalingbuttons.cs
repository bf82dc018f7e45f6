using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>A marker on scaled buttons; it does nothing itself.</summary>
public class Scalingbuttons : Component
{
}
