using System.Xml;
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;

/// <summary>
/// Reads the promotion list, a document from outside: the entries are the "app" elements under an
/// "apps" element anywhere in it, and only the order of an entry's children counts (link, picture,
/// flag). No DTDs, no outside references, and a cap on its size.
/// </summary>
public static class PromoList
{
    public const int MaxCharacters = 64 * 1024;

    /// <summary>The entries in document order, or null when the text is not a readable list.</summary>
    public static List<PromoEntry>? Parse(string text)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxCharacters,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
            IgnoreWhitespace = true,
        };
        var doc = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            Log.Info("promotion list unreadable: " + e.Message);
            return null;
        }

        var entries = new List<PromoEntry>();
        var apps = doc.SelectNodes("//apps/app");
        if (apps == null) return entries;
        int n = 0;
        foreach (XmlNode app in apps)
        {
            n++;
            var parts = app.ChildNodes;
            if (parts.Count < 3)
            {
                Log.Info($"promotion entry {n} skipped: it has {parts.Count} of its three parts");
                continue;
            }
            entries.Add(new PromoEntry(parts[0]!.InnerText, parts[1]!.InnerText, parts[2]!.InnerText));
        }
        return entries;
    }
}
