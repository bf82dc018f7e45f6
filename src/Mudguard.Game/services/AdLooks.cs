/*
 * Draws the ad buttons' play icon in code and keeps one frozen texture per pixel size, so asking
 * again for a size returns the stored picture.
 */
using System.Numerics;
using Mudguard.Engine;
using static Mudguard.Game.shared.looks.PixelCanvas;

namespace Mudguard.Game.services;

using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>Pictures of the ad buttons, made once.</summary>
public static class AdLooks
{
    static readonly Dictionary<int, Texture> playIcons = new();

    /// <summary>A white disc with a play triangle cut in it, a soft edge and a shadow below.</summary>
    public static Texture PlayIcon(int size = 96)
    {
        // Lookup, drawing and storing share one lock, so two threads asking for the same size
        // cannot both draw it.
        lock (playIcons)
        {
            if (playIcons.TryGetValue(size, out var t)) return t;
            var c = new PixelCanvas("play icon", size, size);
            var m = new Vector2(size / 2f);
            var r = size * 0.44f;
            c.Fill(Circle(m + new Vector2(0, size * 0.03f), r), new Color(0, 0, 0, 0.28f));
            var triangle = Polygon(new[]
            {
                m + new Vector2(-r * 0.32f, -r * 0.46f),
                m + new Vector2(r * 0.52f, 0),
                m + new Vector2(-r * 0.32f, r * 0.46f),
            });
            // The shadow drawn first shows through the triangular hole. The blend runs from 0 at
            // the disc's top edge to 1 at its bottom edge, because p.Y - (m.Y - r) spans 0 to 2r.
            c.Fill(Subtract(Circle(m, r), triangle), p => Color.Lerp(Palette.White, Palette.Tint(Palette.Sand, 0.5f), (p.Y - (m.Y - r)) / (2 * r)));
            playIcons[size] = c.Texture.Freeze();
            return c.Texture;
        }
    }
}
