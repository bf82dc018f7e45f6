using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game;

public delegate void isThemesOpen();
public delegate void ThemeChanged();


/// <summary>
/// The theme picker: a strip of four theme buttons sliding in from the left. A theme shows its own
/// scenery and sky (fog for the first only) and becomes the level's theme in <see cref="Menu.skyboxnumber"/>.
/// </summary>
public class ThemesList : Component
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
    public Button? gob;
    public Func<Transform, Button>? gobCopy;
    public readonly List<Button> items = new();
    public SceneObject? ListObject, ListButton, ListButton2;
    public int slideValue = 160;
    public Color[] themeFogColor = Array.Empty<Color>();
    public Inventory? inventoryScript;

    readonly Dictionary<SceneObject, Vector3> home = new();

    /// <summary>The theme a stored value stands for: anything outside 0..3 is theme 0.</summary>
    public static int ThemeOf(int value) => value is >= 0 and < Count ? value : 0;

    protected override void OnStart()
    {
        mee = this;
        isOpen = false;
        CurrentTheme = 0;
        if (gob != null && gobCopy != null)
            for (var i = 0; i < objectNames.Count - 1; i++)
            {
                var copy = gobCopy(gob.Transform.Parent!);
                copy.Owner.Name = gob.Owner.Name + i;
                copy.Transform.LocalScale = Vector3.One;
                items.Add(copy);
            }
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

    public void TestingOpened()
    {
        HideThemesList();
        CallLater(nameof(HideListButton), 0.5f);
    }

    public void EditorOpened()
    {
        CancelCall(nameof(HideListButton));
        ListButton?.SetActive(true);
        ListButton2?.SetActive(true);
    }

    public void HideListButton()
    {
        ListButton?.SetActive(false);
        ListButton2?.SetActive(false);
    }

    void Slide(bool open)
    {
        foreach (var o in new[] { ListObject, ListButton2 })
        {
            if (o == null) continue;
            if (!home.TryGetValue(o, out var closed)) home[o] = closed = o.Transform.LocalPosition;
            var to = open ? closed + new Vector3(slideValue, 0, 0) : closed;
            Tween.MoveTo(o, Tween.Args("position", to, "time", InventoryList.SlideTime, "islocal", true));
        }
    }

    internal static void ResetStatics()
    {
        mee = null;
        CurrentTheme = 0;
        isOpen = false;
        isThemesOpenEvent = null;
        ThemeChangedEvent = null;
    }
}
