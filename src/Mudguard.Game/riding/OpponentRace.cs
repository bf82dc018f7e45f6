using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;

/// <summary>The race set-up's part for the opponent: shown, and none of its crash or wheel sensors left on.</summary>
public static class OpponentRace
{
    public static RBikeOpponent? Prepare(SceneObject? opponent)
    {
        if (!opponent.Exists()) return null;
        opponent!.SetActive(true);
        foreach (var s in opponent.GetAllInChildren<CollisionTester2D>(true)) s.Enabled = false;
        foreach (var s in opponent.GetAllInChildren<RCollisionTester>(true)) s.Enabled = false;
        var bike = opponent.GetInChildren<RBikeOpponent>(true);
        bike?.Owner.SetActive(true);
        return bike;
    }
}
