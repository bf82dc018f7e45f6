using System.Numerics;

namespace Mudguard.Game.texture_level;

/// <summary>The result of one drive step, in the order the bike applies it.</summary>
public sealed class DrivePlan
{
    public readonly List<DriveAction> Actions = new();
    /// <summary>True: play the dirt at <see cref="DirtAt"/>; false: stop it.</summary>
    public bool? Dirt;
    public Vector3 DirtAt;
    public bool RearFree;
    /// <summary>True: freeze both wheels' spin; false: free both.</summary>
    public bool? WheelsFrozen;
    public bool FrontNonKinematic;
    public float Valuee;

    public IEnumerable<DriveAction> On(DrivePart part) => Actions.Where(a => a.Part == part);
}
