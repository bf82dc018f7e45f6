using System.Xml;
using Mudguard.Engine;

namespace Mudguard.Game.shared;

/// <summary>
/// Reads an XML text that came from outside the game (a web reply, a stored level): no DTDs, no
/// outside references, a size cap and a depth cap, and any failure of the reader gives null with the
/// reason, never an exception. Comments, processing instructions and white space are not nodes.
/// </summary>
public static class OutsideXml
{
    /// <summary>Far deeper than any text the game reads (a level is two elements deep, a list three).</summary>
    public const int MaxDepth = 32;

    public static XmlDocument? Load(string? text, int maxCharacters, out string why)
    {
        why = "";
        if (string.IsNullOrEmpty(text)) { why = "the text is empty"; return null; }
        if (text.Length > maxCharacters) { why = $"{text.Length} characters is over the limit of {maxCharacters}"; return null; }
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = maxCharacters,
            MaxCharactersFromEntities = 0,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
            IgnoreWhitespace = true,
        };
        try
        {
            // A first pass for the depth, so a deeply nested text never reaches the document's
            // readers, whose walks go down the nesting.
            using (var scan = XmlReader.Create(new StringReader(text), settings))
            {
                while (scan.Read())
                {
                    if (scan.Depth < MaxDepth) continue;
                    why = $"nested deeper than {MaxDepth} elements";
                    return null;
                }
            }
            var doc = new XmlDocument { XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(text), settings);
            doc.Load(reader);
            return doc;
        }
        // Not only XmlException: a declaration such as version='1.0 ' throws ArgumentException.
        catch (Exception e)
        {
            why = e.Message;
            return null;
        }
    }
}
