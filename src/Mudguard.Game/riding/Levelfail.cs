using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The older fail screen; the player-level scene switches it on when the older bike crashes.</summary>
public partial class Levelfail : Component
{
}
