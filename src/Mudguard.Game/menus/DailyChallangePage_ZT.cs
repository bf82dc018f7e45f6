using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.services;
using Mudguard.Game.shared;
using Mudguard.Game.texture_menus;

/// <summary>
/// The daily-challenge popup: draws a level of world 1, then offers it to play or, when today's
/// challenge is used, shows the time until the next one. Playing it goes straight to the level scene.
/// </summary>
public class DailyChallangePage_ZT : Component
{
    public static readonly PageEntrance Entrance = new(1.5f, 0f, 1f, 0.5f, 0f, 1f);
    public const float DecideAfter = 0.2f;
    /// <summary>The first level that can be drawn; the last two levels of the world never are.</summary>
    public const int FirstDrawn = 5, LastLevelsKept = 2;

    /// <summary>A daily-challenge ride is under way. Kept in <see cref="RideSession.DailyChallenge"/>.</summary>
    public static bool isDailyChalLevelPlaying { get => RideSession.DailyChallenge; set => RideSession.DailyChallenge = value; }

    public Menu_Zentar? menuScriptRef;
    public UpgradePage_Zentar? upgradeScriptRef;
    public Component? lvlBtnCreatorScriptRef;
    public DailyChallengeTimer? dailyTimerScriptRef;
    public Daily_New? dailyTimerRef;
    public List<SceneObject?> objectsType1 = new(), objectsType2 = new(), objectsType3 = new();
    /// <summary>The play offer and the waiting notice.</summary>
    public SceneObject? YesPop, NoPop;
    public Image? lvlImage;
    /// <summary>Names the drawn level on the play offer.</summary>
    public Text? levelTxt;
    public float val = 1000f;
    /// <summary>The drawn level, 1-based.</summary>
    public int dailyChalLevel;

    public void Open()
    {
        dailyChalLevel = DrawLevel(CreateLevelButtons_ZT.totalLevelsInGameW1);
        LevelSelection_Zentar.SelectedLevel = dailyChalLevel;
        Log.Info(" DC SelectedLevel " + dailyChalLevel);
        if (levelTxt.Exists()) levelTxt!.Content = "LEVEL " + dailyChalLevel;
        var menu = Menu();
        if (menu.Exists()) menu!.Close();
        // Shown first, so the countdown's check has run and the call is not held by an inactive page.
        Owner.SetActive(true);
        CancelCall(nameof(CheckPosibility));
        CallLater(nameof(CheckPosibility), DecideAfter);
    }

    /// <summary>A level from 5 to two before the world's last; a world too short for that draws from all its levels.</summary>
    public static int DrawLevel(int levelsInWorld)
    {
        var last = levelsInWorld - LastLevelsKept;
        return last >= FirstDrawn ? Dice.Range(FirstDrawn, last + 1) : Dice.Range(1, Math.Max(1, levelsInWorld) + 1);
    }

    protected override void OnEnabled()
    {
        Menu_Zentar.IsMultiPlayer = false;
        Entrance.Play(objectsType1, objectsType2, objectsType3, val);
        SelectWorld_ZT.selectedWorld = 1;
    }

    public void CheckPosibility()
    {
        var open = DailyChallengeTimer.DailyChallangeActive;
        if (YesPop.Exists()) YesPop!.SetActive(open);
        if (NoPop.Exists()) NoPop!.SetActive(!open);
    }

    public void OpenUpgrade()
    {
        if (isDailyChalLevelPlaying && loading.asyncObject != null) return; // a second tap while the level loads
        if (dailyTimerRef.Exists()) dailyTimerRef!.ValidateDailyTime();
        isDailyChalLevelPlaying = true;
        // The level scene places the stored choice, so the drawn level is stored too.
        if (dailyChalLevel > 0) RideSession.StoredLevel = dailyChalLevel;
        if (upgradeScriptRef.Exists()) upgradeScriptRef!.GotoLvlFromWC();
        else
        {
            LevelsManager.levelToLoad = LevelSelection_Zentar.SelectedLevel - 1;
            loading.LoadTheLevel(InGameNewScene.SceneName);
        }
    }

    public void OpenMenu()
    {
        Close();
        var menu = Menu();
        if (menu.Exists()) menu!.Open(0);
    }

    public void Close() => Owner.SetActive(false);

    Menu_Zentar? Menu() => menuScriptRef.Exists() ? menuScriptRef : Menu_Zentar.instance;

}
