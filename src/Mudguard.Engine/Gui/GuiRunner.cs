using System.Numerics;

namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Input = Mudguard.Engine.Input.Input;

/// <summary>
/// Runs the immediate-mode passes of a frame: one pass per input event (mouse down, drag, up, each key and
/// typed character), front-most handler first, then the draw pass, back-most first. Handlers are ordered by
/// <see cref="Gui.Depth"/> as they left it in their last pass: lower depth is in front; equal depths keep
/// creation order, later ones in front. Colours, enabled, matrix and skin start plain in every handler's pass.
/// </summary>
internal static class GuiRunner
{
    public static void Run(Runtime rt, DrawList2D list)
    {
        var s = rt.Service<GuiState>();
        var handlers = Collect(rt, s);
        if (handlers.Count == 0) { s.HotControl = 0; return; }
        var input = rt.Input;
        var mouse = new Vector2(input.MousePosition.X, Screen.Height - input.MousePosition.Y);
        s.MouseHeld = input.MouseHeld(0);
        var moved = mouse != s.LastMouse;
        s.LastMouse = mouse;

        foreach (var ev in Events(input, mouse, moved))
        {
            var type = ev.Type;
            // A press anywhere drops the text focus unless a text field takes it back.
            if (type == GuiEventType.MouseDown) s.KeyboardControl = 0;
            for (int i = handlers.Count - 1; i >= 0; i--) Call(s, handlers[i], ev);
            if (type == GuiEventType.MouseUp) s.HotControl = 0;
        }
        if (!s.MouseHeld) s.HotControl = 0;

        s.List = list;
        try
        {
            var repaint = new GuiEvent { Type = GuiEventType.Repaint, MousePosition = mouse };
            foreach (var h in handlers) Call(s, h, repaint);
        }
        finally { s.List = null; }
    }

    static List<Component> Collect(Runtime rt, GuiState s)
    {
        var found = new List<Component>();
        foreach (var o in rt.AllObjects)
        {
            if (!o.ActiveInHierarchy) continue;
            // By index: a foreach over the read-only list would box an enumerator per object per frame.
            var cs = o.Components;
            for (int i = 0; i < cs.Count; i++)
                if (cs[i] is IGuiHandler && cs[i].IsActiveAndEnabled && cs[i].Started) found.Add(cs[i]);
        }
        foreach (var k in s.Depths.Keys.Where(k => k.IsDestroyed).ToList()) s.Depths.Remove(k);
        // Back to front: higher depth first; OrderBy is stable, so equal depths keep creation order.
        return found.OrderByDescending(c => s.Depths.GetValueOrDefault(c)).ToList();
    }

    static IEnumerable<GuiEvent> Events(InputState input, Vector2 mouse, bool moved)
    {
        for (int b = 0; b < 3; b++)
            if (input.MouseWentDown(b)) yield return new GuiEvent { Type = GuiEventType.MouseDown, Button = b, MousePosition = mouse };
        if (input.MouseHeld(0) && !input.MouseWentDown(0) && moved)
            yield return new GuiEvent { Type = GuiEventType.MouseDrag, MousePosition = mouse };
        for (int b = 0; b < 3; b++)
            if (input.MouseWentUp(b)) yield return new GuiEvent { Type = GuiEventType.MouseUp, Button = b, MousePosition = mouse };
        foreach (var k in Enum.GetValues<Key>())
            if (k != Key.None && input.WentDown(k)) yield return new GuiEvent { Type = GuiEventType.KeyDown, Key = k, MousePosition = mouse };
        foreach (var ch in input.TypedText)
            yield return new GuiEvent { Type = GuiEventType.KeyDown, Character = ch, MousePosition = mouse };
    }

    static void Call(GuiState s, Component handler, GuiEvent ev)
    {
        if (!handler.IsActiveAndEnabled) return;
        s.Event = ev;
        s.HandlerSerial = handler.Serial;
        s.ControlCounter = 0;
        s.Depth = s.Depths.GetValueOrDefault(handler);
        // Every pass of every handler starts from the plain state.
        s.Color = s.BackgroundColor = s.ContentColor = Color.White;
        s.Enabled = true;
        s.Changed = false;
        s.Matrix = Matrix3x2.Identity;
        s.Skin = s.DefaultSkin;
        try { ((IGuiHandler)handler).OnGui(); }
        finally { s.Depths[handler] = s.Depth; }
    }
}
