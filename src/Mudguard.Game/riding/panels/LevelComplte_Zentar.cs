using System.Collections;
using System.Globalization;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.riding.panels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.menus;
using Mudguard.Game.menus.template;
using Mudguard.Game.services;
using Mudguard.Game.shared;
using Mudguard.Game.shared.stored;

/// <summary>
/// The panel that closes a successful ride: the run's star rating and the ride time, the completion
/// coins, the unlock counters of the level pages, the level's stored (best) rating, an interstitial,
/// and next, replay and home. The level runs open it by name 1.5 s after the finish. Both star rows
/// show ratings the store holds, so they agree with the level pages: the big stars the rating this
/// run earns, the small row the level's best as stored.
/// </summary>
public class LevelComplte_Zentar : Component
{
    public const int CompletionCoins = 1000;
    public const int DailyChallengeCoins = 1000;

    /// <summary>The star rating that the next completion stores: 3 at launch, one less per fail, down to 1.</summary>
    public static int StarCount = 3;

    public SceneObject?[] stars = Array.Empty<SceneObject?>();
    /// <summary>Panel parts; entry 2 is hidden in a daily challenge.</summary>
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    /// <summary>Badge parts shown by <see cref="Anim2"/>.</summary>
    public SceneObject?[] objectsType6 = Array.Empty<SceneObject?>();
    public SceneObject? dailyChallangeObject;
    public Text? textToShow;
    /// <summary>The star rating earned, shown by <see cref="ShowStarsData"/>.</summary>
    public SceneObject?[] Lv_stars = new SceneObject?[3];
    public SceneObject? NextBtn, RetryBtn, HomeBtn;
    public Text? timeTxt;
    public Toggle? canShare;

    public string[] BadgeNames = { "Good Job!", "Exciting Drive!", "You did it!" };
    public int MaxLevelNo = 15;

    /// <summary>The badge caption draws from this; tests may seed it.</summary>
    public static Random Dice = new();

    // One completion pays once, however often the panel is opened in its scene.
    bool coinsPaid, dailyPaid, ratingStored;

    internal static void ResetStatics()
    {
        StarCount = 3;
        Dice = new Random();
    }

    public void Open()
    {
        Owner.SetActive(true);
        if (LevelSelection_Zentar.SelectedLevel % 5 == 0 && canShare.Exists()) canShare!.IsOn = true;
        if (GameController.Instance.Exists()) GameController.Instance!.Gamestatus = "Levelcomplete";
        UpdatePageStatus();
        if (!coinsPaid)
        {
            coinsPaid = true;
            StoreManager.AddCoins(CompletionCoins, false);
        }
        CallLater(nameof(SavetheGame), 0.1f);
    }

    protected override void OnEnabled()
    {
        foreach (var s in stars)
            if (s.Exists()) Tween.ScaleFrom(s!, Tween.Args("x", 5f, "y", 5f, "time", 0.5f));
        GameController.savepoint = GameController.NoSavePoint;
        if (DailyChallangePage_ZT.isDailyChalLevelPlaying)
        {
            if (objectsType2.ElementAtOrDefault(2) is { } part && part.Exists()) part.SetActive(false);
            if (dailyChallangeObject.Exists()) dailyChallangeObject!.SetActive(true);
            if (!dailyPaid)
            {
                dailyPaid = true;
                StoreManager.AddCoins(DailyChallengeCoins, true);
            }
            DailyChallangePage_ZT.isDailyChalLevelPlaying = false;
            DailyChallengeTimer.DailyChallangeActive = false;
        }
        if (Audiomanger.Obj.Exists()) Audiomanger.Obj!.Levelfailsound();
    }

    protected override void OnStart()
    {
        GameController.startFromSavePoint = false;
        ShowPickedStars();
        var n = LevelsManager.levelToLoad;
        var unlocked = StoredKeys.LevelsUnlocked.Get(0);
        if (n >= unlocked)
        {
            StoredKeys.LevelsUnlocked.Set(unlocked + 1);
            Log.Info("unlocked levels " + (unlocked + 1));
        }
        Menupage.fromLevelComplete = true;
        PanelRoads.Interstitial();
        AssignTotalTime();
        if (WorldIndex is int w)
        {
            var key = StoreManager.LevelsData[w];
            var c = Settings.GetInt(key, 0);
            if (n == c && n < MaxLevelNo) Settings.SetInt(key, c + 1);
        }
        if (RBike.obj.Exists()) RBike.obj!.HideControls();
        CallLater(nameof(ShowBanner), 0.04f);

        // The panel's own entrance: the rating and the badge at once, the buttons after a moment.
        ShowStarsData();
        Anim2();
        StartRoutine(activateBtns());
    }

