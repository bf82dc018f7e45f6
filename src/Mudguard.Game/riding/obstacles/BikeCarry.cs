using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>
/// What a carrier holds while the bike touches it: the whole bike set when the touched part belongs
/// to a bike, else the touched object itself. It is hung under the moving piece and handed back to
/// the parent it came from, so the bike never loses its own parts to the piece.
/// </summary>
public sealed class BikeCarry
{
    SceneObject? carried;
    Transform? home;

    public SceneObject? Carried => carried.Exists() ? carried : null;

    /// <summary>The object that rides along when <paramref name="touched"/> touches a carrier.</summary>
    public static SceneObject LoadOf(SceneObject touched) => touched.GetInParents<RBike>()?.BikeSet ?? touched;

    public void Hold(SceneObject touched, Transform carrier)
    {
        var load = LoadOf(touched);
        if (load.Transform.Parent == carrier) return;
        // A piece that is itself part of the load cannot carry it.
        if (load.Transform == carrier || carrier.IsChildOf(load.Transform)) return;
        if (Carried != null && Carried != load) LetGo();
        carried = load;
        home = load.Transform.Parent;
        load.Transform.SetParent(carrier);
    }

    /// <summary>Hands the load back, but only while it still hangs under <paramref name="carrier"/>.</summary>
    public void LetGo(Transform? carrier = null)
    {
        var load = Carried;
        carried = null;
        if (load == null) return;
        if (carrier != null && load.Transform.Parent != carrier) return;
        load.Transform.SetParent(home.Exists() ? home : null);
        home = null;
    }

    /// <summary>Puts a bike set that hangs anywhere under <paramref name="piece"/> back under its bike's parent.</summary>
    public static void SendHome(SceneObject touched, Transform piece)
    {
        var bike = touched.GetInParents<RBike>();
        var set = bike?.BikeSet;
        if (bike == null || set == null || !set.Transform.IsChildOf(piece)) return;
        set.Transform.SetParent(bike.BikeParent.Exists() ? bike.BikeParent!.Transform : null);
    }
}
