using System.Numerics;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Testing;

/// <summary>
/// Finds where UI elements are on screen so a harness can tap them through <see cref="Headless.Tap"/>.
/// Screen pixels have the origin at the bottom left, as input uses; immediate-mode rectangles are from the top left.
/// </summary>
public static class UiTestDriver
{
    /// <summary>The centre of a canvas element or screen texture/text, in pixels from the bottom left.</summary>
    public static Vector2 ScreenCenter(SceneObject o)
    {
        if (o.Get<ScreenElement>() is { } se) return se.GetScreenRect().Center;
        if (o.Get<RectTransform>() is { } rt)
        {
            // Where a tap reaches it: its final place while it flies in.
            var shift = Tweens.Tween.RestShiftInHierarchy(o);
            return rt.ScreenCenter - new Vector2(shift.X, shift.Y);
        }
        throw new InvalidOperationException($"{o.Name} is neither a canvas element nor a screen element");
    }

    /// <summary>Whether a tap at the element's centre reaches it (or a child of it) rather than something on top.</summary>
    public static bool IsTappable(SceneObject o)
    {
        var hit = UiSystem.Current.HitTest(ScreenCenter(o));
        return hit != null && hit.Transform.IsChildOf(o.Transform);
    }

    /// <summary>Taps the centre of the element (press one frame, release the next).</summary>
    public static void TapUi(this Headless h, SceneObject o) => h.Tap(ScreenCenter(o));
    public static void TapUi(this Headless h, string name) => h.TapUi(h.Require(name));

    /// <summary>The pixel (origin bottom left) at the centre of an immediate-mode rectangle.</summary>
    public static Vector2 GuiToPixel(Rect guiRect) => new(guiRect.Center.X, Screen.Height - guiRect.Center.Y);

    public static void TapGui(this Headless h, Rect guiRect) => h.Tap(GuiToPixel(guiRect));

    /// <summary>Types text in one frame, as the keyboard's typed characters.</summary>
    public static void Type(this Headless h, string text)
    {
        h.Do(s => s.TypedText += text);
        h.Step();
    }

    /// <summary>Presses at one pixel, moves in even steps (one per frame) to another, and releases.</summary>
    public static void Drag(this Headless h, Vector2 from, Vector2 to, int steps = 5)
    {
        h.PointerDown(from);
        h.Step();
        for (int i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            h.MoveMouse(p);
            h.Step();
        }
        h.PointerUp();
        h.Step();
    }

    /// <summary>What the screen layer holds after the last frame.</summary>
    public static IReadOnlyList<DrawList2D.Item> Drawn(this Headless h) => h.Runtime.Service<ScreenLayer>().List.Items;
}
