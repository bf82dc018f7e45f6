using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Input = Mudguard.Engine.Input.Input;

/// <summary>
/// The screen UI of one runtime: canvases, screen textures and the immediate-mode GUI.
/// Early in the frame it turns touches and the mouse into canvas pointer events; late in the frame it clears the
/// <see cref="ScreenLayer"/> list and draws, back to front: screen textures and texts (by depth), canvases
/// (by sort order), then the immediate-mode GUI (its event passes run first).
/// </summary>
public sealed class UiSystem
{
    internal readonly List<Canvas> Canvases = new();
    internal readonly List<ScreenElement> ScreenElements = new();
    readonly PointerInput pointers;
    Runtime? runtime;

    public UiSystem() { pointers = new PointerInput(this); }

    /// <summary>The UI of <paramref name="rt"/>, made with it (see <see cref="FrameSchedule.Install"/>).</summary>
    internal UiSystem(Runtime rt) : this() => runtime = rt;

    public static UiSystem Current => Runtime.Current.Service<UiSystem>();

    Runtime Rt => runtime ?? Runtime.Current;

    /// <summary>Pixels per canvas-drag before a press turns into a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    internal List<Canvas> RootCanvases()
    {
        var list = new List<Canvas>();
        foreach (var c in Canvases)
            if (c.IsActiveAndEnabled && c.IsRoot) list.Add(c);
        // Stable: equal sort orders keep creation order.
        return list.OrderBy(c => c.SortOrder).ThenBy(c => c.Serial).ToList();
    }

    /// <summary>Every canvas step in draw order; hand the list back with <see cref="Done"/> when read.</summary>
    internal List<UiItem> Collect()
    {
        // The walk runs every frame and for every hit test: its list is kept, not made each time.
        var items = spare ?? new List<UiItem>();
        spare = null;
        foreach (var c in RootCanvases()) UiWalker.Collect(c, items);
        return items;
    }

    /// <summary>The list last handed back, emptied.</summary>
    List<UiItem>? spare;

    internal void Done(List<UiItem> items)
    {
        items.Clear();
        spare = items;
    }

    /// <summary>The top-most canvas graphic that takes a pointer hit at the pixel (origin bottom left), or null.</summary>
    public Graphic? HitTest(Vector2 pixel)
    {
        var items = Collect();
        try { return TopHit(items, pixel); }
        finally { Done(items); }
    }

    static Graphic? TopHit(List<UiItem> items, Vector2 pixel)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var it = items[i];
            if (it.Kind != UiItemKind.Graphic || it.Graphic is not { } g) continue;
            if (!g.RaycastTarget || !it.Blocks) continue;
            if (it.Clip is { } clip && !clip.Contains(pixel)) continue;
            // A control flying in takes the tap at its final place.
            var shift = Tweens.Tween.RestShiftInHierarchy(g.Owner);
            if (!g.Rect.ContainsScreenPoint(pixel + new Vector2(shift.X, shift.Y))) continue;
            if (!FiltersPass(g.Owner, pixel)) continue;
            return g;
        }
        return null;
    }

    /// <summary>Whether a canvas graphic takes pointer hits at the pixel, so a tap there belongs to the UI.</summary>
    public bool IsOverUi(Vector2 pixel) => HitTest(pixel) != null;

    static bool FiltersPass(SceneObject o, Vector2 pixel)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.Owner.ComponentList)
                if (c is IHitFilter f && c.IsActiveAndEnabled && !f.IsRaycastLocationValid(pixel, null)) return false;
            if (t.Owner.Get<Canvas>() is { } cv && cv.IsRoot) break;
        }
        return true;
    }

    /// <summary>The frame's <see cref="FrameSlot.CanvasPointer"/>.</summary>
    internal void EarlyPass() => pointers.Process(Rt.Input);

    /// <summary>The frame's <see cref="FrameSlot.ScreenDrawn"/>.</summary>
    internal void LatePass()
    {
        // The layer empties itself at the start of the frame; after-frame drawing stays underneath.
        var list = Rt.Service<ScreenLayer>().List;
        ScreenElement.DrawAll(ScreenElements, list);
        DrawCanvases(list);
        GuiRunner.Run(Rt, list);
    }

    void DrawCanvases(DrawList2D list)
    {
        var p = new UiPainter(list, Screen.Height);
        var items = Collect();
        foreach (var it in items)
        {
            switch (it.Kind)
            {
                case UiItemKind.PushClip: p.PushClip(it.Clip!.Value); break;
                case UiItemKind.PopClip: p.PopClip(); break;
                default:
                    if (!it.Drawn || it.Graphic == null) break;
                    p.Map = it.Graphic.Rect.Map;
                    it.Graphic.Paint(p, it.Alpha);
                    break;
            }
        }
        Done(items);
    }
}
