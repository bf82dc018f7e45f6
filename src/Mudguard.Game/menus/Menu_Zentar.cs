using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.menus.race;
using Mudguard.Game.services;
using Mudguard.Game.shared;
using Mudguard.Game.shared.stored;

/// <summary>
/// The home scene's main-menu page: its pieces fly in each time it opens, and its buttons lead to
/// the worlds, the level page, the settings, the player levels, the editor and the daily page.
/// The race-mode flag and the crash flag live here too.
/// </summary>
public partial class Menu_Zentar : Component
{
    /// <summary>Race mode is on. Kept in <see cref="RideSession.Race"/>.</summary>
    public static bool IsMultiPlayer { get => RideSession.Race; set => RideSession.Race = value; }
    /// <summary>A crash is under way; written by the live bike, read by the follow camera.</summary>
    public static bool goingtoFail;
    public static bool signInFromLB, signInFromAch;
    public static Menu_Zentar? instance;

    public const int FreeCoinsEntry = 5;
    public const float ButtonLockTime = 3f;
    public static readonly string FirstRunKey = StoredKeys.FirstRun;
    public const int DailyDays = 30;

    /// <summary>Element 5 is the free-coins entry.</summary>
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public float val = 600f;
    public SceneObject? menuSet, title, mask, mgBtn;
    public Button? playBtn;
    public Button? settingsBtn;
    public SceneObject? DailyBonusPage;
    public LevelSelection_Zentar? lvlSelection;
    public Settings_Zentar? settingsRef;
    public UserLevels_ZT? userLevelsScriptRef;
    public SelectWorld_ZT? selectWorldRef;
    public SelectMultiPlayerWorld? selectMultiPlayerWorldRef;
    /// <summary>Day flags of the older daily bonus, stored on the first run.</summary>
    public int[] day = Enumerable.Range(0, DailyDays).Select(i => i == 0 ? 0 : 1).ToArray();

    protected override void OnCreated()
    {
        instance = this;
        if (!Settings.HasKey(StoreManager.SavedGameCoins)) Settings.SetInt(StoreManager.SavedGameCoins, 0);
        if (Settings.HasKey(StoreManager.DailyBonusData))
            day = PlayerPrefManager.getIntArrayVal(StoreManager.DailyBonusData, 1, DailyDays);
        else PlayerPrefManager.setIntArrayVal(StoreManager.DailyBonusData, day);
        if (!Settings.HasKey(StoreManager.DailyBonusIndex)) Settings.SetInt(StoreManager.DailyBonusIndex, 0);
    }

    protected override void OnStart()
    {
        DailyBonusPage?.SetActive(false);
        signInFromLB = signInFromAch = false;
        // The stage's first start opens the page with its opening flight; a scene without a stage keeps it.
        if (!QN_Menu.isFromNextscene && QN_Menu.Obj.Exists()) Close();
    }

    /// <summary>Shows the page with its fly-in; play and settings take no taps for the first 3 s.</summary>
    public virtual void Open(float delay)
    {
        SetButtonsLocked(true);
        FlyFromX(mask, 900, 0);
        FlyFromX(playBtn?.Owner, 500, 1.6f);
        FlyFromX(settingsBtn?.Owner, 500, 1.7f);
        FlyFromX(mgBtn, 500, 1.8f);
        if (AtRest(title) is { } t)
        {
            var from = (playBtn.Exists() ? playBtn!.Transform.Position.Y : t.Transform.Position.Y) + 500;
            Tween.MoveFrom(t, Tween.Args("y", from, "time", 1f, "delay", 1f));
        }
        Owner.SetActive(true);
        PopupEntrance.RiseIn(objectsType1, val, 0.8f, i => delay + 0.08f * i);
        if (Settings.GetInt(StoreManager.FreeCoinsCount, 0) > 3) objectsType1.ElementAtOrDefault(FreeCoinsEntry)?.SetActive(false);
        menuSet?.SetActive(true);
        CancelCall(nameof(checkAuthentication));
        CancelCall(nameof(ActivateButtons));
        CallLater(nameof(checkAuthentication), delay + 2f);
        CallLater(nameof(ActivateButtons), ButtonLockTime);
    }

    public void Close()
    {
        Owner.SetActive(false);
        IsMultiPlayer = false;
    }

    public bool isMenuOpen() => Owner.ActiveInHierarchy;

    public void checkAuthentication()
    {
        if (!Settings.HasKey(FirstRunKey)) Settings.SetInt(FirstRunKey, 1);
    }

    public void ActivateButtons() => SetButtonsLocked(false);

    /// <summary>The older name of <see cref="ActivateButtons"/>.</summary>
    public void UnlockButtons() => ActivateButtons();

    void FlyFromX(SceneObject? piece, float by, float delay)
    {
        if (AtRest(piece) is not { } o) return;
        Tween.MoveFrom(o, Tween.Args("x", o.Transform.Position.X + by, "time", 1f, "delay", delay));
    }

    /// <summary>A piece put back where it rests, so a page reopened mid-flight does not land off its place.</summary>
    static SceneObject? AtRest(SceneObject? piece)
    {
        if (!piece.Exists()) return null;
        Tween.Stop(piece);
        (piece!.Get<RestPose>() ?? piece.Add<RestPose>()).RestorePlace();
        return piece;
    }

    void SetButtonsLocked(bool locked)
    {
        foreach (var b in new[] { playBtn, settingsBtn })
            if (b.Exists()) b!.Interactable = !locked;
    }

    internal static void ResetStatics()
    {
        goingtoFail = false;
        signInFromLB = signInFromAch = false;
        instance = null;
    }
}
