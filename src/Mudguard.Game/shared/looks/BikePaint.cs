using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

/// <summary>
/// The materials one bike is drawn with, by role. Each material's name is its role ("bike frame",
/// "bike plastic"...), which is how <see cref="BikeLooks.Repaint"/> finds them on a built bike.
/// </summary>
public sealed class BikePaint
{
    public const string FrameName = "bike frame", PlasticName = "bike plastic", TankName = "bike tank", SeatName = "bike seat",
        RubberName = "bike rubber", ChromeName = "bike chrome", AlloyName = "bike alloy", DarkName = "bike dark",
        RimName = "bike rim", SpringName = "bike spring", PlateName = "bike plate";

    public required int Number { get; init; }
    public required Material Frame { get; init; }
    public required Material Plastic { get; init; }
    public required Material Tank { get; init; }
    public required Material Seat { get; init; }
    public required Material Rubber { get; init; }
    public required Material Chrome { get; init; }
    public required Material Alloy { get; init; }
    public required Material Dark { get; init; }
    public required Material Rim { get; init; }
    public required Material Spring { get; init; }
    public required Material Plate { get; init; }

    public IEnumerable<Material> All => new[] { Frame, Plastic, Tank, Seat, Rubber, Chrome, Alloy, Dark, Rim, Spring, Plate };
}
