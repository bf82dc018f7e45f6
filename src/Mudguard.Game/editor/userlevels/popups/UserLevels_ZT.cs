using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.popups;

using Mudguard.Engine.Core;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.menus;
using Mudguard.Game.services;

/// <summary>
/// The user-levels hub of the home scene: on to the created levels, the downloaded levels, the world
/// page or the main menu. When the level server gave no answer, the hub, entered from the menu,
/// opens on the player's own levels rather than on an empty online list.
/// </summary>
public class UserLevels_ZT : Component
{
    public Menu_Zentar? menuScriptRef;
    public SelectWorld_ZT? woldselectionRef;
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    /// <summary>The hub's panel; active while the hub is open.</summary>
    public SceneObject? userLevelsPop;
    public SceneObject? createPop1;
    public SceneObject? downloadPop;
    public Scrollbar? scroll;
    public Scrollbar? scroll2;
    public float val = 1000f;
    /// <summary>The home scene's fill of the online list.</summary>
    public OnlineLevelList? onlineList;

    // The own levels were shown instead of the hub once in this visit; coming back shows the hub.
    bool ownLevelsShown;

    public bool IsOpen => userLevelsPop.Exists() && userLevelsPop!.ActiveSelf;

    bool NoServerAnswer => onlineList.Exists() && onlineList!.Status == OnlineLevelList.Answer.None;

    protected override void OnEnabled() => OnlineLevelList.listFailedEvent += ListFailed;
    protected override void OnDisabled() => OnlineLevelList.listFailedEvent -= ListFailed;

    void ListFailed()
    {
        if (IsOpen && !ownLevelsShown) ShowOwnLevelsInstead();
    }

    void ShowOwnLevelsInstead()
    {
        ownLevelsShown = true;
        Log.Info("no answer from the level server: the player's own levels");
        OpenCreatedLvlPop();
    }

    public void Open()
    {
        Menu_Zentar.IsMultiPlayer = false;
        if (!ownLevelsShown && NoServerAnswer)
        {
            ShowOwnLevelsInstead();
            return;
        }
        if (userLevelsPop.Exists()) userLevelsPop!.SetActive(true);
        PopupEntrance.DropIn(objectsType1, val, 1f, _ => 0f);
        PopupEntrance.GrowIn(objectsType2, 0.5f, i => 0.3f + 0.2f * i);
        PopupEntrance.RiseIn(objectsType3, val, 0.5f, i => 0.3f * i);
        CancelCall(nameof(SetScrolValToStart));
        CallLater(nameof(SetScrolValToStart), 0.5f);
        Menu_Zentar.IsMultiPlayer = false;
    }

    public void SetScrolValToStart()
    {
        if (scroll.Exists()) scroll!.Value = 0f;
        if (scroll2.Exists()) scroll2!.Value = 0f;
    }

    public void Close()
    {
        if (userLevelsPop.Exists()) userLevelsPop!.SetActive(false);
    }

    public void OpenMenu()
    {
        ownLevelsShown = false;
        Close();
        if (menuScriptRef.Exists()) menuScriptRef!.Open(0f);
    }

    public void OpenWorldSelection()
    {
        ownLevelsShown = false;
        Close();
        if (woldselectionRef.Exists()) woldselectionRef!.Open();
    }

    public void OpenCreatedLvlPop()
    {
        Close();
        if (createPop1.Exists()) createPop1!.SetActive(true);
        if (SlidercreatelvlControlHorizontal.mee.Exists()) SlidercreatelvlControlHorizontal.mee!.setCreatedItems();
    }

    public void OpenDownloadedLevels()
    {
        Close();
        if (downloadPop.Exists()) downloadPop!.SetActive(true);
        if (SliderControlHorizontal.mee.Exists()) SliderControlHorizontal.mee!.setDownloadedItems();
    }
}
