using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>Turns by fixed degrees per frame about its own axes.</summary>
public class objectRotation : Component
{
    public float X_axsis, Y_axsis, Z_axsis;
    public static objectRotation? mee;

    protected override void OnFrame() => Transform.Rotate(new Vector3(X_axsis, Y_axsis, Z_axsis));

    internal static void ResetStatics() => mee = null;
}
