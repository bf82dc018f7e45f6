/*
 * Flattens a canvas's object tree into the UiItem list that UiSystem paints forwards and hit-tests
 * backwards. Walk adds a parent before its children, so later items lie on top. Alpha, blocking
 * and clip go down as arguments, so a change made for one subtree does not reach its siblings.
 */
namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Walks a canvas in draw order: each object's graphics, then its children in sibling order.</summary>
internal static class UiWalker
{
    public static void Collect(Canvas canvas, List<UiItem> items)
    {
        canvas.Refresh();
        Walk(canvas.Owner, 1f, true, null, items);
    }

    static void Walk(SceneObject o, float alpha, bool blocks, Rect? clip, List<UiItem> items)
    {
        if (!o.ActiveInHierarchy) return;
        var rt = o.Get<RectTransform>();
        rt?.Sync();
        var group = o.Get<CanvasGroup>();
        if (group is { IsActiveAndEnabled: true })
        {
            // Alphas multiply down the tree: 0.5 from above and 0.5 here give 0.25, or 0.5 when
            // parent groups are ignored.
            alpha = (group.IgnoreParentGroups ? 1f : alpha) * group.Alpha;
            blocks = (group.IgnoreParentGroups || blocks) && group.BlocksRaycasts;
        }
        var mask = o.Get<Mask>();
        var masking = mask is { IsActiveAndEnabled: true } || o.Get<RectMask>() is { IsActiveAndEnabled: true };
        var hideOwn = mask is { IsActiveAndEnabled: true, ShowMaskGraphic: false };
        // By index: a foreach over the read-only list would box an enumerator per object per frame.
        var cs = o.Components;
        // The object's own graphics take the clip from above, not its own mask. A hidden mask
        // graphic is still listed, with Drawn false, so it can take hits.
        for (int i = 0; i < cs.Count; i++)
            if (cs[i] is Graphic g && g.IsActiveAndEnabled)
                items.Add(new UiItem(UiItemKind.Graphic, g, alpha, blocks, clip, !hideOwn));

        var childClip = clip;
        if (masking && rt != null)
        {
            var r = rt.ScreenRect;
            // Already cut to the outer clip, so a hit test need only check this one rectangle.
            childClip = clip is { } outer ? Intersect(outer, r) : r;
            items.Add(new UiItem(UiItemKind.PushClip, null, alpha, blocks, childClip, true));
        }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i].Owner, alpha, blocks, childClip, items);
        // Needs the same condition as the push, or the clips would not pair up.
        if (masking && rt != null) items.Add(new UiItem(UiItemKind.PopClip, null, alpha, blocks, clip, true));
    }

    static Rect Intersect(Rect a, Rect b)
    {
        var x0 = MathF.Max(a.X, b.X); var y0 = MathF.Max(a.Y, b.Y);
        var x1 = MathF.Min(a.XMax, b.XMax); var y1 = MathF.Min(a.YMax, b.YMax);
        // Without the clamp, disjoint rectangles would give a negative size: 0 to 10 and 20 to 30
        // give x0 = 20, x1 = 10, and so width 0.
        return Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }
}
