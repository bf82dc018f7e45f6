using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Game.menus;
using Mudguard.Game.menus.race;

/// <summary>The demo's ways into the result panel and back to its menu.</summary>
public static class RaceDemoResult
{
    public static void Show(MultiPlayerFinish result, bool won)
    {
        // The prize is the fee of a race world: world 4 when none is chosen.
        if (SelectMultiPlayerWorld.FeeOf(SelectWorld_ZT.selectedWorld) == null) SelectWorld_ZT.selectedWorld = 4;
        Menu_Zentar.IsMultiPlayer = true;
        result.Open(won);
    }
}
