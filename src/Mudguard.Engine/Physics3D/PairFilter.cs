using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Mudguard.Engine.Physics3D;

/// <summary>Layer matrix and triggers for the solver's pairs; reads only values fixed while a step runs.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    readonly LayerMatrix3D layers;
    public PairFilter(LayerMatrix3D layers) { this.layers = layers; }

    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        if (a is not ColliderShape ca || b is not ColliderShape cb) return true;
        if (ca.Trigger || cb.Trigger) return false;
        return layers.Collides(ca.Layer, cb.Layer);
    }
}
