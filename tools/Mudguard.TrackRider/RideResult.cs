using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Game;

namespace Mudguard.TrackRider;

using Mudguard.Game.riding.levels;

/// <summary>What one ride of a level came to.</summary>
public sealed record RideResult(bool Finished, bool Crashed, float MaxX, int Stars, int Steps, RideTape Tape)
{
    public bool Clean => Finished && !Crashed && Stars == 3;
}
