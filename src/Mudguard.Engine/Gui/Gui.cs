/*
 * Draws and handles immediate-mode controls on top of the current runtime's GuiState. GuiRunner
 * calls a handler once per input event and once more for Repaint, and each control looks at the
 * event type, so one call reacts in some passes and paints in another. HotControl ties a mouse
 * press to its release and KeyboardControl marks the focused text field. Both hold ids numbered by
 * call order, so a handler must issue the same controls in the same order from pass to pass.
 * Painting appends to a draw list that GuiRunner supplies only during Repaint.
 */
using System.Numerics;

namespace Mudguard.Engine.Gui;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// Immediate-mode controls for <see cref="IGuiHandler.OnGui"/>. Rectangles are pixels from the top left of the
/// screen, mapped through <see cref="Matrix"/>. A button reports a click in the pass of the mouse-up event when
/// the mouse went down on it and comes up over it.
/// </summary>
public static class Gui
{
    /// <summary>
    /// Looked up again on each access, so it follows the current runtime; longer methods keep the
    /// result in a local.
    /// </summary>
    static GuiState S => Runtime.Current.Service<GuiState>();

    public static GuiEvent Event => S.Event;
    /// <summary>Tint of everything drawn.</summary>
    public static Color Color { get => S.Color; set => S.Color = value; }
    /// <summary>Tint of backgrounds, on top of <see cref="Color"/>.</summary>
    public static Color BackgroundColor { get => S.BackgroundColor; set => S.BackgroundColor = value; }
    /// <summary>Tint of texts and pictures, on top of <see cref="Color"/>.</summary>
    public static Color ContentColor { get => S.ContentColor; set => S.ContentColor = value; }
    /// <summary>Order of the calling handler: lower in front. Applies from the next frame.</summary>
    public static int Depth { get => S.Depth; set => S.Depth = value; }
    /// <summary>While false controls are drawn faded and ignore input.</summary>
    public static bool Enabled { get => S.Enabled; set => S.Enabled = value; }
    /// <summary>Set when a control changed its value (toggle, text field) in this handler's pass.</summary>
    public static bool Changed { get => S.Changed; set => S.Changed = value; }
    /// <summary>Maps GUI rectangles to screen pixels (scale and translation).</summary>
    public static Matrix3x2 Matrix { get => S.Matrix; set => S.Matrix = value; }
    /// <summary>
    /// Null brings back the default skin, so readers need no null check. GuiRunner also resets the
    /// skin before every handler's pass.
    /// </summary>
    public static GuiSkin Skin { get => S.Skin; set => S.Skin = value ?? S.DefaultSkin; }
    /// <summary>The control that has the text focus (0 for none).</summary>
    public static int KeyboardControl { get => S.KeyboardControl; set => S.KeyboardControl = value; }

    /// <summary>The mouse position in GUI coordinates (through the inverse of the matrix).</summary>
    public static Vector2 MousePosition => Matrix3x2.Invert(S.Matrix, out var inv) ? Vector2.Transform(S.Event.MousePosition, inv) : S.Event.MousePosition;

    // ---- drawing only ----

    public static void Label(Rect r, string text, GuiStyle? style = null) => Draw(r, text, null, style ?? S.Skin.Label, false, false, false, false);
    public static void Label(Rect r, Texture image, GuiStyle? style = null) => Draw(r, null, image, style ?? S.Skin.Label, false, false, false, false);
    public static void Box(Rect r, string text = "", GuiStyle? style = null) => Draw(r, text, null, style ?? S.Skin.Box, false, false, false, false);
    public static void Box(Rect r, Texture image, GuiStyle? style = null) => Draw(r, null, image, style ?? S.Skin.Box, false, false, false, false);

