using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>The lift's start plate: the bike's first touch sets its parent's <see cref="Loopmove"/> going, once.</summary>
public class enabellift : Component, IContact3DHandler
{
    public bool isactivate;

    public void OnContactBegin3D(Contact3D contact)
    {
        if (contact.OtherObject.Layer != RideNames.BikeLayer || isactivate) return;
        isactivate = true;
        if (Transform.Parent?.Owner.Get<Loopmove>() is { } lift) lift.Enabled = true;
    }

    public void OnContactStay3D(Contact3D contact)
    {
        if (contact.OtherObject.Layer == RideNames.BikeLayer) isactivate = true;
    }
}
