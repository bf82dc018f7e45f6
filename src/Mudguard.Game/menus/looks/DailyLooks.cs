/*
 * Paints the daily pages' pictures in code. Each property passes a key, a size and a painting
 * callback to TextureMaker.Keep and wraps the texture in a new Sprite on every read. The painters
 * stack shapes on a PixelCanvas from back to front, with y growing downwards, so the order of the
 * fills decides what stays visible.
 */
using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.PixelCanvas;

namespace Mudguard.Game.menus.looks;

using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>Pictures of the daily pages: the claimed tick and the gift box, open to claim or locked.</summary>
public static class DailyLooks
{
    public static Sprite Tick => new(TextureMaker.Keep("daily tick", 96, 96, MakeTick));
    public static Sprite GiftOpen => new(TextureMaker.Keep("gift open", 128, 128, () => MakeGift("gift open", Palette.Red, Palette.Gold)));
    /// <summary>
    /// Same drawing as the open box in greys; it needs its own key so the two pictures are not
    /// taken for one another.
    /// </summary>
    public static Sprite GiftLocked => new(TextureMaker.Keep("gift locked", 128, 128,
        () => MakeGift("gift locked", Palette.ButtonGrey, Palette.Shade(Palette.ButtonGrey, 0.7f))));

    static Texture MakeTick()
    {
        var c = new PixelCanvas("daily tick", 96, 96);
        c.Fill(Circle(new Vector2(48, 48), 44), Palette.Shade(Palette.ButtonGreen, 0.6f));
        // Smaller and 2 pixels higher than the dark disc, it leaves a rim of 2 pixels above (4 to
        // 6) and 6 below (86 to 92), which reads as a shadow.
        c.Fill(Circle(new Vector2(48, 46), 40), Palette.ButtonGreen);
        c.Fill(Union(Segment(new Vector2(26, 50), new Vector2(42, 66), 11), Segment(new Vector2(42, 66), new Vector2(72, 32), 11)), Palette.White);
        return c.Texture;
    }

    static Texture MakeGift(string name, Color box, Color ribbon)
    {
        var c = new PixelCanvas(name, 128, 128);
        c.Fill(RoundRect(new Rect(18, 50, 92, 70), 8), Vertical(new Rect(18, 50, 92, 70), Palette.Tint(box, 0.15f), Palette.Shade(box, 0.7f)));
        c.Fill(RoundRect(new Rect(10, 34, 108, 24), 6), Palette.Tint(box, 0.25f));
        // Runs from the lid's top at 34 to the box's bottom at 120 (50 + 70); change it along with
        // them.
        c.Fill(RoundRect(new Rect(56, 34, 16, 86), 3), ribbon);
        c.Fill(RoundRect(new Rect(10, 42, 108, 9), 3), Palette.Shade(ribbon, 0.85f));
        c.Fill(Ellipse(new Vector2(48, 24), new Vector2(18, 11)), ribbon);
        c.Fill(Ellipse(new Vector2(80, 24), new Vector2(18, 11)), ribbon);
        // The knot goes last, to cover the place where the two loops meet.
        c.Fill(Circle(new Vector2(64, 30), 8), Palette.Shade(ribbon, 0.8f));
        return c.Texture;
    }
}
