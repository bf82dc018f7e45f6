/*
 * Draws template bikes onto a 320 by 200 canvas from plain shapes. Bike takes its colour from
 * Paint, derives the wheel positions from the bike number, and hangs the frame and mudguards on
 * those points, so they follow when the wheels move apart.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus.looks;

using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>Pictures of the template menu: a side view of a bike in its paint, and the paint of each bike number.</summary>
public static class TemplateLooks
{
    /// <summary>
    /// Bike numbers start at 1 and wrap past the last outfit, so bike 1 gets index 0; a 0 would
    /// give index -1 and throw.
    /// </summary>
    public static Color Paint(int bike) => Palette.Outfits[(bike - 1) % Palette.Outfits.Length];

    /// <summary>Wheels, frame, tank and seat; the frame grows longer and lower with the bike number.</summary>
    public static Texture Bike(int bike)
    {
        var c = new PixelCanvas("template bike " + bike, 320, 200);
        var paint = Paint(bike);
        // Each number moves both wheels out by 2: bike 10 gets 18, so its wheels sit at x 52 and
        // 268 and, with radius 46, span 6 to 314 of the 320.
        var stretch = (bike - 1) * 2f;
        var rear = new Vector2(70 - stretch, 140);
        var front = new Vector2(250 + stretch, 140);
        foreach (var w in new[] { rear, front })
        {
            c.Fill(PixelCanvas.Circle(w, 46), Palette.Rubber);
            c.Fill(PixelCanvas.Circle(w, 30), Palette.SteelDark);
            c.Fill(PixelCanvas.Circle(w, 8), Palette.Steel);
        }
        // Y grows downward, so adding to it lowers the seat: 70 for bike 1, 75.4 for bike 10.
        var seat = new Vector2(120, 70 + stretch * 0.3f);
        var head = new Vector2(220, 54);
        c.Fill(PixelCanvas.Segment(rear, seat, 9), Palette.Steel);
        c.Fill(PixelCanvas.Segment(seat, new Vector2(170, 120), 10), Palette.Steel);
        c.Fill(PixelCanvas.Segment(new Vector2(170, 120), head, 10), Palette.Steel);
        c.Fill(PixelCanvas.Segment(head, front, 8), Palette.SteelDark);
        c.Fill(PixelCanvas.Segment(head, head + new Vector2(-14, -24), 6), Palette.Black);
        c.Fill(PixelCanvas.Polygon(new[] { new Vector2(140, 60), new Vector2(212, 52), new Vector2(200, 90), new Vector2(150, 92) }), paint);
        c.Fill(PixelCanvas.RoundRect(new Rect(84, seat.Y - 16, 70, 16), 7), Palette.Black);
        c.Fill(PixelCanvas.Polygon(new[] { front + new Vector2(-30, -56), front + new Vector2(22, -60), front + new Vector2(8, -46) }), paint);
        c.Fill(PixelCanvas.Polygon(new[] { rear + new Vector2(-20, -54), rear + new Vector2(40, -62), rear + new Vector2(30, -48) }), paint);
        return c.Texture;
    }
}
