using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Short ways to build canvas pages in code. Positions are anchored positions in canvas units.</summary>
public static class Ui
{
    /// <summary>A root canvas scaled from a reference resolution (match 0: by width, 1: by height).</summary>
    public static Canvas Canvas(string name, Vector2 referenceResolution, float match = 0, int sortOrder = 0)
    {
        var o = new SceneObject(name);
        var scaler = o.Add<CanvasScaler>();
        scaler.ReferenceResolution = referenceResolution;
        scaler.Match = match;
        var c = o.Add<Canvas>();
        c.SortOrder = sortOrder;
        // Inside a scene build the canvas's creation call comes later; lay children out against it already.
        RectTransform.Of(o).DrivenBy = c;
        return c;
    }

    /// <summary>An empty element under a parent, anchored at a point of it (the centre by default).</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var o = new SceneObject(name, parent);
        return RectTransform.Of(o).Place(anchor ?? new Vector2(0.5f), position, size);
    }

    public static Image Image(string name, Transform parent, Sprite? sprite, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var rt = Element(name, parent, size, position, anchor);
        var img = rt.Owner.Add<Image>();
        img.Sprite = sprite;
        return img;
    }

    public static Text Text(string name, Transform parent, string content, float fontSize, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var rt = Element(name, parent, size, position, anchor);
        var t = rt.Owner.Add<Text>();
        t.Content = content;
        t.FontSize = fontSize;
        return t;
    }

    public static Button Button(string name, Transform parent, Sprite? sprite, Vector2 size, Vector2 position, Action? onClick = null, Vector2? anchor = null)
    {
        var img = Image(name, parent, sprite, size, position, anchor);
        var b = img.Owner.Add<Button>();
        if (onClick != null) b.OnClick.Add(onClick);
        return b;
    }
}
