using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Game.texture_menus;

/// <summary>One theme button: a tap closes the strip, applies the theme and makes it the level's.</summary>
public class ThemeObject : Component
{
    public int themeId;
    public ThemesList? themeListRef;
    public Inventory? inventoryRef;
    public MainView? mainViewRef;

    public void changeTheme()
    {
        ThemesList.CurrentTheme = themeId;
        themeListRef?.ShowThemesList();
        themeListRef?.ChangeThemeTo(themeId);
        Menu.skyboxnumber = ThemesList.ThemeOf(themeId);
    }
}
