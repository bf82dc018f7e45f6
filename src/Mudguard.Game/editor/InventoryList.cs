using System.Collections;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game;

public delegate void isInventoryOpen();
public delegate void isInventoryClose();

/// <summary>
/// The palette: a strip of the 22 category buttons that slides down from the top. A category tap
/// arms its name, a variant tap arms one placement, and the next tap in the play area places it.
/// </summary>
public class InventoryList : Component
{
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

    public Button? gob;
    /// <summary>Makes another button like <see cref="gob"/> under the given parent.</summary>
    public Func<Transform, Button>? gobCopy;
    public readonly List<Button> items = new();
    public Inventory? inventoryScript;
    public Scrollbar? _scrollBar;
    public SceneObject? ListObject, ListButton, ListButton2, ObjectHintText;
    public int slideValue = 180;

    readonly Dictionary<SceneObject, Vector3> home = new();

    protected override void OnStart()
    {
        mee = this;
        isOpen = false;
        objectNameToCreate = "";
        if (gob != null && gobCopy != null)
            for (var i = 0; i < objectNames.Count - 1; i++)
            {
                var copy = gobCopy(gob.Transform.Parent!);
                copy.Owner.Name = gob.Owner.Name + i;
                copy.Transform.LocalScale = Vector3.One;
                items.Add(copy);
            }
        CallLater(nameof(AssignTextures), 1f);
        ShowInventoryList();
    }

    protected override void OnEnabled()
    {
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
        yield return Wait.Seconds(0.1f);
        if (Input.MousePosition.Y >= PlaceLimit * Screen.Height) yield break;
        if (!InventoryObject.objectSelected || objectNameToCreate == "") yield break;
        inventoryScript?.creatObject(objectNameToCreate);
        ShowObjectHintText();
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

    public void TestingOpened()
    {
        HideInventoryList();
        CallLater(nameof(HideListButton), 0.5f);
    }

    public void EditorOpened()
    {
        CancelCall(nameof(HideListButton));
        ListButton?.SetActive(true);
        ListButton2?.SetActive(true);
    }

    public void HideListButton()
    {
        ListButton?.SetActive(false);
        ListButton2?.SetActive(false);
    }

    public void ShowObjectHintText() => ObjectHintText?.SetActive(!ObjectHintText.ActiveSelf);
    public void OnlyShowHintText() => ObjectHintText?.SetActive(true);
    public void HideObjectHintText() => ObjectHintText?.SetActive(false);

    void Slide(bool open)
    {
        foreach (var o in new[] { ListObject, ListButton2 })
        {
            if (o == null) continue;
            // Measured from where the strip was built, so a toggle in mid-slide cannot walk it off its place.
            if (!home.TryGetValue(o, out var closed)) home[o] = closed = o.Transform.LocalPosition;
            var to = open ? closed - new Vector3(0, slideValue, 0) : closed;
            Tween.MoveTo(o, Tween.Args("position", to, "time", SlideTime, "islocal", true));
        }
    }

    internal static void ResetStatics()
    {
        mee = null;
        objectNameToCreate = "";
        isOpen = false;
        isInventoryOpenEvent = null;
        isInventoryCloseEvent = null;
    }
}
