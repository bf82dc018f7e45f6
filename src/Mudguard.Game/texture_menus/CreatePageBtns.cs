using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.editor.userlevels;

/// <summary>
/// The older created-levels page: a new level (to the length and theme page), back to the
/// user-levels page, and a play and an edit button for each stored level shown.
/// </summary>
public class CreatePageBtns : Component
{
    public const string NewButton = "createNewLevel", BackButton = "createBack", PlayPrefix = "createdPlay", EditPrefix = "createdEdit";

    /// <summary>The level codes of the rows, in row order.</summary>
    public string[] codes = Array.Empty<string>();

    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) BtnClicks(Input.MousePosition);
    }

    public void BtnClicks(Vector2 position)
    {
        if (ScreenTaps.Hit(NewButton, position))
        {
            Menu_Ostrin.CreatelvlDown();
            Menu_Ostrin.SelectthemeUp();
        }
        if (ScreenTaps.Hit(BackButton, position))
        {
            Menu_Ostrin.CreatelvlDown();
            Menu_Ostrin.userlvlUp();
        }
        for (int i = 0; i < codes.Length; i++)
        {
            if (ScreenTaps.Hit(PlayPrefix + i, position)) Open(codes[i], edit: false);
            if (ScreenTaps.Hit(EditPrefix + i, position)) Open(codes[i], edit: true);
        }
    }

    static void Open(string code, bool edit)
    {
        if (!LevelParser.mee.Exists() || Runtime.Current.Scenes.IsLoadPending) return;
        Menu.InCrateLvl = Menu.InDownloadLvl = false;
        prevCreated.lvledit = edit;
        if (edit) prevCreated.overwriteLevelName = code;
        LevelParser.mee!.getLevelDataAt(code, true);
    }
}
