using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus.looks;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>Pieces the race pages share: a coin label, a coin with an amount, an avatar in its frame, a back arrow.</summary>
public static class RaceLooks
{
    public static readonly Color[] WorldColours = { Palette.Teal, Palette.Purple, Palette.Red };
    public static readonly string[] WorldNames = { "DUNES", "QUARRY", "VOLCANO" };

    /// <summary>A coin label that follows the wallet, for a page's top right corner.</summary>
    public static Text CoinLabel(Transform parent, Vector2 position, Vector2 anchor)
    {
        // The home's coin plate's size and layout, opaque, so a page's label laid over it hides the dimmed one below.
        var box = Ui.Image("CoinLabel", parent, TextureMaker.Panel(Palette.Panel), new Vector2(250, 62), position, anchor);
        box.Type = ImageType.Sliced;
        box.RaycastTarget = false;
        PopupLooks.Icon("Coin", box.Transform, TextureMaker.Coin(64), 40, new Vector2(-88, 0));
        var t = Ui.Text("Coins", box.Transform, "0", 30, new Vector2(160, 44), new Vector2(20, 0));
        t.Bold = true;
        t.Color = Palette.GoldLight;
        t.RaycastTarget = false;
        t.Owner.Add<CoinsStatus>().txt = t;
        return t;
    }

    /// <summary>A coin and a number beside it; the number's text is returned.</summary>
    public static Text Amount(string name, Transform parent, string text, float size, Vector2 position)
    {
        var o = Ui.Element(name, parent, new Vector2(size * 6, size * 1.4f), position);
        PopupLooks.Icon("Coin", o.Transform, TextureMaker.Coin(64), size * 1.3f, new Vector2(-size * 1.9f, 0));
        var t = Ui.Text("Value", o.Transform, text, size, new Vector2(size * 4, size * 1.4f), new Vector2(size * 0.9f, 2));
        t.Bold = true;
        t.Color = Palette.GoldLight;
        t.Align = TextAlign.MiddleLeft;
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>A framed rider portrait in an outfit colour; the frame is the image's parent.</summary>
    public static Image Avatar(string name, Transform parent, Color colour, Vector2 position)
    {
        var frame = Ui.Image(name + "Frame", parent, TextureMaker.Button(Palette.GoldDark, 96, 96, 30, 4), new Vector2(170, 170), position);
        frame.Type = ImageType.Sliced;
        frame.RaycastTarget = false;
        var face = Ui.Image(name, frame.Transform, TextureMaker.Button(colour, 96, 96, 26, 3), new Vector2(146, 146), Vector2.Zero);
        face.Type = ImageType.Sliced;
        face.RaycastTarget = false;
        PopupLooks.Icon("Helmet", face.Transform, Helmet(), 110, new Vector2(0, -4));
        return face;
    }

    static Texture LeftArrowPicture() => TextureMaker.Keep("left arrow", 48, 48, () =>
    {
        var c = new PixelCanvas("left arrow", 48, 48);
        c.Fill(PixelCanvas.Polygon(new[] { new Vector2(36, 6), new Vector2(8, 24), new Vector2(36, 42) }), Palette.White);
        return c.Texture;
    });

    /// <summary>A white triangle pointing left.</summary>
    public static Sprite LeftArrow => new(LeftArrowPicture());

    /// <summary>A white helmet with a dark visor, seen from the side.</summary>
    static Texture Helmet() => TextureMaker.Keep("race helmet", 96, 96, () =>
    {
        var c = new PixelCanvas("race helmet", 96, 96);
        var shell = PixelCanvas.Subtract(PixelCanvas.Circle(new Vector2(46, 50), 34), PixelCanvas.RoundRect(new Rect(0, 70, 96, 30), 0));
        c.Fill(PixelCanvas.Union(shell, PixelCanvas.RoundRect(new Rect(14, 58, 70, 14), 5)), Palette.White);
        c.Fill(PixelCanvas.RoundRect(new Rect(50, 36, 34, 18), 7), Palette.Black);
        c.Fill(PixelCanvas.Segment(new Vector2(20, 30), new Vector2(42, 20), 4), Palette.Shade(Palette.White, 0.8f));
        return c.Texture;
    });

    public static Button Back(Transform parent, Action onClick)
    {
        var b = Ui.Button("BackButton", parent, TextureMaker.Button(Palette.ButtonOrange, 72, 72, 36, 4), new Vector2(76, 76),
            new Vector2(60, -56), onClick, new Vector2(0, 1));
        var arrow = Ui.Image("Arrow", b.Transform, LeftArrow, new Vector2(40, 40), new Vector2(-2, 3));
        arrow.RaycastTarget = false;
        return b;
    }

    public static Text Title(Transform parent, string text)
    {
        var t = Ui.Text("Title", parent, text, 54, new Vector2(900, 70), new Vector2(0, -58), new Vector2(0.5f, 1));
        t.Bold = true;
        t.Color = Palette.Gold;
        t.RaycastTarget = false;
        return t;
    }
}
