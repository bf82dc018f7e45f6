using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>One category button of the palette: a tap arms its name and drops the variant strip under it.</summary>
public class InventoryObjectBase : Component
{
    /// <summary>How far under the button the variant strip stops, as a share of the screen width.</summary>
    public const float StripDrop = 0.085f;
    public const float StripRaise = 0.5f;

    public string objectName = "";
    public int id;
    public SceneObject? InvSubObjList;
    public InventoryObjTypeList? InvObjTypeListRef;

    public void OpenSubTypes()
    {
        InventoryList.objectNameToCreate = objectName;
        var strip = InvSubObjList;
        if (strip != null)
        {
            Tween.Stop(strip);
            var at = Transform.Position;
            strip.Transform.Position = at + new Vector3(0, StripRaise * Screen.Width, 0);
            Tween.MoveTo(strip, Tween.Args("position", at - new Vector3(0, StripDrop * Screen.Width, 0), "time", 0.5f));
        }
        InvObjTypeListRef?.StartRoutine(InvObjTypeListRef.AssignTextures(id, 0.2f));
    }

    public void selectObjectName() => InventoryList.objectNameToCreate = objectName;

    public void CloseSubTypes()
    {
        if (InvSubObjList != null) InvSubObjList.Transform.Position = Transform.Position + new Vector3(0, StripRaise * Screen.Width, 0);
    }
}
