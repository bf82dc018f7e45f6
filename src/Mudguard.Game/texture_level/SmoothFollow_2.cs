using System.Numerics;

namespace Mudguard.Game.texture_level;

/// <summary>A damped camera beside its target that keeps its own heading.</summary>
public class SmoothFollow_2 : DampedFollow
{
    protected override Vector3 Offset => new(followBehind ? -distance : distance, height, 0);
}
