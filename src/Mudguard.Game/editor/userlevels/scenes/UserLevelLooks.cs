/*
 * Makes the shared visual parts of the user-level pages: theme pictures, cards, labels, typing
 * fields and scroll views. The theme pictures are made once, on first request, and shared from
 * then on; the other methods build new objects under the parent they are given. Field and Scroller
 * also connect the parts they make, so callers get back controls whose text, content and bar are
 * already assigned.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>The pictures of the user-level pages: one small landscape per theme, tile cards and labelled bits.</summary>
public static class UserLevelLooks
{
    /// <summary>
    /// The position in this array is the theme index, so reordering it changes which picture a
    /// level shows. A new theme also needs a picture index in use by its callers.
    /// </summary>
    static readonly (Color Sky, Color Horizon, Color Hill)[] Themes =
    {
        (Palette.SkyTop, Palette.SkyHorizon, Palette.Grass),
        (Color.Hex("#1b2a4a"), Color.Hex("#c46a4a"), Palette.Mud),
        (Color.Hex("#7fb7e6"), Palette.White, Palette.Steel),
        (Color.Hex("#e08a2c"), Palette.Sand, Palette.Dirt),
    };

    // Each painted when first shown.
    static readonly Lazy<Sprite?[]> themes = new(() => Themes.Select((t, i) =>
        (Sprite?)new Sprite(new Texture("theme " + i, 160, 96, () => Landscape(i, t.Sky, t.Horizon, t.Hill)).Freeze())).ToArray());

    /// <summary>One picture per theme index, 0 to 3.</summary>
    public static Sprite?[] ThemePictures => themes.Value;

    /// <summary>
    /// Paints a sky fading to the horizon, then one wavy hill over its lower part. The index shifts
    /// the wave, so themes differ in outline as well as colour.
    /// </summary>
    static Texture Landscape(int i, Color sky, Color horizon, Color hill)
    {
        var c = new PixelCanvas("theme " + i, 160, 96);
        var box = new Rect(0, 0, 160, 96);
        c.Fill(PixelCanvas.RoundRect(box, 10), PixelCanvas.Vertical(box, sky, horizon));
        var pts = new List<Vector2> { new(0, 96) };
        // Heights stay between 48 and 72, with y counted downwards. For theme 0 the line starts at
        // 60 and reaches about 72 at x = 30, the bottom of its first dip.
        for (int x = 0; x <= 160; x += 10) pts.Add(new Vector2(x, 60 + 12 * MathF.Sin(x * 0.05f + i * 1.7f)));
        pts.Add(new Vector2(160, 96));
        // Both shapes are distance functions, negative inside, so the larger value is inside only
        // where both are. That cuts the hill off at the picture's rounded corners.
        c.Fill(p => MathF.Max(PixelCanvas.Polygon(pts)(p), PixelCanvas.RoundRect(box, 10)(p)), hill);
        return c.Texture;
    }

    public static Image Card(string name, Transform parent, Vector2 size, Vector2 position, Color? fill = null)
    {
        var card = Ui.Image(name, parent, TextureMaker.Panel(fill ?? Palette.Shade(Palette.ButtonBlue, 0.35f).WithAlpha(0.95f)), size, position);
        // Sliced drawing stretches the middle and leaves the corners alone, so one panel texture
        // fits cards of different sizes.
        card.Type = ImageType.Sliced;
        return card;
    }

    public static Text Label(string name, Transform parent, string text, float size, Vector2 box, Vector2 position, Color? color = null, bool bold = false)
    {
        var t = Ui.Text(name, parent, text, size, box, position);
        t.Color = color ?? Palette.Text;
        t.Bold = bold;
        // Labels lie over buttons and fields; without this they could catch the taps meant for
        // what is beneath.
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>A white box with a dark text, a caret while typing and a grey hint while empty.</summary>
    public static InputField Field(string name, Transform parent, string hint, Vector2 size, Vector2 position, int limit)
    {
        var box = Ui.Image(name, parent, TextureMaker.Panel(Palette.White, Palette.GoldDark, 64, 14, 3), size, position);
        box.Type = ImageType.Sliced;
        var field = box.Owner.Add<InputField>();
        field.CharacterLimit = limit;
        // The text area is 32 narrower and 8 lower than the box: a 420 by 72 field leaves 388 by
        // 64, a margin of 16 at the sides and 4 above and below. The hint uses the same area, so
        // it sits where typing starts.
        var text = Label("Text", box.Transform, "", 30, size - new Vector2(32, 8), Vector2.Zero, Palette.Black, true);
        text.Align = TextAlign.MiddleLeft;
        var place = Label("Placeholder", box.Transform, hint, 26, size - new Vector2(32, 8), Vector2.Zero, Palette.ButtonGrey);
        place.Align = TextAlign.MiddleLeft;
        field.TextComponent = text;
        field.Placeholder = place;
        return field;
    }

    /// <summary>A scroll view with a strip of content: horizontal for tiles, vertical for rows; its scroll bar under or beside it.</summary>
    public static (ScrollRect View, RectTransform Content, Scrollbar Bar) Scroller(string name, Transform parent, Vector2 size, Vector2 position, bool horizontal)
    {
        var frame = Ui.Image(name, parent, null, size, position);
        frame.Color = new Color(0, 0, 0, 0.25f);
        frame.Owner.Add<RectMask>();
        var view = frame.Owner.Add<ScrollRect>();
        // Anchor and pivot share the starting edge, left for tiles and top for rows, so the strip
        // grows away from that edge as it gets longer.
        var content = Ui.Element("Content", frame.Transform, size, Vector2.Zero, horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1));
        content.Pivot = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        // Only the cross size is fixed here. The length along the scrolling direction starts at
        // zero and depends on what is put in.
        content.SizeDelta = horizontal ? new Vector2(0, size.Y) : new Vector2(size.X, 0);
        view.Content = content;
        view.Horizontal = horizontal;
        view.Vertical = !horizontal;
        view.MovementType = MovementType.Clamped;
        var barSize = horizontal ? new Vector2(size.X, 14) : new Vector2(14, size.Y);
        // The bar hangs on the parent, not the frame, or the frame's mask would cut it off. Its
        // centre is 14 past the edge: a view 280 high at y = 20 puts it at 20 - 140 - 14 = -134.
        var barPos = horizontal ? position + new Vector2(0, -size.Y / 2 - 14) : position + new Vector2(size.X / 2 + 14, 0);
        var bar = Ui.Image(name + "Bar", parent, null, barSize, barPos);
        bar.Color = new Color(1, 1, 1, 0.15f);
        var scrollbar = bar.Owner.Add<Scrollbar>();
        var handle = Ui.Image("Handle", bar.Transform, TextureMaker.Button(Palette.Gold, 32, 32, 7, 1), barSize, Vector2.Zero);
        handle.Type = ImageType.Sliced;
        // Its anchors give its length; no size of its own on top.
        handle.Rect.SizeDelta = Vector2.Zero;
        scrollbar.HandleRect = handle.Rect;
        scrollbar.Direction = horizontal ? ScrollbarDirection.LeftToRight : ScrollbarDirection.TopToBottom;
        if (horizontal) view.HorizontalScrollbar = scrollbar;
        else view.VerticalScrollbar = scrollbar;
        return (view, content, scrollbar);
    }
}
