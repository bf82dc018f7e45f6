using System.Numerics;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// A flat screen picture or text of the older screen generation, placed by its object's world position in
/// fractions of the screen (x, y 0..1 from the bottom left; z orders drawing, higher on top).
/// Hit tests are by rectangle in screen pixels, origin bottom left: left and bottom edges inside, right and top outside.
/// </summary>
public abstract class ScreenElement : Component, IFadable
{
    public abstract float Alpha { get; set; }

    /// <summary>The rectangle on screen in pixels, origin bottom left.</summary>
    public abstract Rect GetScreenRect();

    /// <summary>Whether the pixel (origin bottom left) lies on the element's rectangle. Pure geometry: the element need not be shown.</summary>
    public bool HitTest(Vector2 pixel) => GetScreenRect().Contains(pixel);

    /// <summary>Drawn this frame: the object active and the component enabled.</summary>
    public bool Shown => IsActiveAndEnabled;

    protected internal override void OnCreated() => UiSystem.Current.ScreenElements.Add(this);
    protected internal override void OnDestroyed() => UiSystem.Current.ScreenElements.Remove(this);

    internal abstract void Draw(DrawList2D list, float screenHeight);

    internal static Rect ToTopLeft(Rect r, float screenHeight) => new(r.X, screenHeight - r.YMax, r.Width, r.Height);

    /// <summary>Shown elements by depth, back to front; equal depths keep creation order.</summary>
    internal static void DrawAll(List<ScreenElement> elements, DrawList2D list)
    {
        if (elements.Count == 0) return;
        var shown = elements.Where(e => e.Shown).OrderBy(e => e.Transform.Position.Z).ThenBy(e => e.Serial).ToList();
        foreach (var e in shown) e.Draw(list, Screen.Height);
    }

    /// <summary>The object's world position in screen pixels (x, y) from its screen fractions.</summary>
    protected Vector2 AnchorPixel
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X * Screen.Width, p.Y * Screen.Height);
        }
    }
}
