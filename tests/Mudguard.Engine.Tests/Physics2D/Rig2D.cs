/*
 * Builds the objects the 2D tests share and reads back their positions and bodies. Layer and
 * collider are set up before a body is added.
 */
using System.Numerics;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Physics2D;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;

/// <summary>Small scenes for the 2D world tests: ground pieces, balls, boxes and a two-wheeled bike.</summary>
internal static class Rig2D
{
    public static SceneObject Box(string name, Vector2 at, Vector2 size, RigidBodyType2D? body = null, float angle = 0f, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = new Vector3(at, 0f);
        o.Transform.EulerAngles = new Vector3(0, 0, angle);
        o.Add<BoxCollider2D>().Size = size;
        // Without a body type the box gets no RigidBody2D and stays a static piece.
        if (body is { } t) o.Add<RigidBody2D>().BodyType = t;
        return o;
    }

    public static SceneObject Ball(string name, Vector2 at, float radius = 0.25f, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = new Vector3(at, 0f);
        o.Add<CircleCollider2D>().Radius = radius;
        o.Add<RigidBody2D>();
        return o;
    }

    public static SceneObject Chain(string name, params Vector2[] points)
    {
        var o = new SceneObject(name);
        // The object is not moved, so the points serve as world coordinates.
        o.Add<ChainCollider2D>().Points = points;
        return o;
    }

    public static Vector2 Pos(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);
    /// <summary>
    /// Only for objects that have a body; the result is not checked for null.
    /// </summary>
    public static RigidBody2D Body(SceneObject o) => o.Get<RigidBody2D>()!;
}
