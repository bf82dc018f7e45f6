using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>The placeable carriers, movers and pullers by resource path, and the effect they place.</summary>
public static class CarrierPieceTemplates
{
    public const string TrainBogi = "OBJECTS/train bogi";
    public const string Container = "OBJECTS/Container1";
    /// <summary>A placed train car rolls on by this much a frame.</summary>
    public const float TrainStep = 0.01f;
    public const float ContainerTravel = 10f;

    public static void Register(Runtime runtime)
    {
        runtime.Templates.Register(TrainBogi, () => MoverPieces.Train("train bogi", TrainStep));
        runtime.Templates.Register(Container, () =>
        {
            var t = CarrierPieces.Truck("Container1", 0, 0, ContainerTravel);
            t.Transform.Position = Vector3.Zero;
            return t;
        });
        runtime.Templates.Register(MoverPieces.SparksPath, MoverPieces.Sparks);
    }
}
