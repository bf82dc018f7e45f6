using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels.texture;
using Mudguard.Game.shared.looks;

/// <summary>Pictures of the editor's tools: palette icons drawn as side views of each piece, theme thumbnails and the gizmo's planes.</summary>
public static class EditorToolLooks
{
    const int Size = 96;
    // Made once per process: a sprite and its frozen picture depend on the key alone.
    static readonly Dictionary<string, Sprite> cache = new();

    static Sprite Cached(string key, Func<Texture> make)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var s)) cache[key] = s = new Sprite(make().Freeze(), null, key);
            return s;
        }
    }

    /// <summary>The category icon: the piece's side view on a raised tile.</summary>
    public static Sprite Category(int id) => Cached("category " + id, () => Tile(Palette.ButtonBlue, Palette.White, id));

    /// <summary>
    /// A picture of the trial palette strip by its path "Inventory/" + piece name: a raised tile with a side
    /// view, named after the piece, so a click on it tells the piece.
    /// </summary>
    public static Texture Inventory(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return Cached("inventory " + name, () =>
        {
            var t = Tile(Palette.ButtonGreen, Palette.White, name.Sum(c => c) % 19);
            t.Name = name;
            return t;
        }).Texture;
    }

    /// <summary>A variant icon of a category: the same side view on another tile colour per slot.</summary>
    public static Sprite Variant(int id, int slot) => Cached($"variant {id} {slot}", () =>
        Tile(slot == 0 ? Palette.ButtonOrange : Palette.ButtonGreen, Palette.White, id));

    static Texture Tile(Color tile, Color ink, int id)
    {
        var c = new PixelCanvas("", Size, Size);
        var box = new Rect(2, 2, Size - 4, Size - 4);
        c.Fill(PixelCanvas.RoundRect(box, 18), Palette.Shade(tile, 0.55f));
        var face = new Rect(6, 6, Size - 12, Size - 16);
        c.Fill(PixelCanvas.RoundRect(face, 14), PixelCanvas.Vertical(face, Palette.Tint(tile, 0.25f), tile));
        foreach (var shape in Outline(id)) c.Fill(shape, ink);
        return c.Texture;
    }

    static Func<Vector2, float> Line(params float[] xy)
    {
        var parts = new List<Func<Vector2, float>>();
        for (var i = 0; i + 3 < xy.Length; i += 2)
            parts.Add(PixelCanvas.Segment(new Vector2(xy[i], xy[i + 1]), new Vector2(xy[i + 2], xy[i + 3]), 7));
        return PixelCanvas.Union(parts.ToArray());
    }

    static Func<Vector2, float> Box(float x, float y, float w, float h) => PixelCanvas.RoundRect(new Rect(x, y, w, h), 3);
    static Func<Vector2, float> Dot(float x, float y, float r) => PixelCanvas.Circle(new Vector2(x, y), r);

    /// <summary>Rows count from the top, so "up" in a piece is a smaller y here.</summary>
    static IEnumerable<Func<Vector2, float>> Outline(int id) => id switch
    {
        0 => new[] { Line(30, 58, 66, 58) },
        1 => new[] { Line(20, 58, 76, 58) },
        2 => new[] { Line(12, 58, 84, 58) },
        3 => new[] { Line(14, 66, 40, 64, 60, 52, 82, 40) },
        4 => new[] { Line(14, 70, 38, 66, 56, 44, 82, 26) },
        5 => new[] { Line(12, 68, 30, 50, 48, 42, 66, 50, 84, 68) },
        6 => new[] { PixelCanvas.Arc(new Vector2(48, 30), 34, 7, 20, 160) },
        7 => new[] { PixelCanvas.Arc(new Vector2(30, 30), 40, 7, 5, 90) },
        8 => new[] { Line(44, 76, 44, 22), Box(46, 22, 26, 16) },
        9 => new[] { Dot(46, 54, 20), Line(58, 38, 70, 24) },
        10 => new[] { Dot(18, 50, 6), Dot(33, 54, 6), Dot(48, 56, 6), Dot(63, 54, 6), Dot(78, 50, 6) },
        11 => new[] { Box(14, 34, 68, 28), Dot(28, 68, 7), Dot(68, 68, 7) },
        12 => new[] { Line(12, 70, 84, 54), Line(78, 56, 78, 76) },
        13 => new[] { Line(22, 72, 70, 44), Line(66, 46, 66, 76) },
        14 => new[] { Box(12, 30, 52, 34), Box(66, 40, 18, 24), Dot(26, 70, 7), Dot(72, 70, 7) },
        15 => new[] { Line(20, 60, 76, 36), Dot(48, 48, 5) },
        16 => new[] { Line(18, 48, 78, 48), Line(48, 26, 48, 40), Line(48, 56, 48, 72) },
        17 => new[] { Line(26, 48, 70, 48), Line(12, 48, 20, 42), Line(84, 48, 76, 42) },
        18 => new[] { Line(18, 62, 78, 34), Line(48, 48, 48, 76) },
        19 => new[] { Line(22, 40, 74, 40), Line(48, 44, 48, 76), Line(38, 24, 48, 16, 58, 24) },
        20 => new[] { Line(14, 50, 82, 50), PixelCanvas.Polygon(new[] { new Vector2(48, 54), new Vector2(38, 74), new Vector2(58, 74) }) },
        _ => new[] { Box(14, 44, 20, 20), Box(38, 44, 20, 20), Box(62, 44, 20, 20) },
    };

    /// <summary>The theme thumbnail: its sky over its hills.</summary>
    public static Sprite Theme(int index) => Cached("theme " + index, () =>
    {
        var (sky, hills) = (EditorThemes.Skies[index], EditorThemes.HillColours[index]);
        var c = new PixelCanvas("", Size, Size);
        var box = new Rect(2, 2, Size - 4, Size - 4);
        c.Fill(PixelCanvas.RoundRect(box, 16), Palette.PanelBorder);
        var face = new Rect(6, 6, Size - 12, Size - 12);
        c.Fill(PixelCanvas.RoundRect(face, 12), PixelCanvas.Vertical(face, sky.Top, sky.Horizon));
        var inside = PixelCanvas.RoundRect(face, 12);
        Func<Vector2, float> ridge = p => MathF.Max(inside(p), 62 - 14 * MathF.Sin(p.X * 0.07f + index) - p.Y);
        c.Fill(ridge, hills.Top);
        return c.Texture;
    });

    /// <summary>The move plane: a square with four arrows, see-through.</summary>
    public static Texture MoveMark() => Mark("move", c =>
    {
        c.Fill(PixelCanvas.RoundRect(new Rect(10, 10, 108, 108), 18), new Color(1, 1, 1, 0.35f));
        c.Stroke(PixelCanvas.RoundRect(new Rect(10, 10, 108, 108), 18), 6, Palette.White);
        c.Fill(PixelCanvas.Union(PixelCanvas.Segment(new(64, 28), new(64, 100), 8), PixelCanvas.Segment(new(28, 64), new(100, 64), 8)), Palette.Yellow);
        foreach (var (a, b) in new[] { (new Vector2(64, 18), Vector2.UnitY), (new Vector2(64, 110), -Vector2.UnitY), (new Vector2(18, 64), Vector2.UnitX), (new Vector2(110, 64), -Vector2.UnitX) })
        {
            var side = new Vector2(-b.Y, b.X) * 12;
            c.Fill(PixelCanvas.Polygon(new[] { a, a + b * 16 + side, a + b * 16 - side }), Palette.Yellow);
        }
    });

    /// <summary>The turn plane: a ring with a notch.</summary>
    public static Texture TurnMark() => Mark("turn", c =>
    {
        c.Fill(PixelCanvas.Arc(new Vector2(64, 64), 54, 12, 0, 360), Palette.Orange);
        c.Fill(PixelCanvas.Circle(new Vector2(64, 8), 9), Palette.White);
    });

    /// <summary>The delete button beside a selection: a red tile with a white cross.</summary>
    public static Texture DeleteMark() => Mark("delete", c =>
    {
        c.Fill(PixelCanvas.RoundRect(new Rect(4, 4, 120, 120), 22), Palette.PanelBorder);
        c.Fill(PixelCanvas.RoundRect(new Rect(10, 10, 108, 108), 18), Palette.ButtonRed);
        c.Fill(PixelCanvas.Union(PixelCanvas.Segment(new(38, 38), new(90, 90), 10), PixelCanvas.Segment(new(90, 38), new(38, 90), 10)), Palette.White);
    });

    static Texture Mark(string name, Action<PixelCanvas> draw)
    {
        var s = Cached("mark " + name, () =>
        {
            var c = new PixelCanvas("", 128, 128);
            draw(c);
            return c.Texture;
        });
        return s.Texture;
    }
}
