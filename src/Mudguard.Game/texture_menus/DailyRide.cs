using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;

/// <summary>
/// The older menu's daily challenge: a short player-level track made from the editor's pieces,
/// the same for everyone on a given date, ridden in the user-level scene in daily mode.
/// </summary>
public static class DailyRide
{
    public const float TrackStart = 10f, TrackEnd = 236f;

    /// <summary>The level text of the day's track: theme and pieces follow from the date.</summary>
    public static string LevelOf(DateTime day)
    {
        var rng = new Random(day.Year * 1000 + day.DayOfYear);
        var pieces = new List<PlacedObject>();
        var x = TrackStart;
        while (x < TrackEnd - 30f)
        {
            switch (rng.Next(5))
            {
                case 0: pieces.Add(new PlacedObject("Long1", x + 4f, 0, 0)); x += 7.9f; break;
                case 1: pieces.Add(new PlacedObject("Long2", x + 7f, 0, 0)); x += 13.9f; break;
                case 2: pieces.Add(new PlacedObject("Up4", x + 6f, 0, 0)); x += 11.9f; break;
                case 3:
                    pieces.Add(new PlacedObject("Ramp10", x, 0, 0));
                    pieces.Add(new PlacedObject("Long3", x + 9.8f + 3f + 11f, 0, 0));
                    x += 9.8f + 3f + 21.9f;
                    break;
                default: pieces.Add(new PlacedObject("Long3", x + 11f, 0, 0)); x += 21.9f; break;
            }
        }
        while (x < TrackEnd)
        {
            pieces.Add(new PlacedObject("Long1", x + 4f, 0, 0));
            x += 7.9f;
        }
        return LevelText.Write(day.DayOfYear % ThemesList.Count, 1, pieces);
    }

    /// <summary>Starts today's ride; false when the user-level store is missing or the text does not read.</summary>
    public static bool Start()
    {
        if (!LevelParser.mee.Exists() || LevelDocument.Parse(LevelOf(Clock.Now.Date)) is not { } doc)
        {
            Log.Info("the daily ride could not start");
            return false;
        }
        prevCreated.lvledit = false;
        Menu.Isdialymode = true;
        if (Menu_Ostrin.mee.Exists()) Menu_Ostrin.mee!.StoreTheTimings();
        LevelParser.levelpath = "";
        LevelParser.mee!.parseLevelXMAndLCreateObjs(doc);
        return true;
    }
}
