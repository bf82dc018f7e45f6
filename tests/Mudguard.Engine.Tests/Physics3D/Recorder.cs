/*
 * Logs contact and trigger callbacks as text, a prefix plus the other object's name, so that tests
 * can compare whole sequences.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics3D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>Writes down every contact and trigger call its object receives.</summary>
internal sealed class Recorder : Component, IContact3DHandler, ITrigger3DHandler
{
    public readonly List<string> Log = new();
    /// <summary>
    /// Null until the first contact begins, and kept after that contact ends.
    /// </summary>
    public Contact3D? LastBegin;
    /// <summary>
    /// Stays are counted apart from Log, since their number depends on how many steps a touch
    /// lasts.
    /// </summary>
    public int Stays, TriggerStays;

    public int Count(string entry) => Log.Count(l => l == entry);

    public void OnContactBegin3D(Contact3D c) { Log.Add("begin:" + c.OtherObject.Name); LastBegin = c; }
    public void OnContactStay3D(Contact3D c) => Stays++;
    public void OnContactEnd3D(Contact3D c) => Log.Add("end:" + c.OtherObject.Name);
    public void OnTriggerEnter3D(Collider3D other) => Log.Add("enter:" + other.Owner.Name);
    public void OnTriggerStay3D(Collider3D other) => TriggerStays++;
    public void OnTriggerExit3D(Collider3D other) => Log.Add("exit:" + other.Owner.Name);
}
