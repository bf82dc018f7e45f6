using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// Building blocks of the older screens: a screen texture authored for a 1280 x 720 screen with its
/// lower-left corner at its place (the fitting keeps that corner), an optional label on it, and texts.
/// </summary>
public static class OlderScreenBits
{
    public static ScreenTexture Piece(string name, Transform? parent, Texture texture, Vector2 at, float w, float h, float depth,
        string? label = null, float fontSize = 28, float alpha = 0.5f)
    {
        var t = ScreenTexture.Create(name, texture, at, new Rect(0, 0, w, h), parent, depth);
        t.Alpha = alpha;
        if (label != null)
        {
            var text = ScreenText.Create(name + "Label", label, at, null, depth + 0.5f);
            text.Transform.SetParent(t.Transform, false);
            text.Transform.LocalPosition = new Vector3(0, 0, 0.5f);
            text.Anchor = TextAlign.MiddleCenter;
            text.Alignment = TextAlignment.Center;
            text.PixelOffset = new Vector2(w / 2, h / 2);
            text.FontSize = fontSize;
            text.Bold = true;
            text.Color = Palette.Text.WithAlpha(alpha * 2);
            text.Owner.Add<ScreenLabel>();
        }
        return t;
    }

    public static ScreenText Text(string name, Transform? parent, string content, Vector2 at, float size, float depth,
        TextAlign anchor = TextAlign.MiddleCenter, Color? color = null)
    {
        var t = ScreenText.Create(name, content, at, parent, depth);
        t.Anchor = anchor;
        t.Alignment = TextAlignment.Center;
        t.FontSize = size;
        t.Bold = true;
        t.Color = color ?? Palette.Text;
        return t;
    }
}
