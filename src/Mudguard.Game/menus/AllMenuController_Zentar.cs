/*
 * Runs the home scene's start and its back command. OnStart resets static flags that outlive a
 * scene change, then Open tweens three groups of decoration into place. TryBack walks two ordered
 * lists of pairs, an object that may be showing and the action that leaves it: Popups through
 * CheckAllPops first, then Pages. The first active entry is acted on and the walk stops, so one
 * command undoes one step, and the order of the lists is the order of priority.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.menus.race;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.texture_level;

/// <summary>
/// The root of the home scene: clears the run state other scenes left behind, plays the entry of
/// the decoration, and owns the back command (top popup first, else one step back from the page).
/// </summary>
public partial class AllMenuController_Zentar : Component
{
    /// <summary>Written by other scenes before they come home; the home scene opens the same way whatever it holds.</summary>
    public static int startwithPage;

    /// <summary>
    /// Seconds before the moving pieces set off; the scaling pieces start one second earlier, so 2
    /// makes them start at 1.
    /// </summary>
    public float delayy = 2f;
    public float moveValue = 100f;
    /// <summary>
    /// The groups differ in their entry: the first comes from moveValue above, the second from
    /// moveValue below, the third shrinks from scale 3.
    /// </summary>
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public SceneObject?[] titleObjs = Array.Empty<SceneObject?>();
    public Animator? camAnimator;
    public SceneObject? FreeCoinsPage;

    public StorePage_ZT? storepageScriptRef;
    public RateUs_ZT? rateScriptRef;
    public Share_ZT? shareRef;
    public DailyBonus_ZT? dailyBonusRef;
    public moreRacingGames_ZT? moreRacingRef;
    public logInPage_ZT? loginScriptRef;
    public Profile_ZT? profileScriptRef;
    public SelectWorld_ZT? selectWorldRef;
    public LevelSelection_Zentar? lvlScriptRef;
    public Settings_Zentar? settingsScriptRef;
    public UpgradePage_Zentar? upgradeScriptRef;
    public DailyChallangePage_ZT? dailyChallangeRef;
    public UserLevels_ZT? userLevelsRef;
    public CreatedLevels_ZT? createdLvlsRef;
    public CreateNewLevel_ZT? createNewLvlRef;
    public DownloadLevels_ZT? downloadLevelRef;
    public SelectMultiPlayerWorld? multiplayerWorldSelectRef;

    protected override void OnStart()
    {
        FreeCoinsPage?.SetActive(false);
        // These are statics, so a test ride or finished level would otherwise still be flagged
        // when the next scene reads them.
        MainView.nowinTestMode = false;
        MainView.olderFlow = false;
        prevCreated.lvledit = false;
        BodyTriggerCs.EditorlevelComplete = false;
        BodyTriggerCs.Islevelcompleted = false;
        Leveltarget.isreset = true;
        triggercheck.savepos = Vector3.Zero;
        Open(delayy);
        startwithPage = 0;
        // The marker value means that no save point is held, so the next ride does not begin from
        // an old one.
        GameController.savepoint = GameController.NoSavePoint;
        DailyChallangePage_ZT.isDailyChalLevelPlaying = false;
    }

    /// <summary>The decoration's entry: each piece jumps off and comes back to where it stands.</summary>
    public void Open(float _delay)
    {
        // With moveValue 100, a piece standing at y 20 starts at 120 and returns to 20. Stopped
        // runs before the position is read, because arguments are evaluated left to right.
        foreach (var o in Live(objectsType1))
            Tween.MoveFrom(Stopped(o), Tween.Args("y", o.Transform.Position.Y + moveValue, "time", 1f, "delay", _delay));
        foreach (var o in Live(objectsType2))
            Tween.MoveFrom(Stopped(o), Tween.Args("y", o.Transform.Position.Y - moveValue, "time", 1f, "delay", _delay));
        foreach (var o in Live(objectsType3))
            Tween.ScaleFrom(Stopped(o), Tween.Args("Scale", new Vector3(3), "time", 0.5f, "delay", _delay - 1f, "easetype", "easeInOutSine"));
    }

    public void OpenStore()
    {
        if (storepageScriptRef.Exists()) storepageScriptRef!.Open();
    }

    public void ShowFreeCoinsPage() => FreeCoinsPage?.SetActive(true);

    /// <summary>Closes the topmost popup, or else steps back from the open page.</summary>
    public void CheckBack() => TryBack();

    /// <summary>The back command; false when no popup or page of its lists was open.</summary>
    public bool TryBack()
    {
        // Popups come first, so a page under an open popup stays put until the next command.
        if (CheckAllPops()) return true;
        foreach (var (shown, back) in Pages())
            if (shown.Exists() && shown!.ActiveSelf)
            {
                back();
                return true;
            }
        return false;
    }

    /// <summary>True when a popup was closed, or when the user-level store is busy and the command must be swallowed.</summary>
    public bool CheckAllPops()
    {
        foreach (var (shown, close) in Popups())
            if (shown.Exists() && shown!.ActiveSelf)
            {
                close();
                return true;
            }
        // Nothing is closed here: returning true while the loading screen shows keeps TryBack from
        // leaving the page in the middle of a load.
        var store = LevelParser.mee;
        return store.Exists() && store!.loadingscreen.Exists() && store.loadingscreen!.ActiveSelf;
    }

    /// <summary>
    /// A missing reference yields a null object, which the callers skip. An action runs only after
    /// its object was found active, which is why the lambdas can use the reference without a check.
    /// </summary>
    IEnumerable<(SceneObject? Shown, Action Act)> Popups()
    {
        yield return (storepageScriptRef?.Owner, () => storepageScriptRef!.Close());
        yield return (rateScriptRef?.Owner, () => rateScriptRef!.Close());
        yield return (shareRef?.Owner, () => shareRef!.Close());
        yield return (dailyBonusRef?.Owner, () => dailyBonusRef!.Close());
        yield return (moreRacingRef?.Owner, () => moreRacingRef!.Close());
        yield return (loginScriptRef?.Owner, () => loginScriptRef!.Close());
        yield return (profileScriptRef?.Owner, () => profileScriptRef!.Close());
        // World selection is treated as a popup although its action opens the menu, so it is
        // handled before the entries in Pages.
        yield return (selectWorldRef?.Owner, () => selectWorldRef!.OpenMenu());
    }

    IEnumerable<(SceneObject? Shown, Action Act)> Pages()
    {
        yield return (lvlScriptRef?.Owner, () => lvlScriptRef!.OpenWorldSelection());
        yield return (settingsScriptRef?.Owner, () => settingsScriptRef!.OpenMenu());
        yield return (upgradeScriptRef?.Owner, () => upgradeScriptRef!.OpenLvlSelection());
        // The method is named by a string, so the compiler will not notice if OpenMenu is renamed.
        yield return (dailyChallangeRef?.Owner, () => dailyChallangeRef!.Owner.Send("OpenMenu"));
        // The object tested is the page's own userLevelsPop, not the component's owner as in the
        // other entries, so the component must exist before the field is read.
        yield return (userLevelsRef.Exists() ? userLevelsRef!.userLevelsPop : null, () => userLevelsRef!.OpenWorldSelection());
        yield return (createdLvlsRef?.Owner, () => createdLvlsRef!.Back());
        yield return (createNewLvlRef?.Owner, () => createNewLvlRef!.Back());
        yield return (downloadLevelRef?.Owner, () => downloadLevelRef!.Back());
        yield return (multiplayerWorldSelectRef?.Owner, () => multiplayerWorldSelectRef!.OpenWoldSelection());
    }

    /// <summary>The title's own entry; nothing starts it.</summary>
    public IEnumerator cameraStartUp()
    {
        yield return Wait.Seconds(0.1f);
        // The camera's animator is held off while the title plays. The last tween ends at 2 + 0.5
        // = 2.5 s, inside the 3 s wait before it is switched on again.
        if (camAnimator.Exists()) camAnimator!.Enabled = false;
        foreach (var t in titleObjs) t?.SetActive(true);
        // ElementAtOrDefault gives null past the end, so a title with fewer than four objects just
        // skips the later tweens.
        if (titleObjs.ElementAtOrDefault(0) is { } a) Tween.FadeFrom(a, Tween.Args("alpha", 0f, "time", 1f, "easetype", "easeInSine"));
        if (titleObjs.ElementAtOrDefault(1) is { } b) Tween.FadeFrom(b, Tween.Args("alpha", 0f, "time", 1f, "delay", 0.6f, "easetype", "easeInSine"));
        if (titleObjs.ElementAtOrDefault(2) is { } c) Tween.MoveFrom(c, Tween.Args("x", -50f, "time", 0.8f, "delay", 1f, "easetype", "easeInSine"));
        if (titleObjs.ElementAtOrDefault(3) is { } d) Tween.ScaleFrom(d, Tween.Args("Scale", new Vector3(20), "time", 0.5f, "delay", 2f, "easetype", "easeInOutElastic"));
        yield return Wait.Seconds(3f);
        if (camAnimator.Exists()) camAnimator!.Enabled = true;
        CallLater(nameof(runActions), 8f);
    }

    /// <summary>
    /// Target of the delayed call that ends cameraStartUp; it does nothing.
    /// </summary>
    public void runActions() { }

    /// <summary>
    /// Drops entries that are null or no longer exist, so the tweens in Open need no checks of
    /// their own.
    /// </summary>
    static IEnumerable<SceneObject> Live(IEnumerable<SceneObject?> list) => list.Where(o => o.Exists())!;

    /// <summary>
    /// Ends a tween still running on the piece, so that calling Open again does not leave two of
    /// them driving it.
    /// </summary>
    static SceneObject Stopped(SceneObject o)
    {
        Tween.Stop(o);
        return o;
    }

    internal static void ResetStatics() => startwithPage = 0;
}
