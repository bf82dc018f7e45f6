using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.texture_menus;


/// <summary>
/// The theme picker: a strip of four theme buttons sliding in from the left. A theme shows its own
/// scenery and sky (fog for the first only) and becomes the level's theme in <see cref="Menu.skyboxnumber"/>.
/// </summary>
public class ThemesList : EditorSlidingList
{
    public const int Count = 4;

    public static ThemesList? mee;
    public static int CurrentTheme;
    public static bool isOpen;
    public static event isThemesOpen? isThemesOpenEvent;
    public static event ThemeChanged? ThemeChangedEvent;

    public readonly List<string> objectNames = new() { "Theme1", "Theme2", "Theme3", "Theme4" };
    public SceneObject?[] themes = new SceneObject?[Count];
    public SkyLook?[] skybox = new SkyLook?[Count];
    public Sprite?[] ThemeSkins = new Sprite?[Count];
    public Color[] themeFogColor = Array.Empty<Color>();

    public ThemesList() : base(160) { }

    protected override Vector3 OpenDirection => Vector3.UnitX;

    /// <summary>The theme a stored value stands for: anything outside 0..3 is theme 0.</summary>
    public static int ThemeOf(int value) => value is >= 0 and < Count ? value : 0;

    protected override void OnStart()
    {
        mee = this;
        isOpen = false;
        CurrentTheme = 0;
        CopyButtons(objectNames.Count - 1);
        CallLater(nameof(AssignTextures), 1f);
        // A level is saved with the theme it shows.
        Menu.skyboxnumber = ThemeOf(Menu.skyboxnumber);
        ChangeThemeTo(Menu.skyboxnumber);
    }

    protected override void OnEnabled()
    {
        InventoryList.isInventoryOpenEvent += HideThemesList;
        MainView.IsTestingModeEvent += TestingOpened;
        MainView.IsEditorModeEvent += EditorOpened;
    }

    protected override void OnDisabled()
    {
        InventoryList.isInventoryOpenEvent -= HideThemesList;
        MainView.IsTestingModeEvent -= TestingOpened;
        MainView.IsEditorModeEvent -= EditorOpened;
    }

    public void AssignTextures()
    {
        for (var i = 0; i < Count && i < items.Count; i++)
        {
            var image = items[i].Get<Image>();
            if (image != null) image.OverrideSprite = ThemeSkins[i];
            var entry = items[i].Get<ThemeObject>();
            if (entry != null) entry.themeId = i;
        }
    }

    /// <summary>Shows theme <paramref name="val"/>: its scenery alone, its sky, fog for theme 0 only.</summary>
    public void ChangeThemeTo(int val)
    {
        val = ThemeOf(val);
        foreach (var t in themes) t?.SetActive(false);
        themes[val]?.SetActive(true);
        var rs = RenderSettings.Current;
        rs.Fog = val == 0;
        if (skybox[val] is { } sky)
        {
            rs.Sky = SkyKind.Gradient;
            (rs.SkyTop, rs.SkyHorizon, rs.SkyBottom) = (sky.Top, sky.Horizon, sky.Bottom);
        }
        ThemeChangedEvent?.Invoke();
    }

    public void ShowThemesList()
    {
        Slide(open: !isOpen);
        isOpen = !isOpen;
        isThemesOpenEvent?.Invoke();
    }

    public void HideThemesList()
    {
        if (!isOpen) return;
        Slide(open: false);
        isOpen = false;
    }

    protected override void HideList() => HideThemesList();

    internal static void ResetStatics()
    {
        mee = null;
        CurrentTheme = 0;
        isOpen = false;
        isThemesOpenEvent = null;
        ThemeChangedEvent = null;
    }
}
