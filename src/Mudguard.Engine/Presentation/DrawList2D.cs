using System.Numerics;

namespace Mudguard.Engine.Presentation;

/// <summary>
/// Screen-space drawing of one frame, in pixels with the origin at the TOP LEFT, in painter's order.
/// The canvas UI, screen textures and the immediate-mode GUI fill it; the desktop draws it over the 3D view.
/// </summary>
public sealed class DrawList2D
{
    public abstract record Item;
    /// <summary>
    /// A quad: a texture region (or plain colour when Texture is null), tinted, rotated about its pivot.
    /// Source is in texture pixels from the top left; a positive angle turns clockwise on the y-down screen;
    /// the pivot is a fraction of the quad's size from its top left corner.
    /// </summary>
    public sealed record Quad(Rect Screen, Texture? Texture, Rect Source, Color Tint, float RotationDeg = 0, Vector2 Pivot = default) : Item;
    /// <summary>Text wrapped to the rectangle's width (when Wrap) and aligned inside it; Size is the font size in pixels.</summary>
    public sealed record Text(Rect Screen, string Content, float Size, Color Color, TextAlign Align, bool Wrap = true, bool Bold = false) : Item;
    /// <summary>Limits later items to a rectangle (intersected with any clip already pushed) until the matching pop.</summary>
    public sealed record PushClip(Rect Screen) : Item;
    public sealed record PopClip : Item;
    /// <summary>
    /// A filled polygon (radial fills), points in screen pixels with texture coordinates 0..1 from the
    /// texture's top left. Drawn as a fan round its first point, so that point must see every edge.
    /// </summary>
    public sealed record Polygon(Vector2[] Points, Vector2[] Uvs, Texture? Texture, Color Tint) : Item;

    readonly List<Item> items = new();
    public IReadOnlyList<Item> Items => items;

    public void Clear() => items.Clear();
    public void Add(Item item) => items.Add(item);

    public void Rect(Rect screen, Color c) => items.Add(new Quad(screen, null, default, c));
    public void Image(Rect screen, Texture t, Color tint) => items.Add(new Quad(screen, t, new Rect(0, 0, t.Width, t.Height), tint));
    public void Label(Rect screen, string s, float size, Color c, TextAlign a = TextAlign.UpperLeft) => items.Add(new Text(screen, s, size, c, a));
}
