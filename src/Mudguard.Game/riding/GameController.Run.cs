using System.Collections;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.menus.race;
using Mudguard.Game.riding.levels;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.shared;
using Mudguard.Game.shared.stored;

/// <summary>
/// The built-in level's run: what a finish and a fail turn into (score, money, coins, unlocking,
/// the result panel) and the references the level scene hands the controller.
/// </summary>
public partial class GameController
{
    public static readonly string SelectedLevelKey = StoredKeys.SelectedLevel;
    public static readonly string TotalMoneyKey = StoredKeys.TotalMoney;
    public const int UnlockReward = 2000;
    public const float PanelDelay = 1.5f;

    /// <summary>Score of each built-in level, by the level number itself; fails lower it for the rest of the run.</summary>
    public static int[] levelscores = ScoreTable(200, 400, 600, 1000, 1200, 1500, 1600, 1800, 2000, 2200, 2500, 3000, 3200, 3400, 3500, 3800);
    /// <summary>Reference score of each level; a level's score never falls below half of it.</summary>
    public static int[] fixedscores = ScoreTable(200, 400, 800, 1200, 1500, 1700, 1900, 2100, 2300, 2500, 2800, 3000, 3200, 3400, 3500, 3800);
    public static int TotalScore;
    /// <summary>Coin reward of the last completion as text; nothing reads it.</summary>
    public static string WonedReward = "0";

    /// <summary>The fail panel, activated on a fail.</summary>
    public SceneObject? levelFailNewRef;
    /// <summary>The level-complete panel; it is sent "Open" 1.5 s after a completion.</summary>
    public SceneObject? lvlCompleteScriptRef;
    /// <summary>The rating popup; sent "Open" with its title.</summary>
    public SceneObject? RateusReff;
    /// <summary>The race result panel; sent "Open" with the outcome.</summary>
    public SceneObject? multiPlayerFinishRef;
    /// <summary>Shown when the last level of world 1 is completed.</summary>
    public SceneObject? GameOver;
    public Text?[] summaryTxts = new Text?[3];
    public Image? bar;
    public Image?[] stars = new Image?[3];
    public SceneObject?[] particles = new SceneObject?[3];

    int LvlScore;
    readonly float[] zpos = { 3, 1.5f, 0, 3, 1.5f, 0 };
    readonly Random summaryRandom = new();

    /// <summary>Entries 16 to 29 are the same in both tables: 9000, then 500 more each.</summary>
    static int[] ScoreTable(params int[] first)
    {
        var t = new int[30];
        first.CopyTo(t, 0);
        for (int i = first.Length; i < t.Length; i++) t[i] = 9000 + 500 * (i - first.Length);
        return t;
    }

    static bool HasScore(int level) => level >= 0 && level < levelscores.Length;

    partial void Started()
    {
        StarsManager.starCount = 0;
        QN_Menu.isNextLevelClicked = false;
        WonedReward = "0";
    }

    partial void RunCompleted()
    {
        if (isLevelCompleted) return;
        var sound = SoundManager.obj.Exists() ? SoundManager.obj : null;
        if (sound != null)
        {
            sound.StopBgM();
            sound.PlaySource1Clip(0, 1f);
            sound.PlaySource3Clip(0, 0f, " no char sound");
        }
        isLevelCompleted = true;

        if (Menu_Zentar.IsMultiPlayer)
        {
            MultiPlayerFinish(true);
            return;
        }

        CallLater(nameof(ShowAd), 2.2f);
        CallLater(nameof(Check), 0.3f);
        Log.Info("lvcompleted......");

        // A stored level beyond the tables scores nothing rather than stopping the run.
        var n = RideSession.StoredLevel;
        LvlScore = HasScore(n) ? levelscores[n] : 0;
        TotalScore = PlayerPrefManager.getIntVal(PlayerPrefManager.totalScore, 0) + LvlScore;
        PlayerPrefManager.setIntVal(PlayerPrefManager.totalScore, TotalScore);
        var money = StoredKeys.TotalMoney.Get(0) + LvlScore;
        StoredKeys.TotalMoney.Set(money);
        Log.Info("total money " + money);

        StartRoutine(OpenPanelLater());
        UnlockNextLevel();
        StartRoutine(FinishEffect());
        Log.Info("--- totalLevelUnlocked " + PlayerPrefManager.getIntVal(PlayerPrefManager.levelsUnlocked, 1));
        if (LevelSelection_Zentar.SelectedLevel == CreateLevelButtons_ZT.totalLevelsInGameW1 && GameOver.Exists()) GameOver!.SetActive(true);
        DisplaySummary();
        CountRateLevel();
    }

    IEnumerator OpenPanelLater()
    {
        yield return Wait.Seconds(PanelDelay);
        // The panel lies hidden until it opens, and a message does not reach a hidden object.
        if (lvlCompleteScriptRef?.Get<LevelComplte_Zentar>() is { } panel) panel.Open();
        else if (lvlCompleteScriptRef.Exists()) lvlCompleteScriptRef!.Send("Open");
    }

