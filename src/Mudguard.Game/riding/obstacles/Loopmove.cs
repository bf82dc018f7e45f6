using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>
/// A lift platform that runs along its waypoints; whatever tagged "Player" stands on it rides along.
/// Without <see cref="loop"/> it stops after the last waypoint (the lift's start plate enables it).
/// </summary>
public class Loopmove : Component, IContact3DHandler
{
    public List<Transform> waypoints = new();
    public float waypointRadius = 1f;
    public bool loop;
    public float speed = 2f;
    public int targetwaypoint;
    /// <summary>Set once the lift heads for its third waypoint; nothing reads it.</summary>
    public static bool isend;

    readonly BikeCarry carry = new();

    public SceneObject? Carried => carry.Carried;

    protected override void OnStart()
    {
        isend = false;
        targetwaypoint = 0;
    }

    protected override void OnFrame()
    {
        if (waypoints.Count == 0) return;
        if (Vector3.Distance(Transform.Position, waypoints[targetwaypoint].Position) <= waypointRadius) targetwaypoint++;
        if (targetwaypoint >= waypoints.Count)
        {
            targetwaypoint = 0;
            if (!loop) Enabled = false; // the step below still runs once, toward waypoint 0
        }
        Transform.Position = PieceMath.MoveTowards(Transform.Position, waypoints[targetwaypoint].Position, speed * GameTime.DeltaTime);
        if (targetwaypoint == 2) isend = true;
    }

    public void OnContactStay3D(Contact3D contact)
    {
        if (contact.OtherObject.CompareTag(RideNames.PlayerTag)) carry.Hold(contact.OtherObject, Transform);
    }

    public void OnContactEnd3D(Contact3D contact)
    {
        if (contact.OtherObject.CompareTag(RideNames.PlayerTag)) carry.LetGo(Transform);
    }

    // A stopped lift hears no more contacts, so it lets go of its load as it stops.
    protected override void OnDisabled() => carry.LetGo(Transform);

    internal static void ResetStatics() => isend = false;
}
