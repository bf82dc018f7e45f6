using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.services;

/// <summary>A few stored player levels and an online list, so the user-level pages have something to show.</summary>
public static class DemoLevels
{
    public static readonly string[] Created = { "413520", "582201", "730944" };
    public static readonly string[] Opened = { "901377", "120450", "364112" };
    static readonly string[] Names = { "Mara", "Dusty", "Kip", "Ravi", "Odette", "Bram", "Lu", "Juno" };

    /// <summary>Writes the stored levels unless the player has levels of their own.</summary>
    public static void Seed()
    {
        if (PlayerPrefManager.getStrVal(UserLevelKeys.Created, "").Length > 2) return;
        for (int i = 0; i < Created.Length; i++)
        {
            var code = Created[i];
            var objects = new[] { new PlacedObject("FallingTrack", 40 + 30 * i, 2, 0), new PlacedObject("Chain1", 90, 4, 15f * i) };
            PlayerPrefManager.setStrVal(code, LevelText.Write(i, 1 + i % 3, objects));
            PlayerPrefManager.setIntVal(UserLevelKeys.Theme(code), i);
            PlayerPrefManager.setStrVal(UserLevelKeys.IsPublished(code), i == 1 ? "true" : "false");
            PlayerPrefManager.setStrVal(UserLevelKeys.CreatorName(code), "Demo rider");
            PlayerPrefManager.setStrVal(UserLevelKeys.PlayCount(code), (17 * (i + 1)).ToString());
        }
        PlayerPrefManager.setStrVal(UserLevelKeys.Created, string.Join('_', Created));
        for (int i = 0; i < Opened.Length; i++) PlayerPrefManager.setIntVal(UserLevelKeys.Theme(Opened[i]), (i + 2) % 4);
        PlayerPrefManager.setStrVal(UserLevelKeys.Opened, string.Join('_', Opened));
        PlayerPrefManager.setStrVal(UserLevel_ZT.PlayedKey, "_100003_100007");
    }

    /// <summary>An online list of 120 levels, as the level server's list component would leave it.</summary>
    public static List<LVO> Online() => Enumerable.Range(0, 120).Select(i => new LVO
    {
        levelname = (100000 + i).ToString(),
        uname = Names[i % Names.Length],
        stars = 1 + i % 3,
        played = (1000 - 7 * i).ToString(),
    }).ToList();
}
