using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

/// <summary>The price list of one garage category, item n at index n-1.</summary>
public sealed class PricesDetals
{
    public int[] price = Array.Empty<int>();
}
