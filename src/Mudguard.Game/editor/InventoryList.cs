/*
 * Runs the palette strip and turns taps into placed objects. A category button stores its name in
 * objectNameToCreate and a variant entry raises InventoryObject.objectSelected; each mouse press
 * starts PlaceOnTap, which places through the Inventory script only when both are set. The static
 * isOpen tells ShowInventoryList which way to slide, and the static close event lets
 * InventoryObjTypeList put its variant strip away with the palette. OnStart copies the buttons
 * first, because AssignTextures, one second later, fills whatever items then holds.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The palette: a strip of the 22 category buttons that slides down from the top. A category tap
/// arms its name, a variant tap arms one placement, and the next tap in the play area places it.
/// </summary>
public class InventoryList : EditorSlidingList
{
    /// <summary>
    /// A name's index is its category id, which also picks the button's icon and its row of variant
    /// icons, so the order here must match those arrays. Inventory.creatObject places each entry
    /// that contains the armed name: with a "Ramp1" added, arming it would place "Ramp10" as well.
    /// </summary>
    public static readonly IReadOnlyList<string> objectNames = new[]
    {
        "Long1", "Long2", "Long3", "Up1", "Up2", "Up4", "Pipe1", "Pipe2", "SavePoint", "Bomb1", "Chain1",
        "train bogi", "Ramp10", "Ramp2", "Container1", "AnimType2", "AnimType1", "AnimType5", "AnimType4",
        "AnimType6", "BalancingTrack", "FallingTrack",
    };
    /// <summary>Taps this high up (a share of the screen height from the bottom) never place.</summary>
    public const float PlaceLimit = 0.7f;
    public const float SlideTime = 0.5f;

    public static InventoryList? mee;
    public static string objectNameToCreate = "";
    public static bool isOpen;
    public static event isInventoryOpen? isInventoryOpenEvent;
    public static event isInventoryClose? isInventoryCloseEvent;

    public Scrollbar? _scrollBar;
    public SceneObject? ObjectHintText;

    public InventoryList() : base(180) { }

    protected override Vector3 OpenDirection => -Vector3.UnitY;

    protected override void OnStart()
    {
        mee = this;
        isOpen = false;
        objectNameToCreate = "";
        CopyButtons(objectNames.Count - 1);
        CallLater(nameof(AssignTextures), 1f);
        // isOpen was just set to false, so this call opens the strip: the palette starts open.
        ShowInventoryList();
    }

    protected override void OnEnabled()
    {
        // These events are static and outlive the component, so OnDisabled has to remove the same
        // handlers.
        ThemesList.isThemesOpenEvent += HideInventoryList;
        MainView.IsTestingModeEvent += TestingOpened;
        MainView.IsEditorModeEvent += EditorOpened;
    }

    protected override void OnDisabled()
    {
        ThemesList.isThemesOpenEvent -= HideInventoryList;
        MainView.IsTestingModeEvent -= TestingOpened;
        MainView.IsEditorModeEvent -= EditorOpened;
    }

    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) StartRoutine(PlaceOnTap());
    }

    IEnumerator PlaceOnTap()
    {
        // The pointer is read after this wait, here and in creatObject, so the object lands where
        // the pointer is 0.1 s after the press.
        yield return Wait.Seconds(0.1f);
        if (Input.MousePosition.Y >= PlaceLimit * Screen.Height) yield break;
        if (!InventoryObject.objectSelected || objectNameToCreate == "") yield break;
        inventoryScript?.creatObject(objectNameToCreate);
        // InventoryObject.selectObject switched the hint on, so this toggle switches it off.
        ShowObjectHintText();
        // Only the variant is disarmed; the category name stays, so another variant tap places the
        // same category again.
        InventoryObject.objectSelected = false;
    }

    /// <summary>Gives each category button its icon, name and id.</summary>
    public void AssignTextures()
    {
        for (var id = 0; id < objectNames.Count && id < items.Count; id++)
        {
            var image = items[id].Get<Image>();
            if (image != null && inventoryScript != null && id < inventoryScript.ObjImages.Length)
                image.OverrideSprite = inventoryScript.ObjImages[id];
            var entry = items[id].Get<InventoryObjectBase>();
            if (entry == null) continue;
            entry.objectName = objectNames[id];
            entry.id = id;
        }
        if (_scrollBar != null) _scrollBar.Value = 0;
    }

    /// <summary>Slides the strip open or closed.</summary>
    public void ShowInventoryList()
    {
        if (!isOpen)
        {
            Slide(open: true);
            isInventoryOpenEvent?.Invoke();
            HideObjectHintText();
            InventoryObject.objectSelected = false;
        }
        else
        {
            Slide(open: false);
            isInventoryCloseEvent?.Invoke();
        }
        // Flipped last, so listeners to either event still see the old value; HideInventoryList
        // clears it before raising the close event.
        isOpen = !isOpen;
    }

    public void HideInventoryList()
    {
        if (!isOpen) return;
        Slide(open: false);
        isOpen = false;
        HideObjectHintText();
        isInventoryCloseEvent?.Invoke();
    }

    protected override void HideList() => HideInventoryList();

    public void ShowObjectHintText() => ObjectHintText?.SetActive(!ObjectHintText.ActiveSelf);
    public void OnlyShowHintText() => ObjectHintText?.SetActive(true);
    public void HideObjectHintText() => ObjectHintText?.SetActive(false);

    internal static void ResetStatics()
    {
        mee = null;
        objectNameToCreate = "";
        isOpen = false;
        isInventoryOpenEvent = null;
        isInventoryCloseEvent = null;
    }
}
