using System.Numerics;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Presentation;

/// <summary>The running game's 3D physics: gravity, ray casts, the layer matrix and the screen ray.</summary>
public static class Physics3D
{
    public const int AllLayers = -1;
    /// <summary>Layer 2 is left out of ray casts unless asked for, as a "not hit by rays" layer.</summary>
    public const int IgnoreRaycastLayer = 2;
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);
    /// <summary>Solver iterations per sub-step that a fresh world starts with.</summary>
    public const int DefaultSolverIterations = 6;

    static Physics3DWorld W => Physics3DWorld.Current;

    /// <summary>
    /// Screen pixel (origin bottom left) to world ray: the main camera's by default; a runtime
    /// reset puts that back. Null (or no main camera) means pointer presses reach no 3D collider.
    /// </summary>
    public static Func<Vector2, Ray?>? ScreenRay { get; set; } = Camera.ScreenRayFromMain;

    public static Vector3 Gravity { get => W.Gravity; set => W.Gravity = value; }
    public static int SolverIterations { get => W.SolverIterations; set => W.SolverIterations = value; }
    public static LayerMatrix3D Layers => W.Layers;

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => W.Layers.Ignore(a, b, ignore);
    public static bool GetIgnoreLayerCollision(int a, int b) => !W.Layers.Collides(a, b);

    public static bool Raycast(Ray ray, out RaycastHit3D hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool includeTriggers = false)
        => W.Raycast(ray, out hit, maxDistance, layerMask, includeTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit3D hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool includeTriggers = false)
        => W.Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask, includeTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool includeTriggers = false)
        => W.Raycast(new Ray(origin, direction), out _, maxDistance, layerMask, includeTriggers);

    public static List<RaycastHit3D> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool includeTriggers = false)
        => W.RaycastAll(ray, maxDistance, layerMask, includeTriggers);

    public static List<Collider3D> OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, bool includeTriggers = false)
        => W.OverlapSphere(center, radius, layerMask, includeTriggers);

    /// <summary>Layer mask of the named layers' numbers.</summary>
    public static int Mask(params int[] layers)
    {
        int m = 0;
        foreach (var l in layers) m |= 1 << l;
        return m;
    }
}
