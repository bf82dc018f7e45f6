/*
 * Compares the position with the last one seen and replays the object's particle emitter when they
 * differ.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Plays its burst again wherever it is moved to.</summary>
public class BurstWhereMoved : Component
{
    System.Numerics.Vector3 last;

    /// <summary>
    /// The starting place counts as seen, so the first burst waits for a real move.
    /// </summary>
    protected override void OnStart() => last = Transform.Position;

    protected override void OnFrame()
    {
        if (Transform.Position == last) return;
        last = Transform.Position;
        Get<ParticleEmitter>()?.Play();
    }
}
