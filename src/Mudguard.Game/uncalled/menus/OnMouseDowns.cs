/*
 * Turns a press into a menu action chosen by the name of the owning object, so a renamed scene
 * object loses its button. The menu, upgrade page, upgrade controller and sound manager are
 * reached through static references, and one that doesn't exist is skipped.
 */
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Game.menus;
using Mudguard.Game.services;

/// <summary>A named button of the stage; it acts on the press, unlike the world objects and tiles.</summary>
public class OnMouseDowns : Component, IPointerHandler3D
{
    public void OnPointerDown()
    {
        // Set before the name is tested, so a press on an object that matches no case raises it
        // too.
        QN_Menu.directClick = true;
        // A destroyed menu also becomes null here, which lets the ?. calls below skip it.
        var stage = QN_Menu.Obj.Exists() ? QN_Menu.Obj : null;
        switch (Owner.Name)
        {
            case "playBtn":
                stage?.ShowWorlds();
                Click();
                break;
            case "Ride":
                if (UpgradePage_Zentar.instance.Exists()) UpgradePage_Zentar.instance!.GotoLevel(Owner);
                Click();
                break;
            case "Next_Bike":
                if (UpgradeController_ZT.obj.Exists()) UpgradeController_ZT.obj!.NextItem();
                Click();
                break;
            case "Prev_Bike":
                if (UpgradeController_ZT.obj.Exists()) UpgradeController_ZT.obj!.PrevItem();
                Click();
                break;
            case "Wrld_Back":
                stage?.ShowMenu();
                if (LevelSelection.obj.Exists() && LevelSelection.obj!.menuScriptRef.Exists()) LevelSelection.obj.menuScriptRef!.Open(0);
                break;
        }
    }

    static void Click()
    {
        if (SoundManager.obj.Exists()) SoundManager.obj!.Buttonclicksound();
    }
}
