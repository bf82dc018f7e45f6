using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// Placement of a canvas element inside its parent's rectangle: anchors, pivot, anchored position and size delta.
/// The element's transform is the truth: its local position is the pivot's place in the parent, in canvas units
/// (one unit is one reference pixel of the canvas scaler), so move and scale tweens on the transform move the
/// element on screen. The anchored position is derived from it and kept when the parent's size changes.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta = new(100, 100);
    Vector2 refPoint;
    Transform? refParent;
    bool refValid;
    internal Canvas? DrivenBy;

    /// <summary>The object's rect transform, added when missing.</summary>
    public static RectTransform Of(SceneObject o) => o.Get<RectTransform>() ?? o.Add<RectTransform>();

    public Vector2 AnchorMin { get => anchorMin; set { Sync(); anchorMin = value; Sync(); } }
    public Vector2 AnchorMax { get => anchorMax; set { Sync(); anchorMax = value; Sync(); } }
    public Vector2 Pivot { get => pivot; set { Sync(); pivot = value; Sync(); } }
    /// <summary>Size minus the part the anchors give from the parent's size.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => sizeDelta = value; }

    /// <summary>The pivot's offset from the anchor reference point, in parent units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            var lp = Transform.LocalPosition;
            return new Vector2(lp.X - refPoint.X, lp.Y - refPoint.Y);
        }
        set
        {
            Sync();
            var z = Transform.LocalPosition.Z;
            Transform.LocalPosition = new Vector3(refPoint.X + value.X, refPoint.Y + value.Y, z);
        }
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        Sync();
        anchorMin = min; anchorMax = max;
        Sync();
    }

    /// <summary>Anchors at one point of the parent (0..1 each way), pivot there too, and the element placed on it.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 anchoredPosition, Vector2 size)
    {
        SetAnchors(anchor, anchor);
        Pivot = anchor;
        sizeDelta = size;
        AnchoredPosition = anchoredPosition;
        return this;
    }

    /// <summary>Fills the parent, with an inset on every side.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(inset), new Vector2(-inset));
        return this;
    }

    /// <summary>Edges relative to the anchors: lower-left corner offset and upper-right corner offset.</summary>
    public void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        sizeDelta = offsetMax - offsetMin;
        AnchoredPosition = offsetMin + sizeDelta * pivot;
    }

    public Vector2 OffsetMin => AnchoredPosition - sizeDelta * pivot;
    public Vector2 OffsetMax => AnchoredPosition + sizeDelta * (Vector2.One - pivot);

    /// <summary>Sets the size (in parent units) keeping the anchors.</summary>
    public void SetSize(Vector2 size) => sizeDelta = size - (anchorMax - anchorMin) * ParentSize;

    internal RectTransform? ParentRect => Transform.Parent?.Owner.Get<RectTransform>();
    Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size => DrivenBy is { IsRoot: true } c ? c.Size : (anchorMax - anchorMin) * ParentSize + sizeDelta;

    /// <summary>The rectangle in local units, around the pivot at the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            var s = Size;
            var p = DrivenBy is { IsRoot: true } ? new Vector2(0.5f) : pivot;
            return new Rect(-p.X * s.X, -p.Y * s.Y, s.X, s.Y);
        }
    }

    Vector2 ComputeRefPoint()
    {
        var p = ParentRect;
        if (p == null) return Vector2.Zero;
        var pr = p.LocalRect;
        var a = anchorMin + (anchorMax - anchorMin) * pivot;
        return new Vector2(pr.X + a.X * pr.Width, pr.Y + a.Y * pr.Height);
    }

    /// <summary>
    /// Keeps the anchored position when the anchor reference point moved (the parent resized, anchors or pivot
    /// changed). After a change of parent the local position is kept instead.
    /// </summary>
    internal void Sync()
    {
        if (Owner == null) return;
        if (DrivenBy is { IsRoot: true }) { refPoint = Vector2.Zero; refValid = false; return; }
        var parent = Transform.Parent;
        var r = ComputeRefPoint();
        if (!refValid || parent != refParent)
        {
            refPoint = r; refParent = parent; refValid = true;
            return;
        }
        if (r == refPoint) return;
        var lp = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(lp.X + r.X - refPoint.X, lp.Y + r.Y - refPoint.Y, lp.Z);
        refPoint = r;
    }

    /// <summary>Brings the root canvas and every rect transform from it down to this one up to date.</summary>
    internal void EnsureLayout()
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.Owner.Get<Canvas>();
            if (c != null && c.IsRoot) c.Refresh();
            t.Owner.Get<RectTransform>()?.Sync();
        }
    }

    /// <summary>How local points of this element land on the screen (pixels, origin bottom left).</summary>
    internal ScreenMap Map
    {
        get
        {
            EnsureLayout();
            return ScreenMap.From(Transform.LocalToWorld);
        }
    }

    /// <summary>The four corners in world space (screen pixels for a screen-space canvas): bottom left, top left, top right, bottom right.</summary>
    public Vector3[] GetWorldCorners()
    {
        EnsureLayout();
        var r = LocalRect;
        return new[]
        {
            Transform.TransformPoint(new Vector3(r.X, r.Y, 0)),
            Transform.TransformPoint(new Vector3(r.X, r.YMax, 0)),
            Transform.TransformPoint(new Vector3(r.XMax, r.YMax, 0)),
            Transform.TransformPoint(new Vector3(r.XMax, r.Y, 0)),
        };
    }

    /// <summary>The bounds on screen in pixels, origin bottom left.</summary>
    public Rect ScreenRect => Map.Bounds(LocalRect);

    /// <summary>The centre of the element on screen, in pixels, origin bottom left (where a tap hits it).</summary>
    public Vector2 ScreenCenter => Map.Apply(LocalRect.Center);

    /// <summary>The screen point in local units of this element, or null when the element's plane is seen edge-on.</summary>
    public Vector2? ScreenToLocal(Vector2 screen)
    {
        EnsureLayout();
        var n = Transform.Forward;
        if (MathF.Abs(n.Z) < 1e-6f) return null;
        var o = Transform.Position;
        // The line through the pixel along the view axis, met with the element's plane.
        var t = Vector3.Dot(n, o - new Vector3(screen, 0)) / n.Z;
        var local = Transform.InverseTransformPoint(new Vector3(screen.X, screen.Y, t));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Whether the pixel lies on the element (left and bottom edges inside, right and top outside).</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        var l = ScreenToLocal(screen);
        return l.HasValue && LocalRect.Contains(l.Value);
    }
}
