using System.Xml;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;
using Mudguard.Game.shared;

/// <summary>
/// Reads level texts, which may come from the level server or a damaged store: read as any outside
/// text is (<see cref="OutsideXml"/>: no DTDs, size and depth caps), at most <see cref="MaxObjects"/>
/// objects, and every number inside the level world's bounds. A text that does not read gives null
/// rather than an exception, and the store then opens no level.
/// </summary>
public static class LevelDocument
{
    /// <summary>Far above any track the editor can hold (each object is about 60 characters).</summary>
    public const int MaxCharacters = 256 * 1024;

    /// <summary>
    /// Most objects a level may hold. A 1000 m track laid end to end with the shortest piece takes
    /// about 130; the editor stops placing at this many, so a level it saved always opens again.
    /// </summary>
    public const int MaxObjects = 1000;

    /// <summary>
    /// Farthest an object may stand from the origin, in x and in y. The track runs from 0 to 1000,
    /// the editor's camera stays over it and the gizmo holds objects above -2205; ten times the
    /// track's length leaves room for any level the editor makes.
    /// </summary>
    public const float MaxCoordinate = 10_000f;

    /// <summary>Largest turn, either way, in degrees: the writer stores 0 up to 360.</summary>
    public const float MaxTurn = 720f;

    /// <summary>The parsed document, or null (with a log line) when the text is not a well-formed, small level text.</summary>
    public static XmlDocument? Parse(string? text)
    {
        var doc = OutsideXml.Load(text, MaxCharacters, out var why);
        if (doc == null)
        {
            Log.Info("level text unreadable: " + why);
            return null;
        }
        if (ObjectElements(doc).Count > MaxObjects)
        {
            Log.Info($"level text refused: more than {MaxObjects} objects");
            return null;
        }
        return doc;
    }

    /// <summary>Theme and length code from skyno of the first levels element; anything after the second part is ignored.</summary>
    public static (int Theme, int LengthCode)? ReadHeader(XmlDocument doc)
    {
        if (Level(doc) is not { } levels || !levels.HasAttribute("skyno"))
        {
            Log.Info("level text has no levels element with skyno");
            return null;
        }
        var parts = levels.GetAttribute("skyno").Split('_');
        if (parts.Length < 2 || !LevelNumbers.TryInt(parts[0], out var theme) || !LevelNumbers.TryInt(parts[1], out var length))
        {
            Log.Info("level header does not read: skyno='" + Shorten(levels.GetAttribute("skyno")) + "'");
            return null;
        }
        return (theme, length);
    }

    static XmlElement? Level(XmlDocument doc) => doc.GetElementsByTagName("levels").Item(0) as XmlElement;

    /// <summary>
    /// The level's own object elements: every el inside the first levels element, in document order,
    /// at any depth, but not inside another el (an object holds no objects).
    /// </summary>
    public static List<XmlElement> Elements(XmlDocument doc)
    {
        var list = ObjectElements(doc);
        return list.Count > MaxObjects ? list.GetRange(0, MaxObjects) : list;
    }

    static List<XmlElement> ObjectElements(XmlDocument doc)
    {
        var found = new List<XmlElement>();
        if (Level(doc) is not { } levels) return found;
        // Depth-first without recursion; the document's depth is bounded anyway.
        var stack = new Stack<XmlNode>();
        for (var n = levels.LastChild; n != null; n = n.PreviousSibling) stack.Push(n);
        while (stack.Count > 0 && found.Count <= MaxObjects)
        {
            if (stack.Pop() is not XmlElement e) continue;
            if (e.Name == "el") { found.Add(e); continue; }
            for (var n = e.LastChild; n != null; n = n.PreviousSibling) stack.Push(n);
        }
        return found;
    }

    /// <summary>
    /// The object an element describes, or null when an attribute is missing, a number does not read,
    /// or the object would stand outside the level world or turn beyond a whole turn or two.
    /// </summary>
    public static PlacedObject? ReadElement(XmlElement el)
    {
        if (!el.HasAttribute("name")) return null;
        if (!LevelNumbers.TryFloat(el.GetAttribute("xx"), out var x)
            || !LevelNumbers.TryFloat(el.GetAttribute("yy"), out var y)
            || !LevelNumbers.TryFloat(el.GetAttribute("rotz"), out var rotz)) return null;
        if (MathF.Abs(x) > MaxCoordinate || MathF.Abs(y) > MaxCoordinate || MathF.Abs(rotz) > MaxTurn) return null;
        return new PlacedObject(el.GetAttribute("name"), x, y, rotz);
    }

    /// <summary>How a skipped element is named in the log: by its name attribute only, never its whole text.</summary>
    public static string Describe(XmlElement el)
        => el.HasAttribute("name") ? "'" + Shorten(el.GetAttribute("name")) + "'" : "without a name";

    static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "...";

    /// <summary>Header and objects in one go (unreadable elements left out); null when the text or its header does not read.</summary>
    public static (int Theme, int LengthCode, List<PlacedObject> Objects)? Read(string? text)
    {
        var doc = Parse(text);
        if (doc == null || ReadHeader(doc) is not { } h) return null;
        var objects = new List<PlacedObject>();
        foreach (var el in Elements(doc))
            if (ReadElement(el) is { } o) objects.Add(o);
        return (h.Theme, h.LengthCode, objects);
    }
}
