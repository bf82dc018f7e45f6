using System.Xml;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;

/// <summary>
/// Reads level texts, which may come from the level server: no DTDs, no outside references and a
/// size cap, and a text that does not read gives null rather than an exception.
/// </summary>
public static class LevelDocument
{
    /// <summary>Far above any track the editor can hold (each object is about 60 characters).</summary>
    public const int MaxCharacters = 256 * 1024;

    /// <summary>The parsed document, or null (with a log line) when the text is not a well-formed, small XML document.</summary>
    public static XmlDocument? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Info("level text is empty");
            return null;
        }
        if (text.Length > MaxCharacters)
        {
            Log.Info($"level text of {text.Length} characters is over the limit of {MaxCharacters}");
            return null;
        }
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxCharacters,
            MaxCharactersFromEntities = 0,
        };
        var doc = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            Log.Info("level text unreadable: " + e.Message);
            return null;
        }
        return doc;
    }

    /// <summary>Theme and length code from skyno of the first levels element; anything after the second part is ignored.</summary>
    public static (int Theme, int LengthCode)? ReadHeader(XmlDocument doc)
    {
        if (doc.GetElementsByTagName("levels").Item(0) is not XmlElement levels || !levels.HasAttribute("skyno"))
        {
            Log.Info("level text has no levels element with skyno");
            return null;
        }
        var parts = levels.GetAttribute("skyno").Split('_');
        if (parts.Length < 2 || !LevelNumbers.TryInt(parts[0], out var theme) || !LevelNumbers.TryInt(parts[1], out var length))
        {
            Log.Info("level header does not read: skyno='" + levels.GetAttribute("skyno") + "'");
            return null;
        }
        return (theme, length);
    }

    /// <summary>Every el element in document order, at any depth.</summary>
    public static List<XmlElement> Elements(XmlDocument doc)
        => doc.GetElementsByTagName("el").OfType<XmlElement>().ToList();

    /// <summary>The object an element describes, or null when an attribute is missing or a number does not read.</summary>
    public static PlacedObject? ReadElement(XmlElement el)
    {
        if (!el.HasAttribute("name")) return null;
        if (!LevelNumbers.TryFloat(el.GetAttribute("xx"), out var x)
            || !LevelNumbers.TryFloat(el.GetAttribute("yy"), out var y)
            || !LevelNumbers.TryFloat(el.GetAttribute("rotz"), out var rotz)) return null;
        return new PlacedObject(el.GetAttribute("name"), x, y, rotz);
    }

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
