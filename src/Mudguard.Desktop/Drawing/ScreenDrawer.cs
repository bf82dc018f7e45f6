/*
 * Turns one frame's list of 2D items into raylib calls, walking it once so that later items cover
 * earlier ones. Draw hands each item to the method for its kind; quads, texts and polygons read
 * the caches given at construction, while clip items change the stack of rectangles. The top of
 * that stack mirrors raylib's single scissor rectangle, which bounds whatever is drawn until the
 * next push or pop. The stack is emptied at both ends of a pass, so no clip carries over between
 * frames.
 */
using System.Numerics;
using Raylib_cs;
using E = Mudguard.Engine;

namespace Mudguard.Desktop.Drawing;

/// <summary>
/// Draws a frame's <see cref="E.DrawList2D"/> over the 3D view, in the list's order: pixels from the
/// top left, quads rotated clockwise by positive angles about their pivot, texts wrapped and
/// aligned in their rectangles, clip rectangles nested by intersection, polygons as fans.
/// </summary>
internal sealed class ScreenDrawer
{
    readonly TextureCache textures;
    readonly FontSet fonts;
    readonly Stack<E.Presentation.Rect> clips = new();

    public ScreenDrawer(TextureCache textures, FontSet fonts)
    {
        this.textures = textures;
        this.fonts = fonts;
    }

    public void Draw(E.Presentation.DrawList2D list)
    {
        clips.Clear();
        // With culling off, a quad or polygon shows whichever way its corners wind.
        Rlgl.DisableBackfaceCulling();
        foreach (var item in list.Items)
        {
            switch (item)
            {
                case E.Presentation.DrawList2D.Quad q: Quad(q); break;
                case E.Presentation.DrawList2D.Text t: Text(t); break;
                case E.Presentation.DrawList2D.PushClip p: PushClip(p.Screen); break;
                case E.Presentation.DrawList2D.PopClip: PopClip(); break;
                case E.Presentation.DrawList2D.Polygon p: Polygon(p); break;
            }
        }
        // A list with more pushes than pops would otherwise leave the scissor on for later
        // drawing.
        if (clips.Count > 0) Raylib.EndScissorMode();
        clips.Clear();
        // Raylib batches vertices, and culling applies when the batch is sent, so it must go out
        // before culling returns.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    void Quad(E.Presentation.DrawList2D.Quad q)
    {
        var r = q.Screen;
        var origin = new Vector2(q.Pivot.X * r.Width, q.Pivot.Y * r.Height);
        // Raylib puts the origin point at the rectangle's X and Y, so the pivot is added back: X
        // 100, width 40 and pivot 0.5 give 120 less 20, a left edge at 100 when unrotated.
        var dest = new Rectangle(r.X + origin.X, r.Y + origin.Y, r.Width, r.Height);
        // The draw list's angle is already clockwise on screen, as the window turns positive angles (its y points down).
        var rot = q.RotationDeg;
        if (q.Texture == null)
        {
            Raylib.DrawRectanglePro(dest, origin, rot, Gl.Rl(q.Tint));
            return;
        }
        var tex = textures.Get(q.Texture);
        var (sx, sy) = textures.Scale(q.Texture);
        var src = new Rectangle(q.Source.X * sx, q.Source.Y * sy, q.Source.Width * sx, q.Source.Height * sy);
        Raylib.DrawTexturePro(tex, src, dest, origin, rot, Gl.Rl(q.Tint));
    }

    void Text(E.Presentation.DrawList2D.Text t)
    {
        if (string.IsNullOrEmpty(t.Content) || t.Color.A <= 0) return;
        var r = t.Screen;
        var lines = E.Presentation.TextLayout.Wrap(t.Content, t.Size, r.Width, t.Wrap);
        var lineH = t.Size * E.Presentation.TextLayout.LineHeight;
        var blockH = lineH * lines.Count;
        var (hx, vy) = Align(t.Align);
        // A 40-pixel block in a 100-pixel rectangle starts 0, 30 or 60 pixels down; a block taller
        // than its rectangle spills out on the side away from its alignment.
        var top = r.Y + (r.Height - blockH) * vy;
        var color = Gl.Rl(t.Color);
        for (int i = 0; i < lines.Count; i++)
        {
            var w = fonts.Measure(lines[i], t.Size, t.Bold);
            var x = r.X + (r.Width - w) * hx;
            var y = top + i * lineH + (lineH - t.Size) * 0.5f;
            fonts.Draw(lines[i], new Vector2(MathF.Round(x), MathF.Round(y)), t.Size, t.Bold, color);
        }
    }

    /// <summary>
    /// Gives the share of the spare room that goes left of and above the text; any value not listed
    /// falls to the lower right.
    /// </summary>
    static (float h, float v) Align(E.Presentation.TextAlign a) => a switch
    {
        E.Presentation.TextAlign.UpperLeft => (0, 0), E.Presentation.TextAlign.UpperCenter => (0.5f, 0), E.Presentation.TextAlign.UpperRight => (1, 0),
        E.Presentation.TextAlign.MiddleLeft => (0, 0.5f), E.Presentation.TextAlign.MiddleCenter => (0.5f, 0.5f), E.Presentation.TextAlign.MiddleRight => (1, 0.5f),
        E.Presentation.TextAlign.LowerLeft => (0, 1), E.Presentation.TextAlign.LowerCenter => (0.5f, 1), _ => (1, 1),
    };

    /// <summary>
    /// Stores the intersection rather than the rectangle as given, so the top entry alone carries
    /// the limits of every enclosing clip.
    /// </summary>
    void PushClip(E.Presentation.Rect r)
    {
        if (clips.Count > 0)
        {
            var c = clips.Peek();
            var x0 = MathF.Max(c.X, r.X); var y0 = MathF.Max(c.Y, r.Y);
            var x1 = MathF.Min(c.XMax, r.XMax); var y1 = MathF.Min(c.YMax, r.YMax);
            // The inner maximum stops sizes going negative: 0..50 against 80..120 gives 80..80, an
            // empty clip.
            r = E.Presentation.Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
        }
        clips.Push(r);
        Scissor(r);
    }

    /// <summary>
    /// Raylib keeps no scissor stack, so the enclosing rectangle is set again; a pop without a push
    /// does nothing.
    /// </summary>
    void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        if (clips.Count > 0) Scissor(clips.Peek());
        else Raylib.EndScissorMode();
    }

    static void Scissor(E.Presentation.Rect r)
        => Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    void Polygon(E.Presentation.DrawList2D.Polygon p)
    {
        if (p.Points.Length < 3) return;
        var tex = textures.Get(p.Texture);
        var c = Gl.Rl(p.Tint);
        // Makes room before the fan begins: five points make three triangles, nine vertices.
        Rlgl.CheckRenderBatchLimit((p.Points.Length - 2) * 3);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        // Five points give 0-1-2, 0-2-3 and 0-3-4.
        for (int i = 1; i + 1 < p.Points.Length; i++)
        {
            Vertex(p, 0); Vertex(p, i); Vertex(p, i + 1);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The coordinate goes first because a vertex takes the one current when it is issued; points
    /// beyond the list of coordinates use (0, 0).
    /// </summary>
    static void Vertex(E.Presentation.DrawList2D.Polygon p, int i)
    {
        var uv = i < p.Uvs.Length ? p.Uvs[i] : Vector2.Zero;
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.Points[i].X, p.Points[i].Y);
    }
}
