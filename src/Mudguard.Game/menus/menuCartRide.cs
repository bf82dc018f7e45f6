using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;

/// <summary>
/// The endless road of a menu backdrop: two pieces creep toward +z a unit a frame and are put back
/// at z 0 when they pass the far mark, the second lined up under the first.
/// </summary>
public class menuCartRide : Component
{
    public const double FarMark = 447.2114, NearMark = -3174.573;

    public SceneObject? mainRoad1, mainRoad2;
    public int showedtimes;

    protected override void OnFrame()
    {
        if (!mainRoad1.Exists() || !mainRoad2.Exists()) return;
        var r1 = mainRoad1!.Transform;
        var r2 = mainRoad2!.Transform;
        if (r1.Position.Z < NearMark) r1.Position = r1.Position with { Z = r1.Position.Z + 1 };
        if (r1.Position.Z >= FarMark) r1.Position = r1.Position with { Z = 0 };
        if (r2.Position.Z < FarMark) r2.Position = r2.Position with { Z = r2.Position.Z + 1 };
        if (r2.Position.Z >= FarMark) r2.Position = new System.Numerics.Vector3(r1.Position.X, r2.Position.Y, 0);
    }
}
