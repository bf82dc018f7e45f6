using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Where a popup piece rests: its local place and scale, and the alpha of each of its parts.</summary>
public sealed class RestPose : Component
{
    bool placeTaken;
    Vector3 position, scale;
    List<(IFadable Part, float Alpha)>? alphas;

    /// <summary>The first call remembers the place; later calls put the piece back there.</summary>
    public void RestorePlace()
    {
        if (!placeTaken)
        {
            placeTaken = true;
            position = Transform.LocalPosition;
            scale = Transform.LocalScale;
            return;
        }
        Transform.LocalPosition = position;
        Transform.LocalScale = scale;
    }

    /// <summary>The first call remembers the alphas of the piece and its children; later calls set them back.</summary>
    public void RestoreAlphas()
    {
        if (alphas == null)
        {
            alphas = Owner.GetAllInChildren<IFadable>(includeInactive: true).Select(f => (f, f.Alpha)).ToList();
            return;
        }
        foreach (var (part, alpha) in alphas)
            if (part is not Component c || c.Exists()) part.Alpha = alpha;
    }
}
