using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>A load that, once started, is pushed along its right while it rests on the ground piece "Constant (4)", up to a top speed.</summary>
public class Movefwd : Component, IContact2DHandler
{
    public const string Ground = "Constant (4)";

    public RigidBody2D? Rigidobj;
    public float Speedmove = 5f;
    public float Maxspeed = 5f;
    public bool Isstart;

    protected override void OnCreated() => Rigidobj = Get<RigidBody2D>();

    public void Startnow() => Isstart = true;

    public void OnContactStay2D(Contact2D contact)
    {
        if (!Isstart || Rigidobj == null || contact.Other.Name != Ground) return;
        if (Rigidobj.LinearVelocity.Length() >= Maxspeed) return;
        var right = Transform.Right;
        Rigidobj.AddForce(new Vector2(right.X, right.Y) * (Rigidobj.Mass * Speedmove));
    }
}
