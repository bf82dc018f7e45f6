/*
 * OnStart saves the world position and rotation, and OnTriggerEnter3D writes that saved pose back
 * on each matching contact.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>Puts its object back where it started when it meets the object "Reset".</summary>
public class Resetpos : Component, ITrigger3DHandler
{
    public const string ResetName = "Reset";
    public Vector3 Startpos;
    /// <summary>
    /// Starts as identity because a default Quaternion is all zeros, which is not a rotation.
    /// </summary>
    public Quaternion Startrot = Quaternion.Identity;

    protected override void OnStart()
    {
        Startpos = Transform.Position;
        Startrot = Transform.Rotation;
    }

    public void OnTriggerEnter3D(Collider3D other)
    {
        // The owner's name must match exactly, including case.
        if (other.Owner.Name != ResetName) return;
        Transform.Position = Startpos;
        Transform.Rotation = Startrot;
    }
}