    /// <summary>
    /// StretchToFill keeps both rectangles whole, ScaleToFit shrinks the target on screen, and
    /// ScaleAndCrop shrinks the part read from the texture. Outside Repaint the call does nothing.
    /// </summary>
    public static void DrawTexture(Rect r, Texture? texture, ScaleMode mode = ScaleMode.StretchToFill, bool alphaBlend = true, float aspect = 0)
    {
        var s = S;
        if (texture == null || s.Event.Type != GuiEventType.Repaint || s.List == null) return;
        var screen = ToScreen(r);
        var src = new Rect(0, 0, texture.Width, texture.Height);
        // A positive aspect replaces the texture's own width to height ratio. A height of 0 counts
        // as ratio 1, which avoids a division by zero.
        var texAspect = aspect > 0 ? aspect : texture.Height > 0 ? (float)texture.Width / texture.Height : 1;
        var boxAspect = screen.Height > 0 ? screen.Width / screen.Height : 1;
        if (mode == ScaleMode.ScaleToFit)
        {
            var w = screen.Width; var h = screen.Height;
            // The side with room to spare is cut down and the result centred: a square texture in
            // a 200x100 box becomes 100x100, moved 50 pixels to the right.
            if (boxAspect > texAspect) w = h * texAspect; else h = w / texAspect;
            screen = new Rect(screen.X + (screen.Width - w) / 2, screen.Y + (screen.Height - h) / 2, w, h);
        }
        else if (mode == ScaleMode.ScaleAndCrop)
        {
            // Fill the box and cut the texture's overhang evenly on both sides.
            if (boxAspect > texAspect)
            {
                // The box is relatively wider, so rows are cut: for a 200x100 box a 64x64 texture
                // gives 32 rows, starting at row 16.
                var sh = src.Width / boxAspect;
                src = new Rect(0, (src.Height - sh) / 2, src.Width, sh);
            }
            else
            {
                // The box is relatively taller, so columns are cut: for a 100x200 box a 64x64
                // texture gives 32 columns, starting at column 16.
                var sw = src.Height * boxAspect;
                src = new Rect((src.Width - sw) / 2, 0, sw, src.Height);
            }
        }
        var tint = Tint(s.ContentColor);
        // Only the tint becomes opaque, which also undoes the fading of a disabled control; the
        // texture's own alpha is left as it is.
        if (!alphaBlend) tint = tint with { A = 1 };
        s.List.Add(new DrawList2D.Quad(screen, texture, src, tint));
    }

    // ---- controls ----

    public static bool Button(Rect r, string text, GuiStyle? style = null) => ButtonCore(r, text, null, style ?? S.Skin.Button, false);
    public static bool Button(Rect r, Texture image, GuiStyle? style = null) => ButtonCore(r, null, image, style ?? S.Skin.Button, false);
    /// <summary>True once per frame while held down over the control.</summary>
    public static bool RepeatButton(Rect r, string text, GuiStyle? style = null) => ButtonCore(r, text, null, style ?? S.Skin.Button, true);
    public static bool RepeatButton(Rect r, Texture image, GuiStyle? style = null) => ButtonCore(r, null, image, style ?? S.Skin.Button, true);

    /// <summary>
    /// A plain button answers true in the MouseUp pass, a repeat button in the Repaint pass, which
    /// comes once per frame. Code that acts on the result therefore runs in different passes for
    /// the two.
    /// </summary>
    static bool ButtonCore(Rect r, string? text, Texture? image, GuiStyle style, bool repeat)
    {
        var s = S;
        // Taken before looking at the event, so that each pass counts this control and the ids of
        // later ones do not shift.
        var id = s.NextControlId();
        var ev = s.Event;
        var inside = r.Contains(MousePosition);
        switch (ev.Type)
        {
            case GuiEventType.MouseDown when inside && s.Enabled && ev.Button == 0:
                s.HotControl = id;
                ev.Use();
                break;
            case GuiEventType.MouseDrag when s.HotControl == id:
                // The drag is taken even when the pointer has left the rectangle, so controls
                // behind do not react to it.
                ev.Use();
                break;
            case GuiEventType.MouseUp when s.HotControl == id:
                s.HotControl = 0;
                ev.Use();
                // A release outside is still used up but reports no click, which lets the user
                // back out of a press.
                return !repeat && inside;
            case GuiEventType.Repaint:
                var held = s.HotControl == id && s.MouseHeld;
                Draw(r, text, image, style, inside && s.Enabled, held && inside, false, false);
                return repeat && held && inside;
        }
        return false;
    }

    /// <summary>
    /// Returns the flipped value in the MouseUp pass only. The caller must store it and pass it in
    /// next time, since the Repaint pass draws the value it is given.
    /// </summary>
    public static bool Toggle(Rect r, bool value, string text, GuiStyle? style = null)
    {
        var s = S;
        style ??= s.Skin.Toggle;
        var id = s.NextControlId();
        var ev = s.Event;
        var inside = r.Contains(MousePosition);
        switch (ev.Type)
        {
            case GuiEventType.MouseDown when inside && s.Enabled && ev.Button == 0:
                s.HotControl = id;
                ev.Use();
                break;
            case GuiEventType.MouseUp when s.HotControl == id:
                s.HotControl = 0;
                ev.Use();
                if (inside) { s.Changed = true; return !value; }
                break;
            case GuiEventType.Repaint:
                Draw(r, text, null, style, inside && s.Enabled, s.HotControl == id && s.MouseHeld && inside, false, value);
                break;
        }
        return value;
    }

