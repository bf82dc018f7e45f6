using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_menus.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// Pieces the older menu's pages are built of, at the 1280-wide design size: pictures centred on
/// their place (so the fitting keeps them centred), buttons with a label, and texts whose size
/// follows the window's width.
/// </summary>
public static class MenuParts
{
    /// <summary>Window width over the design width, for text sizes and offsets.</summary>
    public static float Fit => Screen.Width / Menu_Ostrin.DesignWidth;

    /// <summary>A child placed at a local position under a page (pages are built at their shown place and then put to rest).</summary>
    public static ScreenTexture Picture(string name, Transform? parent, Texture? texture, Vector2 at, Vector2 size, float depth)
    {
        var t = ScreenTexture.Create(name, texture, Vector2.Zero, new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y), parent, depth);
        t.Transform.LocalPosition = new Vector3(at, depth);
        return t;
    }

    public static ScreenTexture Button(string name, Transform? parent, string label, Color color, Vector2 at, Vector2 size, float depth, float fontSize = 28)
    {
        var b = Picture(name, parent, OlderMenuLooks.Button(color, (int)size.X, (int)size.Y), at, size, depth);
        Label(name + "Label", b.Transform, label, Vector2.Zero, fontSize, 1, Palette.Text, new Vector2(0, -3));
        return b;
    }

    public static ScreenText Label(string name, Transform? parent, string content, Vector2 at, float size, float depth, Color? color = null, Vector2 offset = default, bool bold = true)
    {
        var t = ScreenText.Create(name, content, Vector2.Zero, parent, depth);
        t.Transform.LocalPosition = new Vector3(at, depth);
        t.Anchor = TextAlign.MiddleCenter;
        t.Alignment = TextAlignment.Center;
        t.FontSize = size * Fit;
        t.PixelOffset = offset * Fit;
        t.Bold = bold;
        t.Color = color ?? Palette.Text;
        return t;
    }

    /// <summary>A page: an empty parent that the animator moves, built at its shown place.</summary>
    public static Transform Page(string name, Transform root) => new SceneObject(name, root).Transform;

    /// <summary>Puts a built page at its resting place.</summary>
    public static void Rest(Transform page, float x, float y) => page.Position = new Vector3(x, y, page.Position.Z);
}
