using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// The show room's screen layer: a coin counter, sound and music toggles, a star rating, locked
/// and open tiles, a turning timer ring and a clipped ticker, drawn straight into the screen list.
/// </summary>
public sealed class ShowRoomOverlay : Component
{
    // The screen list is emptied at the start of the frame, so anything after that may add to it.
    protected override void OnAfterFrame() => Draw(ScreenLayer.Current.List);

    void Draw(DrawList2D l)
    {
        float w = Screen.Width, h = Screen.Height;
        // Coins.
        Sliced(l, TextureMaker.Panel(), new Rect(24, 20, 230, 64));
        l.Image(new Rect(34, 26, 52, 52), TextureMaker.Coin(), Color.White);
        l.Add(new DrawList2D.Text(new Rect(96, 20, 150, 64), "12,480", 30, Palette.Text, TextAlign.MiddleLeft, false, true));

        // Sound and music toggles, top right.
        var b = TextureMaker.Button(Palette.ButtonBlue);
        Sliced(l, b, new Rect(w - 168, 20, 64, 64));
        l.Image(new Rect(w - 160, 26, 48, 48), TextureMaker.Sound(true), Color.White);
        Sliced(l, TextureMaker.Button(Palette.ButtonGrey), new Rect(w - 92, 20, 64, 64));
        l.Image(new Rect(w - 84, 26, 48, 48), TextureMaker.Music(false), Color.White);

        // A level card: title, stars, a timer ring.
        var card = new Rect(24, h - 214, 300, 190);
        Sliced(l, TextureMaker.Panel(), card);
        l.Add(new DrawList2D.Text(new Rect(card.X + 20, card.Y + 14, 260, 36), "WORLD 1 · LEVEL 7", 22, Palette.PanelBorder, TextAlign.MiddleLeft, false, true));
        for (int i = 0; i < 3; i++)
        {
            var earned = i < 2;
            var bounce = i == 1 ? MathF.Sin(GameTime.Time * 3) * 4 : 0;
            l.Image(new Rect(card.X + 20 + i * 62, card.Y + 58 + bounce, 56, 56), TextureMaker.Star(earned), Color.White);
        }
        l.Add(new DrawList2D.Text(new Rect(card.X + 20, card.Y + 126, 180, 48), "Best 0:42.7", 24, Palette.Text, TextAlign.MiddleLeft));
        Ring(l, new Vector2(card.XMax - 52, card.Y + 150), 26, (GameTime.Time * 0.25f) % 1f);

        // Big buttons along the bottom.
        var labels = new[] { ("PLAY", Palette.ButtonGreen), ("GARAGE", Palette.ButtonOrange), ("EDITOR", Palette.ButtonBlue) };
        var bw = 190f; var gap = 18f; var x0 = w / 2 - (bw * 3 + gap * 2) / 2 + 120;
        for (int i = 0; i < 3; i++)
        {
            var r = new Rect(x0 + i * (bw + gap), h - 98, bw, 74);
            Sliced(l, TextureMaker.Button(labels[i].Item2), r);
            l.Add(new DrawList2D.Text(new Rect(r.X, r.Y - 4, r.Width, r.Height), labels[i].Item1, 28, Palette.Text, TextAlign.MiddleCenter, false, true));
        }
        // A locked tile, gently turned.
        var lockTile = new Rect(w - 118, h - 214, 90, 90);
        l.Add(new DrawList2D.Quad(lockTile, TextureMaker.Button(Palette.ButtonGrey).Texture, new Rect(0, 0, 96, 96), Color.White, MathF.Sin(GameTime.Time * 2) * 8, new Vector2(0.5f, 0.5f)));
        l.Add(new DrawList2D.Quad(new Rect(lockTile.X + 17, lockTile.Y + 14, 56, 56), TextureMaker.Lock(), new Rect(0, 0, 128, 128), Color.White, MathF.Sin(GameTime.Time * 2) * 8, new Vector2(0.5f, 0.64f)));

        // A news ticker that scrolls inside a clip rectangle.
        var tick = new Rect(w / 2 - 240, 28, 480, 40);
        l.Rect(tick, new Color(0, 0, 0, 0.35f));
        l.Add(new DrawList2D.PushClip(tick));
        var offset = 480 - (GameTime.Time * 90f) % 1100f;
        l.Add(new DrawList2D.Text(new Rect(tick.X + offset, tick.Y, 1000, 40), "Daily challenge open  ★  Mud Valley: 15 new levels  ★  Ride clean, land soft", 20, Palette.Text, TextAlign.MiddleLeft, false));
        l.Add(new DrawList2D.PopClip());
    }

    /// <summary>A stretched panel or button, keeping its corners at their drawn size.</summary>
    public static void Sliced(DrawList2D l, Sprite s, Rect r)
    {
        var t = s.Texture;
        var (bl, bb, br, bt) = s.Border;
        float[] xs = { r.X, r.X + bl, r.XMax - br, r.XMax };
        float[] ys = { r.Y, r.Y + bt, r.YMax - bb, r.YMax };
        float[] us = { 0, bl, t.Width - br, t.Width };
        float[] vs = { 0, bt, t.Height - bb, t.Height };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                var dst = Rect.MinMax(xs[i], ys[j], xs[i + 1], ys[j + 1]);
                if (dst.Width <= 0 || dst.Height <= 0) continue;
                l.Add(new DrawList2D.Quad(dst, t, Rect.MinMax(us[i], vs[j], us[i + 1], vs[j + 1]), Color.White));
            }
    }

    /// <summary>A filled ring segment showing a fraction, as a fan of triangles round its centre.</summary>
    static void Ring(DrawList2D l, Vector2 c, float r, float fraction)
    {
        var bg = Circle(c, r, 1f);
        l.Add(new DrawList2D.Polygon(bg, new Vector2[bg.Length], null, new Color(0, 0, 0, 0.45f)));
        var fg = Circle(c, r - 4, fraction);
        l.Add(new DrawList2D.Polygon(fg, new Vector2[fg.Length], null, Palette.Gold));
        var hole = Circle(c, r - 12, 1f);
        l.Add(new DrawList2D.Polygon(hole, new Vector2[hole.Length], null, Palette.Panel.WithAlpha(1)));
    }

    static Vector2[] Circle(Vector2 c, float r, float fraction)
    {
        var n = Math.Max(2, (int)(48 * fraction));
        var pts = new Vector2[n + 2];
        pts[0] = c;
        for (int i = 0; i <= n; i++)
        {
            var a = -MathF.PI / 2 + fraction * MathF.PI * 2 * i / n;
            pts[i + 1] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return pts;
    }
}
