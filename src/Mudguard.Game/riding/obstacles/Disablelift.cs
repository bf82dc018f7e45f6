using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>The lift's reset plate: 10 s after the bike leaves it the lift is back where it started.</summary>
public class Disablelift : Component, IContact3DHandler
{
    public const float ResetSeconds = 10f;
    public Vector3 startpos;

    protected override void OnStart()
    {
        if (Transform.Parent != null) startpos = Transform.Parent.Position;
    }

    public void OnContactEnd3D(Contact3D contact)
    {
        if (contact.OtherObject.Layer == RideNames.BikeLayer) StartRoutine(PutBack());
    }

    IEnumerator PutBack()
    {
        yield return Wait.Seconds(ResetSeconds);
        if (Transform.Parent != null) Transform.Parent.Position = startpos;
    }
}
