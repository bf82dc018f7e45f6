/*
 * Manages the strip of variant entries shared by the categories. OnStart clones the template
 * button into items; a category tap in InventoryObjectBase then drops the strip and starts
 * AssignTextures, which gives the entries that category's icons. When the palette raises its close
 * event, Park moves the strip off the top of the screen.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>The small strip of variant entries that drops under a tapped category.</summary>
public class InventoryObjTypeList : Component
{
    public static InventoryObjTypeList? mee;
    public static bool isOpen;

    public Button? gob;
    public Func<Transform, Button>? gobCopy;
    public readonly List<Button> items = new();
    /// <summary>
    /// Entries take these names by position, whatever the category. They do not decide what is
    /// placed: a variant tap only arms, and the object comes from InventoryList.objectNameToCreate.
    /// </summary>
    public readonly List<string> objectNames = new()
    {
        "BoxBiglThin", "BoxSmallThin", "Curve90", "One4CircleSmall", "One4Circle", "Ramp", "InsideCurve",
        "SmallCone", "HalfCircle", "BoxAngle", "BoxSmallThick", "BoxBiglThick", "HalfRamp", "BigCone",
        "CurveConeSmall", "CurveConeLong", "CircleRotater", "circle", "Booster", "bomb",
    };
    public INVObjTypes[] ObjImagesArr = Array.Empty<INVObjTypes>();
    public int total = 2;
    public SceneObject? ListObject;
    public int slideValue = 130;

    protected override void OnStart()
    {
        mee = this;
        if (gob == null || gobCopy == null) return;
        // The template counts as one of the total, so a total of 2 makes a single copy.
        for (var i = 0; i < total - 1; i++)
        {
            var copy = gobCopy(gob.Transform.Parent!);
            copy.Owner.Name = gob.Owner.Name + i;
            copy.Transform.LocalScale = Vector3.One;
            items.Add(copy);
        }
    }

    protected override void OnEnabled()
    {
        ThemesList.isThemesOpenEvent += Nothing;
        MainView.IsTestingModeEvent += Nothing;
        MainView.IsEditorModeEvent += Nothing;
        InventoryList.isInventoryCloseEvent += Park;
    }

    protected override void OnDisabled()
    {
        ThemesList.isThemesOpenEvent -= Nothing;
        MainView.IsTestingModeEvent -= Nothing;
        MainView.IsEditorModeEvent -= Nothing;
        InventoryList.isInventoryCloseEvent -= Park;
    }

    /// <summary>The strip goes with the palette when it closes, rather than hanging alone over the track.</summary>
    void Park()
    {
        if (ListObject == null) return;
        // A drop still running would pull the strip back into view, so it is stopped before the
        // move. On a 1920 by 1080 screen the strip goes to height 1080 + 960 = 2040.
        Engine.Tweens.Tween.Stop(ListObject);
        ListObject.Transform.Position = new Vector3(ListObject.Transform.Position.X, Screen.Height + 0.5f * Screen.Width, 0);
    }

    /// <summary>
    /// Leaves the strip alone on these three events; opening the themes still parks it, because an
    /// open palette then closes and raises its close event.
    /// </summary>
    static void Nothing() { }

    /// <summary>After <paramref name="delay"/> seconds the entries show the variants of category <paramref name="index"/>.</summary>
    public IEnumerator AssignTextures(int index, float delay)
    {
        yield return Wait.Seconds(delay);
        Log.Info("assignTextures to sub types of objects");
        for (var i = 0; i < total && i < items.Count; i++)
        {
            var image = items[i].Get<Image>();
            // An index without icons leaves the old sprite in place, while the name and sub-index
            // below are still set.
            if (image != null && index >= 0 && index < ObjImagesArr.Length && i < ObjImagesArr[index].ObjImages.Length)
                image.OverrideSprite = ObjImagesArr[index].ObjImages[i];
            var entry = items[i].Get<InventoryObject>();
            if (entry == null) continue;
            // Read without a bounds check, so total may exceed the 20 names only while items holds
            // no more than 20.
            entry.objectName = objectNames[i];
            entry.objSubIndex = i;
        }
    }

    internal static void ResetStatics()
    {
        mee = null;
        isOpen = false;
    }
}
