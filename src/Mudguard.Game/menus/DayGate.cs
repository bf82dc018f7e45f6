using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

/// <summary>
/// Time since a stored stamp, on a clock the player can set by hand. The stamp is kept as a
/// date-time text under <see cref="Key"/>, moved by <see cref="Offset"/> (the daily challenge stores
/// the moment it opens again, a day after its stamp).
///
/// A clock set back behind the stamp counts from the moment it was first seen behind, and a stamp
/// taken while behind never lowers the stored one: setting the date back pays nothing, coming
/// back to the true date pays nothing extra, and a stamp taken under a wrong future date blocks
/// for one day of the clock's running rather than until that future date comes round.
/// </summary>
public readonly struct DayGate
{
    public DayGate(string key, TimeSpan offset = default)
    {
        Key = key;
        Offset = offset;
    }

    public string Key { get; }
    public TimeSpan Offset { get; }

    /// <summary>Where the clock was first seen behind the stamp, or the last stamp taken while behind.</summary>
    public string BehindKey => Key + StoredKeys.BehindSuffix;

    /// <summary>A stamp is stored (an empty text is none).</summary>
    public bool HasStamp => Settings.GetString(Key, "") != "";

    /// <summary>
    /// Time since the stamp; null with no stamp. A stamp that does not read is taken as a day old,
    /// so a damaged value cannot lock the player out for good.
    /// </summary>
    public TimeSpan? Since(DateTime now)
    {
        var text = Settings.GetString(Key, "");
        if (text == "") return null;
        if (!DateTimeText.TryRead(text, out var stored))
        {
            Log.Warn("unreadable time under " + Key + ": \"" + text + "\", taken as a day old");
            return TimeSpan.FromDays(1);
        }
        var stamp = stored - Offset;
        if (now >= stamp)
        {
            if (Settings.HasKey(BehindKey)) Settings.Store.DeleteKey(BehindKey);
            return now - stamp;
        }
        var behind = DateTimeText.Read(Settings.GetString(BehindKey, ""));
        if (behind == null || behind > now)
        {
            behind = now;
            Settings.SetString(BehindKey, DateTimeText.Write(now));
        }
        return now - behind.Value;
    }

    /// <summary>Stamps now; with the clock behind the stored stamp only the behind mark moves.</summary>
    public void Stamp(DateTime now)
    {
        if (DateTimeText.TryRead(Settings.GetString(Key, ""), out var stored) && now < stored - Offset)
        {
            Settings.SetString(BehindKey, DateTimeText.Write(now));
            return;
        }
        Settings.SetString(Key, DateTimeText.Write(now + Offset));
        if (Settings.HasKey(BehindKey)) Settings.Store.DeleteKey(BehindKey);
    }
}
