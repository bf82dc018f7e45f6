using System.Numerics;

namespace Mudguard.Engine.Physics2D;

/// <summary>The 2D world of the running engine: gravity, the layer matrix and queries.</summary>
public static class Physics2D
{
    /// <summary>A layer mask with every layer.</summary>
    public const int AllLayers = ~0;

    static Physics2DWorld World => Physics2DWorld.Current;

    /// <summary>World units per second squared; (0, -9.81) by default.</summary>
    public static Vector2 Gravity { get => World.Gravity; set => World.Gravity = value; }

    /// <summary>A ray that starts inside a solid shape hits it at distance 0 (on by default).</summary>
    public static bool RaysHitFromInside { get => World.RaysHitFromInside; set => World.RaysHitFromInside = value; }

    public static int MaskOf(params int[] layers)
    {
        var m = 0;
        foreach (var l in layers) m |= 1 << l;
        return m;
    }

    /// <summary>The nearest collider along the ray; triggers only when <paramref name="hitTriggers"/>.</summary>
    public static RayHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = false)
        => World.Raycast(origin, direction, distance, layerMask, hitTriggers);

    public static List<RayHit2D> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = false)
        => World.RaycastAll(origin, direction, distance, layerMask, hitTriggers);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers, bool hitTriggers = false)
        => World.OverlapPoint(point, layerMask, hitTriggers);

    public static Collider2D? OverlapCircle(Vector2 centre, float radius, int layerMask = AllLayers, bool hitTriggers = false)
        => World.OverlapCircle(centre, radius, layerMask, hitTriggers);

    public static List<Collider2D> OverlapCircleAll(Vector2 centre, float radius, int layerMask = AllLayers, bool hitTriggers = false)
        => World.OverlapCircleAll(centre, radius, layerMask, hitTriggers);

    public static void SetLayerCollision(int a, int b, bool collide) => World.SetLayerCollision(a, b, collide);
    public static bool GetLayerCollision(int a, int b) => World.GetLayerCollision(a, b);
}