    /// <summary>A one-line text field: a press on it takes the text focus; typed characters add up to maxLength (negative: no limit); backspace deletes.</summary>
    public static string TextField(Rect r, string text, int maxLength = -1, GuiStyle? style = null)
    {
        var s = S;
        style ??= s.Skin.TextField;
        text ??= "";
        var id = s.NextControlId();
        var ev = s.Event;
        switch (ev.Type)
        {
            case GuiEventType.MouseDown when r.Contains(MousePosition) && s.Enabled:
                // GuiRunner clears the focus before handing out a press, so a press elsewhere
                // leaves no field focused.
                s.KeyboardControl = id;
                // There is no MouseUp case here; GuiRunner clears HotControl after the release.
                s.HotControl = id;
                ev.Use();
                break;
            case GuiEventType.KeyDown when s.KeyboardControl == id && s.Enabled:
                // Keys and typed characters arrive as separate KeyDown events. A key event carries
                // the character '\0', so apart from Backspace it matches neither branch and stays
                // unused for other controls.
                if (ev.Key == Key.Backspace || ev.Character == '\b')
                {
                    if (text.Length > 0) { text = text[..^1]; s.Changed = true; }
                    ev.Use();
                }
                else if (ev.Character >= ' ' && ev.Character != '\u007f')
                {
                    // With maxLength 3, "ab" accepts one more character and "abc" drops it. The
                    // event is used either way, so a full field does not pass typing on to
                    // controls behind.
                    if (maxLength < 0 || text.Length < maxLength) { text += ev.Character; s.Changed = true; }
                    ev.Use();
                }
                break;
            case GuiEventType.Repaint:
                Draw(r, text, null, style, r.Contains(MousePosition), false, s.KeyboardControl == id, false);
                break;
        }
        return text;
    }

    // ---- painting ----

    static Color Tint(Color c) => S.Enabled ? S.Color * c : (S.Color * c).WithAlpha(S.Color.A * c.A * 0.5f);

    /// <summary>
    /// Maps two opposite corners and sorts them, so a mirroring matrix still gives a positive size.
    /// With scale 2 and a shift of 10 in x, a 20x10 rectangle at (5, 5) lands at (20, 10) with size
    /// 40x20.
    /// </summary>
    internal static Rect ToScreen(Rect r)
    {
        var m = S.Matrix;
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>
    /// Adds background, picture and text in that order. Style.Pick ranks active over focused over
    /// on over hover, so a toggle that is on shows no hover look.
    /// </summary>
    static void Draw(Rect r, string? text, Texture? image, GuiStyle style, bool hover, bool active, bool focused, bool on)
    {
        var s = S;
        if (s.Event.Type != GuiEventType.Repaint || s.List == null) return;
        var state = style.Pick(hover, active, focused, on);
        var screen = ToScreen(r);
        var bg = style.BackgroundOf(state);
        if (bg != null) s.List.Add(new DrawList2D.Quad(screen, bg, new Rect(0, 0, bg.Width, bg.Height), Tint(s.BackgroundColor)));
        else if (style.FillOf(state) is { } fill) s.List.Add(new DrawList2D.Quad(screen, null, default, Tint(s.BackgroundColor) * fill));
        var inner = ToScreen(style.Padding.Shrink(r));
        if (image != null)
        {
            var saved = s.Matrix;
            // inner is already in screen pixels, and DrawTexture maps its rectangle through the
            // matrix; without the identity it would be scaled twice. The old matrix must return
            // before the text size below is worked out.
            s.Matrix = Matrix3x2.Identity;
            try { DrawTexture(inner, image, ScaleMode.ScaleToFit); }
            finally { s.Matrix = saved; }
        }
        if (!string.IsNullOrEmpty(text))
        {
            // Text grows with the matrix: size 14 under a vertical scale of 2 is drawn at 28.
            var size = (style.FontSize > 0 ? style.FontSize : s.Skin.DefaultFontSize) * MatrixScaleY(s.Matrix);
            var color = Tint(s.ContentColor) * style.TextColorOf(state);
            s.List.Add(new DrawList2D.Text(inner, text, size, color, style.Alignment, style.WordWrap, style.Bold));
        }
    }

    /// <summary>
    /// The length a vertical unit vector has after mapping. It ignores translation and is not
    /// negative: a scale of -2 gives 2.
    /// </summary>
    static float MatrixScaleY(Matrix3x2 m) => MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
}
