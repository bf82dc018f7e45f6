using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;

/// <summary>The overlay of the stage's levels view; back goes to the worlds view.</summary>
public class LevelSelection : StageOverlay
{
    public static LevelSelection? obj;
    /// <summary>Written by <see cref="OpenLevelSelection"/> only; the stage reads the world page's choice.</summary>
    public static int selectedWorld = 2;

    public Menu_Zentar? menuScriptRef;
    public SceneObject? Back;

    protected override void OnCreated()
    {
        obj = this;
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Menu_Zentar.IsMultiPlayer = false;
        if (Back.Exists()) Tween.Stop(Back);
    }

    public override void backClose() => OpenMenu();

    public void OpenMenu()
    {
        Close();
        if (QN_Menu.Obj.Exists()) QN_Menu.Obj!.ShowWorlds();
    }

    public void OpenLevelSelection(int woldNumber)
    {
        Menu_Zentar.IsMultiPlayer = false;
        Close();
        selectedWorld = woldNumber;
    }

    internal static void ResetStatics()
    {
        obj = null;
        selectedWorld = 2;
    }
}
