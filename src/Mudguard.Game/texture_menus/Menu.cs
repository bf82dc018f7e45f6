using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_level;

/// <summary>
/// The controller of the older home scene "Menu". Its statics live for the whole run and carry the
/// choices made here (level, outfit) and the level being built or played into the other scenes.
/// </summary>
public partial class Menu : Component
{
    public const int Levels = 13, Items = 9;

    /// <summary>Theme 0..3 of the level being built or played.</summary>
    public static int skyboxnumber;
    /// <summary>Track length code: 1, 2, 3 for 250, 500, 1000.</summary>
    public static int lvldistance = 1;
    /// <summary>Cleared by the user-level tiles; nothing reads them.</summary>
    public static bool InCrateLvl, InDownloadLvl;
    /// <summary>The ride that follows is the daily challenge.</summary>
    public static bool Isdialymode;
    /// <summary>Chosen built-in level of this generation, 1 to 13.</summary>
    public static int Levelnumber;
    /// <summary>When set, the menu opens on its level page.</summary>
    public static bool islevelcomplete;
    /// <summary>A marker the create-new buttons set; nothing reads it.</summary>
    public static bool Iscreatenew;
    /// <summary>Applied item numbers: what the rider wears in the level scenes.</summary>
    public static int countbike, counthelmet, countjersey, countpack, countpaint;
    /// <summary>Previewed item numbers: what the shop shows while browsing.</summary>
    public static int bikenumber, helmetcount, jerseycount, packcount, paintcount;

    internal static void ResetStatics()
    {
        skyboxnumber = 0;
        lvldistance = 1;
        InCrateLvl = InDownloadLvl = false;
        Isdialymode = false;
        Levelnumber = 0;
        islevelcomplete = false;
        Iscreatenew = false;
        countbike = counthelmet = countjersey = countpack = countpaint = 0;
        bikenumber = helmetcount = jerseycount = packcount = paintcount = 0;
    }

    /// <summary>The price text, the coin total and the buy button of the outfit shop.</summary>
    public ScreenText? Cost;
    public ScreenText? Earnedcash;
    public ScreenTexture? Buy;
    public string Upgradename = "";
    public int checkstatusnumber;
    public int costupgrade;
    public bool ispurchased;

    protected override void OnStart()
    {
        ResetForMenuStart();
        Get<AudioSource>()?.Play();
        Cost = SceneObject.Find("Cost")?.Get<ScreenText>();
        Earnedcash = SceneObject.Find("Earnedcash")?.Get<ScreenText>();
        Buy = SceneObject.Find("Buy")?.Get<ScreenTexture>();
        if (Cost.Exists()) Cost!.FontSize = Screen.Width / 30;
        if (Earnedcash.Exists()) Earnedcash!.FontSize = Screen.Width / 30;
        ShowCost("");
        if (Earnedcash.Exists()) Earnedcash!.Content = PlayerPrefManager.getIntVal(gameEnum.Earnedcash, 0).ToString();
        ShowOnBuy(OlderMenuLooks.AvailableName);
        Levelnumber = StartLevel(PlayerPrefManager.getIntVal(gameEnum.LevelsUnlocked, 0));
        Checkgameenums();
        Checklocks();
    }

    /// <summary>
    /// The statics every start of the menu puts back. The outfit starts at item 1, so the rider is
    /// never drawn without its textures.
    /// </summary>
    public static void ResetForMenuStart()
    {
        MainView.nowinTestMode = false;
        // The editor opened from this home test-rides the older bike, as this home's own levels do.
        MainView.olderFlow = true;
        prevCreated.lvledit = false;
        BodyTriggerCs.EditorlevelComplete = false;
        BodyTriggerCs.Islevelcompleted = false;
        Leveltarget.isreset = true;
        triggercheck.savepos = System.Numerics.Vector3.Zero;
        InCrateLvl = InDownloadLvl = false;
        Isdialymode = false;
        skyboxnumber = -1;
        lvldistance = 1;
        Iscreatenew = false;
        Levelnumber = 1;
        bikenumber = helmetcount = jerseycount = packcount = paintcount = 1;
        countbike = counthelmet = countjersey = countpack = countpaint = 1;
    }

    /// <summary>
    /// The level the garage plays first: the highest unlocked one, kept to the levels that exist
    /// (a first start reads 0, and the other generation may have counted past 13).
    /// </summary>
    public static int StartLevel(int unlocked) => Math.Clamp(unlocked, 1, Levels);

    /// <summary>Creates each missing key of this generation with its default.</summary>
    public void Checkgameenums()
    {
        if (!PlayerPrefManager.hasKey(gameEnum.Score)) PlayerPrefManager.setIntVal(gameEnum.Score, 0);
        if (!PlayerPrefManager.hasKey(gameEnum.LevelsUnlocked)) PlayerPrefManager.setIntVal(gameEnum.LevelsUnlocked, 1);
        foreach (var key in new[] { gameEnum.Bikesunlocked, gameEnum.Helmetsunlocked, gameEnum.Packsunlocked, gameEnum.Jerseyunlocked, gameEnum.Trouserunlocked })
            StoredOwnership.Read(key);
        if (!PlayerPrefManager.hasKey(gameEnum.Earnedcash)) PlayerPrefManager.setIntVal(gameEnum.Earnedcash, 0);
        foreach (var key in new[] { gameEnum.Likeus, gameEnum.Share, gameEnum.Download, gameEnum.Booster, gameEnum.Pro, gameEnum.Super, gameEnum.Mega })
            if (!PlayerPrefManager.hasKey(key)) PlayerPrefManager.setStrVal(key, "false");
    }

    /// <summary>Fades what is locked: levels past the unlocked count, items not owned.</summary>
    public void Checklocks()
    {
        var unlocked = PlayerPrefManager.getIntVal(gameEnum.LevelsUnlocked, 0);
        for (int n = 1; n <= Levels; n++) Fade("Level" + n, n <= unlocked ? 1f : 0.15f);
        foreach (var row in new[] { ShopRow.Bike, ShopRow.Helmet, ShopRow.Pack, ShopRow.Jacket, ShopRow.Paint })
        {
            var owned = StoredOwnership.Read(row.OwnershipKey);
            for (int b = 1; b <= Items; b++) Fade(row.Prefix + b, owned[b - 1] == '0' ? 0.2f : 1f);
        }
    }

    static void Fade(string name, float alpha)
    {
        if (SceneObject.Find(name) is { } o)
            Mudguard.Engine.Tweens.Tween.FadeTo(o, Mudguard.Engine.Tweens.Tween.Args("alpha", alpha, "time", 0.5f, "delay", 0.5f, "easetype", "easeOutExpo"));
    }

    void ShowCost(string text)
    {
        if (Cost.Exists()) Cost!.Content = text;
    }

    void ShowOnBuy(string resource)
    {
        if (Buy.Exists()) Buy!.Texture = OlderMenuLooks.Resource(resource);
    }
}
