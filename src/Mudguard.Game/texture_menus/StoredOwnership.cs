namespace Mudguard.Game.texture_menus;

using Mudguard.Game.services;
using Mudguard.Game.uncalled.services;

/// <summary>
/// The stored ownership texts (see <see cref="OwnershipText"/>) of the older shop: character n−1 is '1' when item n is owned. A text
/// too short to hold nine items is made whole with the default's characters, keeping those it has.
/// </summary>
public static class StoredOwnership
{
    public const string Default = OwnershipText.Initial;

    /// <summary>The text under the key, created or repaired first when it is missing or short.</summary>
    public static string Read(string key)
    {
        var stored = PlayerPrefManager.hasKey(key) ? PlayerPrefManager.getStrVal(key, Default) : null;
        var text = Repair(stored);
        if (stored != text) PlayerPrefManager.setStrVal(key, text);
        return text;
    }

    public static string Repair(string? text)
    {
        if (text == null) return Default;
        return text.Length >= Default.Length ? text : text + Default[text.Length..];
    }

    /// <summary>Marks item n owned and stores the text.</summary>
    public static string Grant(string key, int item)
    {
        var chars = Read(key).ToCharArray();
        chars[item - 1] = '1';
        var text = new string(chars);
        PlayerPrefManager.setStrVal(key, text);
        return text;
    }
}
