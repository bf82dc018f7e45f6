using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>A cube put back at its start, at rest, 1 s after it is made and every 5 s after that.</summary>
public class createcubes : Component
{
    public const float First = 1f, Every = 5f;

    public Vector3 startpos;

    protected override void OnCreated()
    {
        startpos = Transform.Position;
        CallRepeating(nameof(create), First, Every);
    }

    public void create()
    {
        Transform.Position = startpos;
        var body = Get<Body3D>();
        if (body != null) body.Velocity = Vector3.Zero;
    }
}
