/*
 * Paints a menu's pictures in code and keeps them, so that asking again hands back the same
 * texture. A request comes in by path through Resource, where Find matches it to a picture, or
 * straight through the public properties and methods. Pictures painted here go through Make, which
 * runs a paint action on a new canvas when its key is not yet stored; a paint action may itself
 * ask for another picture, as the item tiles do for their card. The dictionaries byPath and made
 * are shared by all callers, each under its own lock, and a statics reset empties both.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.PixelCanvas;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>
/// Pictures of the older home scene "Menu": cards, buttons, level tiles, item tiles, the bike
/// details, and the pictures its components load by path (outfits, bike parts, the buy button).
/// </summary>
public static partial class OlderMenuLooks
{
    /// <summary>
    /// Both serve as keys in made and as the names handed to the canvas, so they must differ from
    /// the other keys passed to Make.
    /// </summary>
    public const string AvailableName = "Available", BuyName = "BUY";
    /// <summary>The path of the buy look, whose picture is named <see cref="BuyName"/>.</summary>
    public const string BuyResource = "Buy";

    /// <summary>
    /// Holds null for paths without a picture too, so an unknown path goes through the patterns in
    /// Find only once between resets.
    /// </summary>
    static readonly Dictionary<string, Texture?> byPath = new();
    /// <summary>
    /// The key alone decides which texture comes back, so it must contain each argument that
    /// changes the picture: "older card 360 250 26" and "older card 360 250 20" are separate
    /// entries.
    /// </summary>
    static readonly Dictionary<string, Texture> made = new();

    static OlderMenuLooks()
    {
        // The locks are taken one after the other, not nested. Resource holds byPath while Find
        // may take made, so code that took them in the reverse order could deadlock.
        Runtime.StaticsReset += () =>
        {
            lock (byPath) byPath.Clear();
            lock (made) made.Clear();
        };
    }

    static Texture Make(string key, int w, int h, Action<PixelCanvas> paint)
    {
        // The lock stays held while painting, so two threads can't paint the same key twice. A
        // paint action can call Make again because a C# lock lets the thread that holds it enter
        // once more.
        lock (made)
        {
            if (made.TryGetValue(key, out var t)) return t;
            var c = new PixelCanvas(key, w, h);
            paint(c);
            // Stored only after paint returns: if it throws, nothing is kept and the next request
            // starts afresh.
            made[key] = c.Texture;
            return c.Texture;
        }
    }

    /// <summary>
    /// The picture at a path, as the older components ask for them ("Available", "Buy",
    /// "Bikes/Bike3details", "Helmets/Helmet2", "Jersey/jersy4", "Pants/pant5", "BIKES/BIKE2/Seat2"),
    /// or null when there is none (item 0, or a number past 9).
    /// </summary>
    public static Texture? Resource(string path)
    {
        lock (byPath)
        {
            // TryGetValue tells a stored null from a path not asked for yet, which a plain null
            // test could not.
            if (byPath.TryGetValue(path, out var t)) return t;
            t = Find(path);
            byPath[path] = t;
            return t;
        }
    }

    static Texture? Find(string path)
    {
        // Matching is case-sensitive and covers the whole path: "Bikes/..." leads to the details
        // card, "BIKES/..." to a single part.
        if (path == "Available") return Available;
        if (path == BuyResource) return BuyButton;
        Match m;
        if ((m = Regex.Match(path, @"^Bikes/Bike(\d+)details$")).Success) return Item(m, Details);
        if ((m = Regex.Match(path, @"^Helmets/Helmet(\d+)$")).Success) return Item(m, OutfitTextures.Helmet);
        if ((m = Regex.Match(path, @"^Jersey/jersy(\d+)$")).Success) return Item(m, OutfitTextures.Jacket);
        if ((m = Regex.Match(path, @"^Pants/pant(\d+)$")).Success) return Item(m, OutfitTextures.Pants);
        // The bike number stands twice in the path and both must agree as text:
        // "BIKES/BIKE2/Seat2" gives part "Seat" of bike 2, while "BIKES/BIKE2/Seat3" falls through
        // to null.
        if ((m = Regex.Match(path, @"^BIKES/BIKE(\d+)/([A-Za-z]+)(\d+)$")).Success && m.Groups[1].Value == m.Groups[3].Value)
            return Item(m, n => BikePart(m.Groups[2].Value, n));
        return null;
    }

    /// <summary>
    /// Reads the first number of the match. TryParse also turns a number too long for an int into
    /// null instead of an exception.
    /// </summary>
    static Texture? Item(Match m, Func<int, Texture?> make)
        => int.TryParse(m.Groups[1].Value, out var n) && n is >= 1 and <= 9 ? make(n) : null;

    // ---- the buy button's two looks ----

    public static Texture Available => Make(AvailableName, 220, 76, c =>
    {
        var box = new Rect(2, 2, 216, 72);
        c.Fill(RoundRect(box, 20), Vertical(box, Palette.Tint(Palette.ButtonGreen, 0.25f), Palette.Shade(Palette.ButtonGreen, 0.75f)));
        c.Stroke(RoundRect(box, 20), 3, Palette.Shade(Palette.ButtonGreen, 0.5f));
        // A tick on the left.
        c.Fill(Segment(new Vector2(26, 40), new Vector2(38, 52), 7), Palette.White);
        // Starts at (38, 52), where the first stroke ends, so the two join into one tick.
        c.Fill(Segment(new Vector2(38, 52), new Vector2(58, 24), 7), Palette.White);
    });

    public static Texture BuyButton => Make(BuyName, 220, 76, c =>
    {
        var box = new Rect(2, 2, 216, 72);
        c.Fill(RoundRect(box, 20), Vertical(box, Palette.GoldLight, Palette.GoldDark));
        c.Stroke(RoundRect(box, 20), 3, Palette.Shade(Palette.GoldDark, 0.7f));
        // Each disc is smaller than the one before and covers its middle, which leaves a dark ring
        // 4 pixels wide.
        c.Fill(Circle(new Vector2(40, 38), 18), Palette.GoldDark);
        c.Fill(Circle(new Vector2(40, 38), 14), Palette.Gold);
        c.Fill(RoundRect(new Rect(37, 28, 6, 20), 2), Palette.GoldDark);
    });

    // ---- cards and buttons ----

    /// <summary>A dark rounded card with the warm border of the game's panels, drawn at its own size.</summary>
    public static Texture Card(int w, int h, int radius = 26) => Make($"older card {w} {h} {radius}", w, h, c =>
    {
        var box = new Rect(2, 2, w - 4, h - 4);
        c.Fill(RoundRect(box, radius), Vertical(box, Palette.Shade(Palette.ButtonBlue, 0.42f).WithAlpha(0.94f), Palette.Panel));
        c.Stroke(RoundRect(box, radius), 3, Palette.PanelBorder);
        // The inner line lies 7 pixels inside the box, and its radius is 6 smaller so that its
        // corners roughly follow the outer ones.
        c.Stroke(RoundRect(new Rect(9, 9, w - 18, h - 18), radius - 6), 1.5f, Palette.PanelBorder.WithAlpha(0.3f));
    });

    /// <summary>A glossy button of a colour, drawn at its own size.</summary>
    public static Texture Button(Color color, int w, int h) => Make($"older button {color} {w} {h}", w, h, c =>
    {
        // Corners grow with the height up to a cap: h = 50 gives 21, h = 72 would give 30.24 and
        // is held at 26.
        var r = MathF.Min(h * 0.42f, 26);
        var box = new Rect(2, 2, w - 4, h - 6);
        // The dark shape ends at h - 2 and the face painted over it at h - 4, so a 2-pixel lip
        // shows underneath.
        c.Fill(RoundRect(new Rect(2, 6, w - 4, h - 8), r), Palette.Shade(color, 0.5f));
        c.Fill(RoundRect(box, r), Vertical(box, Palette.Tint(color, 0.28f), Palette.Shade(color, 0.82f)));
        c.Fill(RoundRect(new Rect(10, 6, w - 20, (h - 6) * 0.4f), r * 0.7f), new Color(1, 1, 1, 0.18f));
        c.Stroke(RoundRect(box, r), 2.5f, Palette.Shade(color, 0.55f));
    });

    /// <summary>A round button with an arrow pointing left or right.</summary>
    public static Texture Arrow(bool right, int size = 72) => Make($"older arrow {right} {size}", size, size, c =>
    {
        var m = new Vector2(size / 2f);
        c.Fill(Circle(m + new Vector2(0, 2), size * 0.46f), Palette.Shade(Palette.ButtonOrange, 0.5f));
        c.Fill(Circle(m, size * 0.45f), p => Color.Lerp(Palette.Tint(Palette.ButtonOrange, 0.3f), Palette.Shade(Palette.ButtonOrange, 0.8f), p.Y / size));
        // The sign mirrors the triangle about the centre. At size 72 the right arrow has its tip
        // at x = 50.4 and its back edge at 27.36.
        var s = right ? 1 : -1;
        c.Fill(Polygon(new[] { m + new Vector2(s * size * 0.2f, 0), m + new Vector2(-s * size * 0.12f, -size * 0.2f), m + new Vector2(-s * size * 0.12f, size * 0.2f) }), Palette.White);
    });

    /// <summary>A small round dot of the level pager.</summary>
    public static Texture Dot => Make("older dot", 32, 32, c => c.Fill(Circle(new Vector2(16), 14), Palette.GoldLight));

    /// <summary>A cover that fills the window, for the fades at the start.</summary>
    public static Texture Black => Make("older black", 4, 4, c => c.Texture.Fill(Palette.Black));

    /// <summary>A soft dark veil behind a popup.</summary>
    public static Texture Veil => Make("older veil", 4, 4, c => c.Texture.Fill(Palette.Black.WithAlpha(0.7f)));

    /// <summary>The coin label's plate.</summary>
    public static Texture CoinPlate => Make("older coin plate", 366, 72, c =>
    {
        var box = new Rect(2, 6, 362, 60);
        c.Fill(RoundRect(box, 28), Palette.Panel);
        c.Stroke(RoundRect(box, 28), 3, Palette.Gold);
        var coin = TextureMaker.Coin(64);
        c.Fill(Circle(new Vector2(40, 36), 24), p =>
        {
            // Maps the 48-pixel square round the disc, from (16, 12), onto the coin's 64 pixels:
            // p.X = 40 gives column 32. The clamp keeps points on or past the edge inside the
            // picture.
            int x = Math.Clamp((int)((p.X - 16) * 64 / 48), 0, 63), y = Math.Clamp((int)((p.Y - 12) * 64 / 48), 0, 63);
            return coin[x, y];
        });
    });

    // ---- level tiles ----

    /// <summary>A level tile: a track-coloured card with the level's number.</summary>
    public static Texture LevelTile(int n) => Make($"older level {n}", 180, 180, c =>
    {
        var box = new Rect(4, 4, 172, 172);
        var (a, b) = BikeLooks.Colours(n);
        c.Fill(RoundRect(box, 28), Vertical(box, Palette.Tint(Palette.SkyTop, 0.2f), Palette.Shade(Palette.SkyTop, 0.6f)));
        // Hills and a strip of mud along the bottom.
        var inside = RoundRect(box, 28);
        // Shapes are distances, below zero inside, so Max keeps only what is in both the card and
        // the area under the wave. The crest line runs between y = 114 and 142, and n shifts it so
        // that levels differ.
        c.Fill(p => MathF.Max(inside(p), (128 - 14 * MathF.Sin(p.X / 22f + n)) - p.Y), Palette.GrassDark);
        // Painted after the hills to cover their lower part; its edge runs between y = 140 and
        // 152.
        c.Fill(p => MathF.Max(inside(p), (146 - 6 * MathF.Sin(p.X / 13f + 2 * n)) - p.Y), Palette.Dirt);
        c.Stroke(RoundRect(box, 28), 5, a);
        // Both boxes are centred on x = 90, the middle of the tile; two digits get the wider one.
        // A white accent would vanish against the white digits, so the outline then takes the main
        // colour.
        NumberPainter.PaintOutlined(c, n.ToString(), new Rect(n < 10 ? 60 : 40, 34, n < 10 ? 60 : 100, 80), Palette.White, Palette.Shade(b == Palette.White ? a : b, 0.6f), 5);
    });

    // ---- item tiles ----

    /// <summary>The card behind an item of the shop.</summary>
    public static Texture ItemCard => Make("older item card", 200, 170, c =>
    {
        var box = new Rect(3, 3, 194, 164);
        c.Fill(RoundRect(box, 22), Vertical(box, Palette.Tint(Palette.Panel, 0.12f).WithAlpha(0.95f), Palette.Panel));
        c.Stroke(RoundRect(box, 22), 3, Palette.PanelBorder);
    });

    public static Texture BikeItem(int n) => Make($"older bike item {n}", 200, 170, c =>
    {
        // Copy has to come first because it overwrites the whole canvas. The card must have this
        // canvas's size, since the pixels are copied by index and not scaled.
        Copy(c, ItemCard);
        PaintBike(c, new Vector2(100, 80), 1f, n);
    });

    public static Texture HelmetItem(int n) => Make($"older helmet item {n}", 200, 170, c =>
    {
        Copy(c, ItemCard);
        PaintHelmet(c, new Vector2(100, 78), 52, n);
    });

    public static Texture JacketItem(int n) => Make($"older jacket item {n}", 200, 170, c =>
    {
        Copy(c, ItemCard);
        var tex = OutfitTextures.Jacket(n);
        var body = Union(RoundRect(new Rect(68, 38, 64, 84), 14), Segment(new Vector2(70, 48), new Vector2(44, 104), 18), Segment(new Vector2(130, 48), new Vector2(156, 104), 18));
        // Taking 2 from the distance grows the shape by 2 pixels; the jacket painted over it
        // leaves that margin as a dark rim.
        c.Fill(p => body(p) - 2, Palette.Black.WithAlpha(0.6f));
        // The sleeves reach to about x = 35, left of the sampled box at 40, and there Sample
        // repeats the texture's edge column.
        c.Fill(body, Sample(tex, new Rect(40, 36, 120, 90)));
        c.Fill(Segment(new Vector2(90, 38), new Vector2(110, 38), 6), Palette.Black.WithAlpha(0.7f));
    });

    public static Texture PantsItem(int n) => Make($"older pants item {n}", 200, 170, c =>
    {
        Copy(c, ItemCard);
        var tex = OutfitTextures.Pants(n);
        // The legs start at y = 50, inside the waistband that ends at 58, so no gap opens between
        // them.
        var legs = Union(RoundRect(new Rect(70, 34, 60, 24), 8), Segment(new Vector2(82, 50), new Vector2(76, 126), 22), Segment(new Vector2(118, 50), new Vector2(124, 126), 22));
        c.Fill(p => legs(p) - 2, Palette.Black.WithAlpha(0.6f));
        c.Fill(legs, Sample(tex, new Rect(60, 30, 80, 100)));
    });

    public static Texture PackItem(int n) => Make($"older pack item {n}", 200, 170, c =>
    {
        Copy(c, ItemCard);
        // At scale 0.8 the wheels span about x = 56 to 170, with the tops at y = 89, which leaves
        // the upper left corner to the helmet.
        PaintBike(c, new Vector2(112, 92), 0.8f, n);
        PaintHelmet(c, new Vector2(52, 52), 30, n);
        c.Fill(Polygon(StarPoints(new Vector2(168, 32), 16, 7)), Palette.Gold);
    });

    /// <summary>A large card with the chosen bike and four bars of how it rides.</summary>
    static Texture Details(int n) => Make($"older bike details {n}", 360, 250, c =>
    {
        Copy(c, Card(360, 250));
        PaintBike(c, new Vector2(180, 90), 1.35f, n);
        // The values come from n alone, not from riding data. Bike 1 gets 0.42, 0.375, 0.55 and
        // 0.46; bike 9 gets 0.98, 0.975, 0.95 and 0.94, still short of a full bar.
        var bars = new[] { 0.35f + 0.07f * n, 0.3f + 0.075f * n, 0.5f + 0.05f * n, 0.4f + 0.06f * n };
        for (int i = 0; i < bars.Length; i++)
        {
            var y = 160 + i * 20;
            c.Fill(RoundRect(new Rect(120, y, 210, 10), 5), Palette.Black.WithAlpha(0.5f));
            c.Fill(RoundRect(new Rect(120, y, 210 * MathF.Min(1, bars[i]), 10), 5), Color.Lerp(Palette.Gold, Palette.Orange, i / 3f));
        }
    });

    /// <summary>The picture of one bike part for bike n: the bike's own colours for its painted parts.</summary>
    static Texture? BikePart(string part, int n)
    {
        // These textures don't pass through Make; when asked for by path, it is byPath that keeps
        // them.
        var (main, accent) = BikeLooks.Colours(n);
        return part switch
        {
            "Seat" => BikeTextures.Seat(),
            "Seatbottom" => BikeTextures.Tank(main, accent),
            "Fork" => TextureMaker.Paint(main, 64, 13 + n),
            "Frontfork" => TextureMaker.Paint(Palette.Shade(accent, 0.9f), 64, 23 + n),
            "Engine" => TextureMaker.Metal(Palette.Shade(main, 0.45f), 128, 11 + n),
            "Silencer" => TextureMaker.Metal(Palette.Steel, 128, 31 + n),
            "Handle" => TextureMaker.Paint(Palette.Shade(main, 0.6f), 64, 41 + n),
            _ => null,
        };
    }

    // ---- painting helpers ----

    static void Copy(PixelCanvas c, Texture from) => from.Pixels.CopyTo(c.Texture.Pixels, 0);

    /// <summary>
    /// Stretches the whole texture over the box, taking the nearest pixel without blending: the
    /// box's centre reads the texture's centre, and points outside read its nearest edge.
    /// </summary>
    static Func<Vector2, Color> Sample(Texture t, Rect box) => p =>
    {
        int x = Math.Clamp((int)((p.X - box.X) / box.Width * t.Width), 0, t.Width - 1);
        int y = Math.Clamp((int)((p.Y - box.Y) / box.Height * t.Height), 0, t.Height - 1);
        return t[x, y];
    };

    static void PaintHelmet(PixelCanvas c, Vector2 m, float r, int n)
    {
        var tex = OutfitTextures.Helmet(n);
        // Cuts the circle off flat at 0.55 r below the centre. The cutting box is wider than the
        // circle and reaches past its bottom, so no sliver is left.
        var shell = Subtract(Circle(m, r), RoundRect(new Rect(m.X - r * 1.2f, m.Y + r * 0.55f, r * 2.4f, r), 0));
        c.Fill(p => shell(p) - 3, Palette.Black.WithAlpha(0.6f));
        // The sampled square spans the full circle, so the texture keeps its proportions and its
        // lowest 22.5% is cut away with the shell.
        c.Fill(shell, Sample(tex, new Rect(m.X - r, m.Y - r, 2 * r, 2 * r)));
        c.Fill(RoundRect(new Rect(m.X + r * 0.05f, m.Y - r * 0.1f, r * 0.9f, r * 0.42f), r * 0.15f), Color.Hex("#1b2a36"));
        c.Fill(RoundRect(new Rect(m.X + r * 0.12f, m.Y - r * 0.05f, r * 0.4f, r * 0.1f), r * 0.05f), new Color(1, 1, 1, 0.35f));
    }

    /// <summary>A side view of a trials bike in bike n's colours, centred on m.</summary>
    static void PaintBike(PixelCanvas c, Vector2 m, float s, int n)
    {
        var (main, accent) = BikeLooks.Colours(n);
        // Offsets are in unscaled bike units with y pointing down, so every part moves and grows
        // together with m and s.
        Vector2 P(float x, float y) => m + new Vector2(x, y) * s;
        float wr = 26 * s;
        // Wheels go first so that the frame and fork lie over them. On the details card, with s =
        // 1.35 and m.Y = 90, they end at y = 154.8, just above the first bar at 160.
        foreach (var w in new[] { P(-44, 22), P(46, 22) })
        {
            c.Fill(Circle(w, wr), Palette.Rubber);
            c.Fill(Circle(w, wr * 0.72f), Palette.Shade(Palette.Steel, 0.8f));
            c.Fill(Circle(w, wr * 0.62f), Palette.Shade(Palette.Rubber, 1.4f));
            c.Fill(Circle(w, wr * 0.18f), Palette.Steel);
        }
        c.Fill(Segment(P(-44, 22), P(-4, 6), 7 * s), Palette.SteelDark);
        c.Fill(Segment(P(46, 22), P(30, -22), 6 * s), Palette.Steel);
        c.Fill(Segment(P(30, -22), P(22, -34), 4 * s), Palette.Black);
        c.Fill(Polygon(new[] { P(-22, -2), P(26, -8), P(22, 12), P(-8, 16) }), Palette.Shade(Palette.SteelDark, 0.8f));
        // The painted body goes over the dark engine block, and the accent stripe over the body,
        // so these fills must keep their order.
        c.Fill(Polygon(new[] { P(-10, -16), P(28, -22), P(32, -10), P(-4, -4) }), main);
        c.Fill(Segment(P(-2, -14), P(24, -18), 3 * s), accent);
        c.Fill(Polygon(new[] { P(-52, -14), P(-8, -18), P(-6, -10), P(-40, -6) }), Palette.Black);
        c.Fill(Polygon(new[] { P(-66, -8), P(-40, -14), P(-36, -8), P(-58, 0) }), main);
        c.Fill(Polygon(new[] { P(38, -6), P(64, -2), P(60, 4), P(40, 2) }), main);
        c.Fill(Segment(P(-30, 8), P(-62, -2), 4 * s), Palette.Steel);
    }
}
