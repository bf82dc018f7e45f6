/*
 * Turns sprites and particles into quads in world space, and text into glyphs laid out under a
 * matrix, all through rlgl's batch. Each drawing method picks its blend mode and leaves backface
 * culling off, so Flush has to follow the last of them to restore both. Pictures come from the
 * texture cache, glyphs and their widths from the font set.
 */
using System.Numerics;
using Raylib_cs;
using E = Mudguard.Engine;

namespace Mudguard.Desktop.Drawing;

/// <summary>Flat things in the 3D view drawn as textured quads: sprites, particles and 3D text.</summary>
internal sealed unsafe class WorldQuads : IDisposable
{
    readonly TextureCache textures;
    readonly FontSet fonts;
    /// <summary>
    /// Kept for the object's life because the cache finds pictures by reference: a new dot per call
    /// would be uploaded each time.
    /// </summary>
    readonly E.Presentation.Texture softDot = SoftDot();
    bool additive;

    public WorldQuads(TextureCache textures, FontSet fonts)
    {
        this.textures = textures;
        this.fonts = fonts;
    }

    /// <summary>A round dot fading to clear at its edge: the look of a particle without a picture.</summary>
    static E.Presentation.Texture SoftDot()
    {
        const int n = 64;
        var t = new E.Presentation.Texture("soft dot", n, n) { Repeat = false };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                // Measured at pixel centres from -1 to 1, so x = 0 gives -0.984 and x = 63 gives
                // 0.984, and the dot is symmetric.
                var dx = (x + 0.5f) / n * 2 - 1; var dy = (y + 0.5f) / n * 2 - 1;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                var a = Math.Clamp(1 - d, 0, 1);
                // Smoothstep, level at both ends so neither centre nor rim shows an edge: half way
                // out a = 0.5 gives 0.5. Corners lie beyond d = 1 and stay clear.
                t[x, y] = new E.Presentation.Color(1, 1, 1, a * a * (3 - 2 * a));
            }
        return t;
    }

    /// <summary>
    /// Draws what is still batched before touching the state, since culling applies when the batch
    /// is drawn, not when a quad is added.
    /// </summary>
    public void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        if (additive) { Raylib.EndBlendMode(); additive = false; }
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Switches only on a change, so neighbours of like blending can share a batch. The flag knows
    /// only of switches made here and in Flush.
    /// </summary>
    void Blend(bool add)
    {
        if (add == additive) return;
        if (add) Raylib.BeginBlendMode(BlendMode.Additive); else Raylib.EndBlendMode();
        additive = add;
    }

    public void Sprite(E.Presentation.SpriteRenderer sr)
    {
        Blend(false);
        Rlgl.DisableBackfaceCulling();
        var sp = sr.Sprite!;
        var tex = textures.Get(sp.Texture);
        var (sx, sy) = textures.Scale(sp.Texture);
        // Region is in engine pixels, the card's picture may be larger: x = 32 of 64, decoded at
        // 128 wide, has sx = 2 and gives u = 0.5.
        float u0 = sp.Region.X * sx / tex.Width, u1 = sp.Region.XMax * sx / tex.Width;
        float v0 = sp.Region.Y * sy / tex.Height, v1 = sp.Region.YMax * sy / tex.Height;
        if (sr.FlipX) (u0, u1) = (u1, u0);
        if (sr.FlipY) (v0, v1) = (v1, v0);
        var size = sr.Size;
        var m = sr.Transform.LocalToWorld;
        Vector3 P(float x, float y) => Vector3.Transform(new Vector3(x * size.X, y * size.Y, 0), m);
        Quad(tex.Id, P(-0.5f, 0.5f), P(0.5f, 0.5f), P(0.5f, -0.5f), P(-0.5f, -0.5f), u0, v0, u1, v1, Gl.Rl(sr.Color));
    }

    public void Particles(E.Presentation.ParticleEmitter pe, E.Presentation.Camera cam)
    {
        Blend(pe.Additive);
        Rlgl.DisableBackfaceCulling();
        var tex = textures.Get(pe.Texture ?? softDot);
        var right = cam.Transform.Right; var up = cam.Transform.Up;
        // Far ones first so blending reads right within one emitter.
        var camPos = cam.Transform.Position;
        var list = pe.Particles.Select(p => (p, d: Vector3.DistanceSquared(pe.WorldPosition(p), camPos)))
            .OrderByDescending(x => x.d);
        foreach (var (p, _) in list)
        {
            var c = pe.ColorAt(p);
            if (c.A <= 0.002f) continue;
            var half = pe.SizeAt(p) * 0.5f;
            var a = p.Rotation * E.Core.MathX.Deg2Rad;
            // The camera's axes turned by the particle's angle, so the quad keeps facing the
            // camera: at 90 degrees r is up and u is minus right.
            var r = (right * MathF.Cos(a) + up * MathF.Sin(a)) * half;
            var u = (up * MathF.Cos(a) - right * MathF.Sin(a)) * half;
            var pos = pe.WorldPosition(p);
            Quad(tex.Id, pos - r + u, pos + r + u, pos + r - u, pos - r - u, 0, 0, 1, 1, Gl.Rl(c));
        }
        Rlgl.DrawRenderBatchActive();
    }

    public void Text(E.Presentation.TextMesh tm)
    {
        Blend(false);
        Rlgl.DisableBackfaceCulling();
        var lines = tm.Lines;
        var font = fonts.For(96, tm.Bold, string.Concat(lines));
        float px = font.BaseSize; // lay out in the font's own pixels, then scale to the world size
        var lineH = px * E.Presentation.TextLayout.LineHeight * (1 + tm.LineSpacing);
        var widths = lines.Select(l => fonts.Measure(l, px, tm.Bold)).ToArray();
        // Max throws on an empty sequence, so text without lines gets width 0.
        var blockW = widths.Length == 0 ? 0 : widths.Max();
        var blockH = lineH * lines.Length;
        var (ax, ay) = Anchor(tm.Anchor);
        // Makes a line Size world units high when LineSpacing is 0. The matrix below negates y
        // because text is laid out downwards.
        var scale = tm.Size / (px * E.Presentation.TextLayout.LineHeight);
        var m = Matrix4x4.CreateScale(scale, -scale, scale) * tm.Transform.LocalToWorld;
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
        // Numerics keeps translation in the last four floats, where OpenGL's layout expects it, so
        // no transpose is needed.
        Rlgl.MultMatrixf((float*)&m);
        for (int i = 0; i < lines.Length; i++)
        {
            // Comes to -ax * widths[i], aligning each line by the anchor: width 40 in a block of
            // 100, centred, starts at -50 + 30 = -20.
            var x = -ax * blockW + (blockW - widths[i]) * ax;
            var y = -ay * blockH + i * lineH + (lineH - px) * 0.5f;
            Raylib.DrawTextEx(font, lines[i], new Vector2(x, y), px, 0, Gl.Rl(tm.Color));
        }
        Rlgl.PopMatrix();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Fractions of the block's width and height (from its top left) that sit on the object.</summary>
    static (float x, float y) Anchor(E.Presentation.TextAlign a) => a switch
    {
        E.Presentation.TextAlign.UpperLeft => (0, 0), E.Presentation.TextAlign.UpperCenter => (0.5f, 0), E.Presentation.TextAlign.UpperRight => (1, 0),
        E.Presentation.TextAlign.MiddleLeft => (0, 0.5f), E.Presentation.TextAlign.MiddleCenter => (0.5f, 0.5f), E.Presentation.TextAlign.MiddleRight => (1, 0.5f),
        E.Presentation.TextAlign.LowerLeft => (0, 1), E.Presentation.TextAlign.LowerCenter => (0.5f, 1), _ => (1, 1),
    };

    static void Quad(uint tex, Vector3 tl, Vector3 tr, Vector3 br, Vector3 bl, float u0, float v0, float u1, float v1, Raylib_cs.Color c)
    {
        // Draws the batch first if four more vertices would not fit, so a quad is not split.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(tex);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex3f(tl.X, tl.Y, tl.Z);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex3f(bl.X, bl.Y, bl.Z);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex3f(br.X, br.Y, br.Z);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex3f(tr.X, tr.Y, tr.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Dispose() { }
}
