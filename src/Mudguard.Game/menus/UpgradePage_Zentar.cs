/*
 * Shows the garage, moves the camera between its categories and starts the ride. Open activates
 * the page, swaps set1 for set2 and registers checkBack with BackNavController, while OnEnabled
 * plays the entrance. UpgradeController_ZT calls back through the static instance: a new category
 * goes to moveCamTo, a chosen item to SetBikesRotation. CheckBuyBtn leads to GotoLevel, which asks
 * the catalogue about the lock before it loads the loading scene, whereas GotoLvlFromWC skips that
 * question.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;

/// <summary>
/// The garage page: the last page before a built-in level. Flies the camera to what the chosen
/// category dresses and starts the level, unless the chosen item is still locked.
/// </summary>
public class UpgradePage_Zentar : Component
{
    public const string LevelScene = "InGameNew", LoadingScene = "Loading";

    public static UpgradePage_Zentar? instance;
    /// <summary>How often the page became active in this run; only logged.</summary>
    public static int bikeUpgradeVisits;

    public Menu_Zentar? menuScriptRef;
    public UpgradeController_ZT? upgradeCtrScriptRef;
    public LevelSelection_Zentar? lvlSelctionScript;
    public RateUs_ZT? rateScriptRef;
    public Share_ZT? shareRef;
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public float val = 150f;
    public Transform? upgradeCamPos, trouserCamPos, helmetPos, pantCamPos;
    /// <summary>
    /// Position and angles of the last camera mark that moveCamTo found; a missing mark leaves them
    /// unchanged.
    /// </summary>
    public Vector3 targPos, targRotation;
    public SceneObject? bikeObjectRef;
    public SceneObject? bikeUpgradeEffect;
    /// <summary>
    /// Opposites: Open hides set1 and shows set2, Close does the reverse.
    /// </summary>
    public SceneObject? set1, set2;

    protected override void OnCreated()
    {
        // Registered before the page hides itself, so other classes can reach it through instance
        // while it is inactive.
        instance = this;
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        // An object can be switched on under an inactive parent; then nothing is visible, so no
        // entrance plays and no visit is counted.
        if (!Owner.ActiveInHierarchy) return;
        PopupEntrance.DropIn(objectsType1, val, 1.5f, _ => 0f);
        PopupEntrance.RiseIn(objectsType2, val, 1.5f, _ => 0f);
        bikeUpgradeVisits++;
        Log.Info("garage visits " + bikeUpgradeVisits);
    }

    public void Open()
    {
        Owner.SetActive(true);
        Log.Info("Open Upgrade Page");
        if (menuScriptRef.Exists() && menuScriptRef!.menuSet.Exists()) menuScriptRef.menuSet!.SetActive(true);
        if (set1.Exists()) set1!.SetActive(false);
        if (set2.Exists()) set2!.SetActive(true);
        UpdatePageStatus();
    }

    public void Close()
    {
        Owner.SetActive(false);
        if (set1.Exists()) set1!.SetActive(true);
        if (set2.Exists()) set2!.SetActive(false);
    }

    public void UpdatePageStatus() => BackNavController.Push(Owner, checkBack);

    public void checkBack() { }

    /// <summary>Back from the garage always lands on the stage's level view.</summary>
    public void OpenLvlSelection()
    {
        // Close comes first because it brings set1 back and hides set2 before the stage switches
        // to its levels.
        Close();
        if (QN_Menu.Obj.Exists()) QN_Menu.Obj!.ShowLevels();
    }

    public void backClose() => OpenLvlSelection();

    /// <summary>The Ride step: a locked item stops it (the catalogue has bought it or opened the store).</summary>
    public void GotoLevel(SceneObject? Go)
    {
        // isItemLocked can itself buy the item or open the store, so it stands last in the
        // condition: multiplayer returns no lock and must not trigger it. Call it once per press,
        // not as a plain query.
        if (!Menu_Zentar.IsMultiPlayer && upgradeCtrScriptRef.Exists() && upgradeCtrScriptRef!.isItemLocked()) return;
        var col = Go.Exists() ? Go!.Get<Collider3D>() : null;
        // Reached only when the ride goes ahead, so a press stopped by a lock leaves the collider
        // on and the button can be pressed again.
        if (col != null) col.Enabled = false;
        Runtime.Current.Scenes.Load(LoadingScene);
        LoadingCs.nextlevel = LevelScene;
        Log.Info("ride from " + Owner.Name);
    }

    public void CheckBuyBtn()
    {
        // GotoLevel simply returns on a locked item, so the click sound plays whether or not the
        // ride starts.
        GotoLevel(Owner);
        if (SoundManager.obj.Exists()) SoundManager.obj!.Buttonclicksound();
    }

    /// <summary>The daily challenge's start: straight to the level under the loading overlay, no lock check.</summary>
    public void GotoLvlFromWC()
    {
        // The selected level counts from 1 and levelToLoad from 0: selecting level 7 stores 6.
        LevelsManager.levelToLoad = LevelSelection_Zentar.SelectedLevel - 1;
        loading.LoadTheLevel(LevelScene);
    }

    public void moveCamTo(int i)
    {
        // The index is the catalogue's category: 1 Jersey, 2 Helmet, 3 Pants. Bike (0), Pack (4)
        // and unknown numbers share upgradeCamPos.
        var target = i switch { 1 => trouserCamPos, 2 => helmetPos, 3 => pantCamPos, _ => upgradeCamPos };
        // Runs before the checks below, so the sound and effect come even when there is no mark or
        // camera to move.
        SetBikesRotation();
        if (!target.Exists()) return;
        targPos = target!.Position;
        targRotation = target.EulerAngles;
        var cam = Camera.Main?.Owner;
        if (cam == null) return;
        // Ends a flight still under way, so quick tab changes don't leave two moves pulling the
        // camera to different marks.
        Tween.Stop(cam);
        Tween.MoveTo(cam, Tween.Args("position", targPos, "time", 1f));
        Tween.RotateTo(cam, Tween.Args("rotation", targRotation, "time", 1f));
    }

    public void SetBikesRotation()
    {
        if (bikeObjectRef.Exists()) Tween.Stop(bikeObjectRef!);
        if (SoundManager.obj.Exists()) SoundManager.obj!.PlaySource1Clip(1, 0);
        if (bikeUpgradeEffect.Exists()) bikeUpgradeEffect!.SetActive(true);
        CallLater(nameof(hidebikeEffect), 1f);
    }

    public void hidebikeEffect()
    {
        // Drops hides still queued under this name by other quick choices, since the effect is
        // already going off.
        CancelCall(nameof(hidebikeEffect));
        if (bikeUpgradeEffect.Exists()) bikeUpgradeEffect!.SetActive(false);
    }

    public void AnimateBikeObject()
    {
        Log.Info(" bef Complete");
        if (bikeObjectRef.Exists()) Tween.Stop(bikeObjectRef!);
        // The second stop, 1.1 seconds later, also ends a tween started on the bike in the
        // meantime.
        CallLater(nameof(completeAnim), 1.1f);
    }

    public void completeAnim()
    {
        Log.Info(" on Complete");
        if (bikeObjectRef.Exists()) Tween.Stop(bikeObjectRef!);
    }

    internal static void ResetStatics()
    {
        instance = null;
        bikeUpgradeVisits = 0;
    }
}