    /// <summary>The index of the selected world into the per-world key lists; none outside worlds 1 to 5.</summary>
    static int? WorldIndex
    {
        get
        {
            var w = SelectWorld_ZT.selectedWorld;
            return w >= 1 && w <= StoreManager.LevelsData.Length ? w - 1 : null;
        }
    }

    void ShowPickedStars()
    {
        // The run's rating, not the pickups: a fail earlier in the run costs a star the pickups cannot give back.
        ShowRow(stars, Math.Clamp(StarCount, 1, 3));
        StarsManager.starCount = 0;
    }

    static void ShowRow(SceneObject?[] row, int count)
    {
        for (int i = 0; i < row.Length; i++)
            if (row[i].Exists()) row[i]!.SetActive(i < count);
    }

    void AssignTotalTime()
    {
        if (!timeTxt.Exists()) return;
        timeTxt!.Content = ClockText(Timer.Minutes, Timer.Seconds);
    }

    /// <summary>Minutes, then ":0" or ":" and the seconds, numbers in their shortest form.</summary>
    public static string ClockText(float minutes, float seconds)
    {
        var inv = CultureInfo.InvariantCulture;
        return minutes.ToString(inv) + (seconds < 10 ? ":0" : ":") + seconds.ToString(inv);
    }

    /// <summary>Stores the level's star rating and shows it; once per opening.</summary>
    public void ShowStarsData()
    {
        foreach (var s in Lv_stars) if (s.Exists()) s!.SetActive(false);
        if (ratingStored || WorldIndex is not int w) return;
        ratingStored = true;
        var key = StoreManager.LevelStarsData[w];
        var text = Settings.GetString(key, "");
        Log.Info("StarCount:======" + StarCount);
        var p = LevelsManager.levelToLoad - 1;
        var (stored, _) = LevelStarText.Apply(text, p, StarCount);
        Settings.SetString(key, stored);
        // The level's best as the level pages will show it.
        ShowRow(Lv_stars, p >= 0 && p < stored.Length && char.IsDigit(stored[p]) ? stored[p] - '0' : 0);
    }

    void Anim2()
    {
        if (textToShow.Exists() && BadgeNames.Length > 0) textToShow!.Content = BadgeNames[Dice.Next(BadgeNames.Length)];
        foreach (var o in objectsType6) if (o.Exists()) o!.SetActive(true);
    }

    IEnumerator activateBtns()
    {
        yield return Wait.Seconds(1f);
        if (HomeBtn.Exists()) HomeBtn!.SetActive(true);
        if (RetryBtn.Exists()) RetryBtn!.SetActive(true);
        yield return Wait.Seconds(0.8f);
        if (NextBtn.Exists()) NextBtn!.SetActive(true);
    }

    public void Close()
    {
        Owner.SetActive(false);
        GameTime.Scale = 1f;
    }

    public void NextLevel()
    {
        RideSession.StoreNextLevel();
        PanelRoads.ThroughLoading(PanelRoads.LevelScene);
    }

    public void Replay()
    {
        Close();
        PanelRoads.ReloadCurrent();
    }

    public void GoHome()
    {
        PanelRoads.UnderOverlay(PanelRoads.HomeScene);
        GameController.totalFails = 0;
        QN_Menu.isNextLevelClicked = false;
    }

    public void HomeBtnFun()
    {
        Menupage.fromLevelComplete = false;
        PanelRoads.ThroughLoading(PanelRoads.OlderHomeScene);
    }

    public void RetryLevelEditor()
    {
        LevelEditorController.isLevelCompleted = false;
        // The editor view's switch back to edit mode, by name.
        if (MainView.mee.Exists()) MainView.mee!.Owner.Send("gotoEditScene");
        Close();
    }

    public void Publish()
    {
        if (LevelParser.mee.Exists()) LevelParser.mee!.saveToServer(false);
    }

    public void MoreGames() => ServiceLinks.Open(Addresses.StoreSearch);

    public void backClose()
    {
        var run = GameController.Instance;
        if (!run.Exists()) return;
        if (run!.Gamestatus == "Levelcomplete") PanelRoads.UnderOverlay(PanelRoads.HomeScene);
        run.Gamestatus = "Levelcomplete";
        QN_Menu.isNextLevelClicked = true;
    }

    public void UpdatePageStatus() => PanelRoads.Register(this, checkBack);

    public void checkBack() { }

    public void InviteFriends() { }
    public void ShareOnFb() { }
    public void ShareImg() { }
    void ShowBanner() { }
    void requestAD() { }
    void SavetheGame() { }
}
