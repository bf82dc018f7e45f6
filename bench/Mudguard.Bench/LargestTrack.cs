/*
 * Walks the built-in levels by world and number, both from 1, and returns the pair with the
 * greatest FinishX; a tie keeps the earlier level, and (1, 1) is the result if no finish exceeds
 * 0.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Game;

namespace Mudguard.Bench;

using Mudguard.Game.riding.levels;

/// <summary>The longest built-in level, start to finish.</summary>
static class LargestTrack
{
    public static (int World, int Level) Find()
    {
        var best = (1, 1);
        var most = 0f;
        for (int w = 1; w <= BuiltInLevels.Worlds; w++)
            for (int n = 1; n <= BuiltInLevels.World(w).Length; n++)
            {
                var length = BuiltInLevels.Layout(w, n).FinishX;
                if (length > most) (most, best) = (length, (w, n));
            }
        return best;
    }
}