    /// <summary>
    /// Completing the highest unlocked level pays 2000 coins and opens the next one. Each world
    /// counts its levels under its own key (<see cref="PlayerPrefManager.LevelsUnlockedOf"/>), so
    /// riding a later world never lowers world 1's count.
    /// </summary>
    public void UnlockNextLevel()
    {
        var world = SelectWorld_ZT.selectedWorld;
        var key = PlayerPrefManager.LevelsUnlockedOf(world);
        var u = PlayerPrefManager.getIntVal(key, 1);
        if (world == 2) CreateLevelButtons_ZT.totalLevelsInGame = CreateLevelButtons_ZT.totalLevelsInGameW2;
        else if (world is >= 1 and <= BuiltInLevels.Worlds) CreateLevelButtons_ZT.totalLevelsInGame = CreateLevelButtons_ZT.totalLevelsInGameW1;

        var daily = DailyChallangePage_ZT.isDailyChalLevelPlaying;
        if (u == LevelSelection_Zentar.SelectedLevel && u < CreateLevelButtons_ZT.totalLevelsInGame && !daily)
        {
            WonedReward = UnlockReward.ToString();
            StoreManager.AddCoins(UnlockReward, false);
            Log.Info("Total coins:====" + StoreManager.GetCoins());
            u += 1;
        }
        Log.Info("lvl unlocked " + u);
        PlayerPrefManager.setIntVal(key, u);
        if (daily) WonedReward = "1000";
    }

    IEnumerator FinishEffect()
    {
        var effects = GameEffectsControler.instance.Exists() ? GameEffectsControler.instance!.particleSystems : null;
        if (effects is { Length: > 0 } && effects[0] != null)
            effects[0]!.Create(lcEffectsPos - new System.Numerics.Vector3(zpos[0], -3, 0));
        for (int i = 0; i < 3; i++) yield return Wait.Seconds(0.5f);
    }

    void DisplaySummary()
    {
        CountUp(Math.Abs(LvlScore), 0.5f, nameof(yourScoreTween1));
        CountUp(summaryRandom.Next(50, 500), 1.2f, nameof(yourScoreTween2));
        CountUp(Math.Abs(PlayerPrefManager.getIntVal(PlayerPrefManager.totalScore, 0)), 2f, nameof(yourScoreTween3));
    }

    void CountUp(int target, float delay, string callback) =>
        Tween.ValueTo(Owner, Tween.Args("from", 0f, "to", (float)target, "time", 0.1f, "delay", delay, "easetype", "linear", "onupdate", callback));

    public void yourScoreTween1(float value) => Summary(0, value);
    public void yourScoreTween2(float value) => Summary(1, value);
    public void yourScoreTween3(float value) => Summary(2, value);

    void Summary(int i, float value)
    {
        if (i < summaryTxts.Length && summaryTxts[i].Exists()) summaryTxts[i]!.Content = ((int)value).ToString();
    }

    void CountRateLevel()
    {
        var w = SelectWorld_ZT.selectedWorld;
        if (w == 2) Log.Info("RateLevelNo::::::::" + RateLevelNo + "......");
        RateLevelNo += w switch { 2 => 7 * w + 1, 3 => 10 * w, 4 => 11 * w + 1, 5 => 12 * w, _ => 0 };
        Log.Info("RateLevelNo:" + RateLevelNo + ">>>>>>>>>>" + w);
    }

    partial void RunFailed()
    {
        if (levelFailNewRef.Exists()) levelFailNewRef!.SetActive(true);
        var sound = SoundManager.obj.Exists() ? SoundManager.obj : null;
        if (sound != null)
        {
            sound.StopBgM();
            sound.PlaySource1Clip(1, 0.5f);
            sound.stopBikeSound();
        }
        Log.Info("failed");
        CallLater(nameof(ShowLfAdd), 0.3f);

        var k = LevelSelection_Zentar.SelectedLevel;
        if (HasScore(k)) levelscores[k] = Math.Min(fixedscores[k], Math.Max(fixedscores[k] / 2, levelscores[k] - 100));
        totalFails += 1;
        if (LevelComplte_Zentar.StarCount > 1) LevelComplte_Zentar.StarCount -= 1;
        if (totalFails >= 15) totalFails = 0;
    }

    /// <summary>The race result panel.</summary>
    public void MultiPlayerFinish(bool isWin)
    {
        if (multiPlayerFinishRef.Exists()) multiPlayerFinishRef!.Send("Open", isWin);
    }

    /// <summary>The race lost: the opponent crossed the finish first (the finish line calls it).</summary>
    public void LevelFailed()
    {
        if (isLevelCompleted) return;
        var sound = SoundManager.obj.Exists() ? SoundManager.obj : null;
        if (sound != null)
        {
            sound.StopBgM();
            sound.PlaySource1Clip(0, 1f);
            sound.PlaySource3Clip(0, 0f);
        }
        isLevelCompleted = true;
        MultiPlayerFinish(false);
    }

    public void moreGames() => Gamestatus = "Moregames";

    public void GoHome()
    {
        loading.LoadTheLevel("MainMenu");
        totalFails = 0;
    }

    public void OpenRateUsPopup()
    {
        // The popup lies inactive, where a message would not reach it.
        if (RateusReff.Exists()) RateusReff!.Get<RateUs_ZT>()?.Open("Rate to support");
    }

    // The game has no hooks at these moments.
    public void ShowLfAdd() { }
    public void ShowAd() { }
    public void Check() { }

    internal static void ResetRunStatics()
    {
        levelscores = ScoreTable(200, 400, 600, 1000, 1200, 1500, 1600, 1800, 2000, 2200, 2500, 3000, 3200, 3400, 3500, 3800);
        fixedscores = ScoreTable(200, 400, 800, 1200, 1500, 1700, 1900, 2100, 2300, 2500, 2800, 3000, 3200, 3400, 3500, 3800);
        TotalScore = 0;
        WonedReward = "0";
    }
}
