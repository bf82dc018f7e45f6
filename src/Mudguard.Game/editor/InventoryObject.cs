using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;

/// <summary>One variant entry: a tap arms exactly one placement of the armed category.</summary>
public class InventoryObject : Component
{
    /// <summary>A variant was tapped; the next play-area tap places an object.</summary>
    public static bool objectSelected;

    public string objectName = "";
    public int objSubIndex;
    public InventoryList? inventoryListRef;
    public Inventory? inventoryRef;
    public InventoryObjectBase? inventoryObjBaseRef;

    public void selectObject()
    {
        objectSelected = true;
        inventoryListRef?.OnlyShowHintText();
        if (Tutorialhelp.Obj.Exists() && Tutorialhelp.HelpMode)
        {
            Tutorialhelp.Helpcount++;
            Tutorialhelp.Obj!.Nexthelp();
        }
    }

    internal static void ResetStatics() => objectSelected = false;
}
