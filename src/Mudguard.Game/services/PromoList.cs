using System.Xml;
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Game.shared;

/// <summary>
/// Reads the promotion list, a document from outside: the entries are the "app" elements under an
/// "apps" element anywhere in it, and only the order of an entry's children counts (link, picture,
/// flag). It is read as any outside text is (<see cref="OutsideXml"/>).
/// </summary>
public static class PromoList
{
    public const int MaxCharacters = 64 * 1024;

    /// <summary>The entries in document order, or null when the text is not a readable list.</summary>
    public static List<PromoEntry>? Parse(string text)
    {
        var doc = OutsideXml.Load(text, MaxCharacters, out var why);
        if (doc == null)
        {
            Log.Info("promotion list unreadable: " + why);
            return null;
        }
        return Entries(doc);
    }

    static List<PromoEntry> Entries(XmlDocument doc)
    {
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
