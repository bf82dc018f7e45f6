using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;

/// <summary>The overlay of the stage's worlds view; back goes to the menu view and the main menu page.</summary>
public class WolrdSelection : StageOverlay
{
    public static WolrdSelection? obj;

    public Menu_Zentar? ReffMenu;

    /// <summary>Hidden at once, so the stage's own start may open it in the first frame.</summary>
    protected override void OnCreated()
    {
        obj = this;
        Owner.SetActive(false);
    }

    public override void backClose()
    {
        Close();
        if (QN_Menu.Obj.Exists()) QN_Menu.Obj!.ShowMenu();
        if (ReffMenu.Exists()) ReffMenu!.Open(0);
    }

    internal static void ResetStatics() => obj = null;
}
