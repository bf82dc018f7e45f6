using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.shared.looks;

/// <summary>Dresses a rider in the next outfit every few seconds, or at once on a click or Space.</summary>
public sealed class OutfitCycler : Component
{
    float next;
    public RiderMaterials? Rider { get; set; }
    public float Interval { get; set; } = 4f;
    public int Outfit { get; private set; } = 1;

    protected override void OnStart() => next = GameTime.Time + Interval;

    protected override void OnFrame()
    {
        if (Rider == null) return;
        if (GameTime.Time < next && !Input.GetMouseButtonDown(0) && !Input.WentDown(Key.Space)) return;
        next = GameTime.Time + Interval;
        Outfit = Outfit % OutfitTextures.Count + 1;
        Rider.Dress(Outfit);
    }
}
