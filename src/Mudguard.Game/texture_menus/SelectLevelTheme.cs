using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding;
using Mudguard.Game.services;

/// <summary>
/// The older new-level page: a track length (stored, so the editor builds that length), a theme
/// of the editor's, back, and the start into the editor.
/// </summary>
public class SelectLevelTheme : Component
{
    public static readonly string[] LengthButtons = { "250Mts", "500Mts", "1000Mts" };
    /// <summary>Theme buttons and the editor theme each stands for; the fantasy theme has none.</summary>
    public static readonly (string Button, int Theme)[] ThemeButtons = { ("iceTheme", 3), ("nightTheme", 2), ("skyTheme", 0), ("fantasyTheme", -1), ("desertTheme", 1) };

    /// <summary>Looks of the 250, 500 and 1000 buttons, chosen and not chosen.</summary>
    public Texture?[] selectedTex = new Texture?[3];
    public Texture?[] resetTex = new Texture?[3];
    public Texture? themeChosen, themeOther;

    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) BtnClicks(Input.MousePosition);
    }

    public void BtnClicks(Vector2 position)
    {
        if (ScreenTaps.Hit("backSelTheme", position))
        {
            Menu_Ostrin.SelectthemeDown();
            Menu_Ostrin.CreatelvlUp();
        }
        for (int i = 0; i < LengthButtons.Length; i++)
            if (ScreenTaps.Hit(LengthButtons[i], position)) ChooseLength(i);
        if (ScreenTaps.Hit("enterNameSrart", position)) StartEditor();
        foreach (var (button, theme) in ThemeButtons)
        {
            if (!ScreenTaps.Hit(button, position)) continue;
            Log.Info("theme button " + button);
            if (theme >= 0) ChooseTheme(theme);
        }
    }

    /// <summary>Shows the length chosen and keeps it for the editor: code 1, 2, 3 for 250, 500, 1000.</summary>
    public void ChooseLength(int index)
    {
        for (int k = 0; k < LengthButtons.Length; k++)
            if (SceneObject.Find(LengthButtons[k])?.Get<ScreenTexture>() is { } t) t.Texture = k == index ? selectedTex[k] : resetTex[k];
        Menu.lvldistance = index + 1;
    }

    public void ChooseTheme(int theme)
    {
        Menu.skyboxnumber = theme;
        foreach (var (button, t) in ThemeButtons)
            if (SceneObject.Find(button)?.Get<ScreenTexture>() is { } tex) tex.Color = ScreenTexture.Neutral.WithAlpha(t == theme ? 0.5f : 0.22f);
    }

    void StartEditor()
    {
        if (Runtime.Current.Scenes.IsLoadPending) return;
        prevCreated.lvledit = false;
        Menu.Isdialymode = false;
        loading.LoadTheLevel(RideScenes.LevelEditor);
    }
}
