using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>The shared pieces of the service popups: the dimmed screen, the card, headings, labelled buttons and the close cross.</summary>
public static class PopupLooks
{
    /// <summary>A full-screen root for a popup, hidden until it opens.</summary>
    public static SceneObject Root(string name, Transform canvas)
    {
        var root = Ui.Element(name, canvas, Vector2.Zero, Vector2.Zero);
        root.Stretch();
        return root.Owner;
    }

    public static Image Dim(Transform root)
    {
        var dim = Ui.Image("Dim", root, null, Vector2.Zero, Vector2.Zero);
        dim.Rect.Stretch();
        dim.Color = new Color(0.04f, 0.03f, 0.02f, 0.6f);
        return dim;
    }

    public static Image Card(Transform root, Vector2 size, Vector2? position = null)
    {
        var card = Ui.Image("Card", root, TextureMaker.Panel(Palette.Panel.WithAlpha(0.97f)), size, position ?? Vector2.Zero);
        card.Type = ImageType.Sliced;
        return card;
    }

    /// <summary>A gold heading at the top of a card.</summary>
    public static Text Heading(Transform card, string text, float width = 700)
    {
        var head = Ui.Text("Heading", card, text, 40, new Vector2(width, 54), new Vector2(0, -48), new Vector2(0.5f, 1));
        head.Bold = true;
        head.Color = Palette.Gold;
        head.RaycastTarget = false;
        return head;
    }

    public static Text Line(string name, Transform parent, string text, float size, Vector2 box, Vector2 position, Color? color = null)
    {
        var t = Ui.Text(name, parent, text, size, box, position);
        t.Color = color ?? Palette.TextDim;
        t.Wrap = true;
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>A raised button with a bold label.</summary>
    public static Button Action(string name, Transform parent, string label, Color color, Vector2 size, Vector2 position, Action onClick, float fontSize = 26)
    {
        var b = Ui.Button(name, parent, TextureMaker.Button(color, 96, 64, 20, 3), size, position, onClick);
        b.Get<Image>()!.Type = ImageType.Sliced;
        var text = Ui.Text("Label", b.Transform, label, fontSize, size, new Vector2(0, 3));
        text.Bold = true;
        text.Color = Palette.Text;
        text.RaycastTarget = false;
        return b;
    }

    /// <summary>The round red cross at a card's top right corner.</summary>
    public static Button Close(Transform card, Action onClick)
    {
        var close = Ui.Button("CloseButton", card, TextureMaker.Button(Palette.ButtonRed, 72, 72, 36, 4), new Vector2(64, 64),
            new Vector2(-12, -12), onClick, new Vector2(1, 1));
        Ui.Image("Cross", close.Transform, StartupLooks.Cross, new Vector2(38, 38), new Vector2(0, 3)).RaycastTarget = false;
        return close;
    }

    public static Image Icon(string name, Transform parent, Texture texture, float size, Vector2 position)
    {
        var icon = Ui.Image(name, parent, new Sprite(texture), new Vector2(size, size), position);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>A small coin with an amount beside it, such as "+500".</summary>
    public static void CoinAmount(Transform parent, string text, Vector2 position)
    {
        Icon("Coin", parent, TextureMaker.Coin(64), 36, position + new Vector2(-34, 0));
        var t = Ui.Text("Amount", parent, text, 26, new Vector2(90, 36), position + new Vector2(32, 0));
        t.Bold = true;
        t.Color = Palette.GoldLight;
        t.Align = TextAlign.MiddleLeft;
        t.RaycastTarget = false;
    }

    static Texture ArrowPicture() => TextureMaker.Keep("popup arrow", 48, 48, () =>
    {
        var c = new PixelCanvas("popup arrow", 48, 48);
        c.Fill(PixelCanvas.Polygon(new[] { new Vector2(12, 6), new Vector2(40, 24), new Vector2(12, 42) }), Palette.White);
        return c.Texture;
    });

    /// <summary>A white triangle pointing right; tint and turn it.</summary>
    public static Sprite Arrow => new(ArrowPicture());

    /// <summary>Plays the scene's click, as every popup button does.</summary>
    public static Action Clicked(Action action) => () =>
    {
        if (SoundManager.obj.Exists()) SoundManager.obj!.Buttonclicksound();
        action();
    };
}
