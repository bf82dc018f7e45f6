using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.services;
using Mudguard.Game.shared;

/// <summary>
/// The level page of the home canvas: the world's title and the level strip; its play button
/// opens the garage for the level in focus when that level is open.
/// </summary>
public class LevelSelection_Zentar : Component
{
    /// <summary>The 1-based level in focus on the level strip; 0 until a level page sets it. Kept in <see cref="RideSession.FocusedLevel"/>.</summary>
    public static int SelectedLevel { get => RideSession.FocusedLevel; set => RideSession.FocusedLevel = value; }

    public Menu_Zentar? menuScriptRef;
    public UpgradePage_Zentar? upgradeScriptRef;
    public LevelButtonsCreator_ZT? levelButtonsCreatorRef;
    public SelectWorld_ZT? worldSelectionRef;
    /// <summary>The objects that make up the page; it is open while they show.</summary>
    public SceneObject?[] objs = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public Image? title;
    public Sprite?[] titleImgs = Array.Empty<Sprite?>();
    public float moveValue = 100f;

    protected override void OnEnabled()
    {
        Log.Info("level page shown");
        PopupEntrance.DropIn(objectsType1, moveValue, 1f, _ => 0f);
        PopupEntrance.RiseIn(objectsType2, moveValue, 1f, _ => 0f);
        PopupEntrance.FadeIn(objectsType3, 0.5f);
        DailyChallangePage_ZT.isDailyChalLevelPlaying = false;
        var w = SelectWorld_ZT.selectedWorld;
        if (title.Exists() && w >= 1 && w <= titleImgs.Length) title!.Sprite = titleImgs[w - 1];
    }

    public void Open()
    {
        foreach (var o in objs) o?.SetActive(true);
    }

    public void Close()
    {
        foreach (var o in objs) o?.SetActive(false);
    }

    public void OpenWorldSelection()
    {
        Close();
        if (worldSelectionRef.Exists()) worldSelectionRef!.Open();
    }

    public void OpenMenu()
    {
        Close();
        if (menuScriptRef.Exists()) menuScriptRef!.Open(0);
    }

    /// <summary>The level in focus, when the strip has a tile of that number.</summary>
    public LevelSObject? FocusedTile()
    {
        var tiles = levelButtonsCreatorRef.Exists() ? levelButtonsCreatorRef!.lvlButtons : null;
        return tiles != null && SelectedLevel >= 1 && SelectedLevel <= tiles.Count ? tiles[SelectedLevel - 1] : null;
    }

    public void OpenUpgrade()
    {
        var tile = FocusedTile();
        Log.Info("level " + SelectedLevel + " locked: " + (tile?.isLock.ToString() ?? "no tile"));
        if (tile == null || tile.isLock != 0) return;
        Close();
        // Through the stage, as a stage tile goes: the camera flies to the garage and the level becomes the stored choice.
        if (QN_Menu.Obj.Exists()) QN_Menu.Obj!.GoUpgradePage(SelectedLevel);
        else if (upgradeScriptRef.Exists()) upgradeScriptRef!.Open();
        else Log.Warn("no garage page on the home canvas");
    }

}
