/*
 * Records contact and trigger callbacks as text lines made of a verb and the other collider's
 * name, in the order they arrive. Begin and end callbacks also move the Touching and Inside
 * counters up and down, so these show what is in contact now, while Events keeps the history.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>Counts what a handler on an object was told.</summary>
internal sealed class ContactLog : Component, IContact2DHandler, ITrigger2DHandler
{
    public readonly List<string> Events = new();
    public readonly List<Contact2D> Begins = new();
    public int Touching;
    public int Inside;

    public void OnContactBegin2D(Contact2D c) { Events.Add("begin " + c.Other.Name); Begins.Add(c); Touching++; }
    public void OnContactStay2D(Contact2D c) => Events.Add("stay " + c.Other.Name);
    public void OnContactEnd2D(Contact2D c) { Events.Add("end " + c.Other.Name); Touching--; }
    public void OnTriggerBegin2D(Collider2D other) { Events.Add("enter " + other.Name); Inside++; }
    public void OnTriggerInside2D(Collider2D other) => Events.Add("inside " + other.Name);
    public void OnTriggerEnd2D(Collider2D other) { Events.Add("exit " + other.Name); Inside--; }

    /// <summary>
    /// The added space makes the whole verb match, so "in" does not count "inside floor".
    /// </summary>
    public int Count(string prefix) => Events.Count(e => e.StartsWith(prefix + " "));
}
