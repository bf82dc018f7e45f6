using System.Numerics;

namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// A view of the scene from its object's transform: looks along the transform's forward (+z),
/// with +x to the right of the picture and +y up. Screen pixels have their origin at the bottom left.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public bool Orthographic { get; set; }
    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;
    /// <summary>Half the height of the view in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;
    /// <summary>Cameras draw in rising depth order; later ones draw over earlier ones.</summary>
    public float Depth { get; set; }
    /// <summary>Bit n set: objects on layer n are drawn.</summary>
    public int CullingMask { get; set; } = -1;
    public CameraClear ClearFlags { get; set; } = CameraClear.Skybox;
    public Color Background { get; set; } = new(0.19f, 0.3f, 0.47f);
    /// <summary>Part of the screen the camera draws into, in fractions 0..1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in Registry.List)
                if (c.Owner.Tag == MainTag) return c;
            return null;
        }
    }

    /// <summary>Enabled cameras of the running game in the order they draw (depth, then age).</summary>
    public static IReadOnlyList<Camera> All => Registry.Sorted();

    /// <summary>The ray through a pixel of the main camera; null without a main camera.</summary>
    public static Ray? ScreenRayFromMain(Vector2 pixel) => Main?.ScreenPointToRay(pixel);

    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>The viewport in screen pixels, origin bottom left.</summary>
    public Rect PixelRect => new(Viewport.X * Screen.Width, Viewport.Y * Screen.Height,
        Viewport.Width * Screen.Width, Viewport.Height * Screen.Height);

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height <= 0 ? 1f : r.Width / r.Height;
        }
    }

    /// <summary>World to camera space: x right, y up, z along the view.</summary>
    public Matrix4x4 WorldToCamera
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(m, out var inv);
            return inv;
        }
    }

    /// <summary>Half extents of the view at distance 1 (perspective) or in world units (orthographic).</summary>
    Vector2 HalfExtents
    {
        get
        {
            var h = Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * 0.5f * MathX.Deg2Rad);
            return new Vector2(h * Aspect, h);
        }
    }

    /// <summary>A point in camera space to viewport fractions (0..1) and its depth along the view.</summary>
    public Vector3 CameraToViewport(Vector3 c)
    {
        var he = HalfExtents;
        var d = Orthographic ? 1f : c.Z;
        if (MathF.Abs(d) < 1e-12f) d = 1e-12f;
        var ndc = new Vector2(c.X / d / he.X, c.Y / d / he.Y);
        return new Vector3((ndc.X + 1) * 0.5f, (ndc.Y + 1) * 0.5f, c.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world) => CameraToViewport(Vector3.Transform(world, WorldToCamera));

    /// <summary>World point to screen pixels (origin bottom left); z is the distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        var r = PixelRect;
        return new Vector3(r.X + v.X * r.Width, r.Y + v.Y * r.Height, v.Z);
    }

    /// <summary>Viewport fractions and a distance along the view to a world point.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var he = HalfExtents;
        var ndc = new Vector2(viewport.X * 2 - 1, viewport.Y * 2 - 1);
        var d = Orthographic ? 1f : viewport.Z;
        var local = new Vector3(ndc.X * he.X * d, ndc.Y * he.Y * d, viewport.Z);
        return CameraToWorld(local);
    }

    /// <summary>Screen pixels (origin bottom left) and a distance along the view to a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewport(screen));

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var near = ViewportToWorldPoint(new Vector3(viewport, Near));
        if (Orthographic) return new Ray(near, Transform.Forward);
        var far = ViewportToWorldPoint(new Vector3(viewport, Near + 1f));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>The ray from the near plane through a pixel (origin bottom left).</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var v = ScreenToViewport(new Vector3(pixel, 0));
        return ViewportPointToRay(new Vector2(v.X, v.Y));
    }

    /// <summary>False when a sphere round the box lies wholly outside the view (a cheap, safe test).</summary>
    public bool MightSee(Bounds worldBounds)
    {
        var c = Vector3.Transform(worldBounds.Center, WorldToCamera);
        var r = worldBounds.Extents.Length();
        if (c.Z + r < Near || c.Z - r > Far) return false;
        var he = HalfExtents;
        if (Orthographic) return MathF.Abs(c.X) - r <= he.X && MathF.Abs(c.Y) - r <= he.Y;
        // Distance from the centre to each side plane of the view.
        float Side(float along, float half) => (MathF.Abs(along) - half * c.Z) / MathF.Sqrt(1 + half * half);
        return Side(c.X, he.X) <= r && Side(c.Y, he.Y) <= r;
    }

    Vector3 ScreenToViewport(Vector3 screen)
    {
        var r = PixelRect;
        return new Vector3(r.Width <= 0 ? 0 : (screen.X - r.X) / r.Width, r.Height <= 0 ? 0 : (screen.Y - r.Y) / r.Height, screen.Z);
    }

    Vector3 CameraToWorld(Vector3 local) => Transform.Position + Vector3.Transform(local, Transform.Rotation);

    protected internal override void OnEnabled() => Registry.Add(this);
    protected internal override void OnDisabled() => Registry.Remove(this);
    protected internal override void OnDestroyed() => Registry.Remove(this);

    static CameraRegistry Registry => Runtime.Current.Service<CameraRegistry>();
}
