using System.Collections;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Riding.Opponent;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;

/// <summary>Keeps the opponent's target on the bike after every physics step, as a driver does.</summary>
public class TargetFollower : Component
{
    protected override void OnEnabled() => StartRoutine(Follow());

    IEnumerator Follow()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            RBikeOpponent.PositionUpdated = Transform.Position;
        }
    }
}
