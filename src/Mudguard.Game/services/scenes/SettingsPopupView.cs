/*
 * Builds the settings page under a canvas and returns its Settings_Zentar, with the page left
 * inactive. AddTo lays down the dim, the card and the rows, while Chooser makes the language head
 * and its list, calling Entry for each language. Creation order sets what covers what, so the
 * chooser comes last. Clicks go through PopupLooks.Clicked, which plays the click sound before
 * running the action.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;
using Mudguard.Game.shared.looks;

/// <summary>The settings popup: the music and sound toggles and the language chooser.</summary>
public static class SettingsPopupView
{
    /// <summary>
    /// The order sets the rows from top to bottom, the length sets the list's height, and the first
    /// entry is the one shown and ticked at the start.
    /// </summary>
    static readonly string[] Languages = { "English", "Deutsch", "Français", "Español", "Italiano" };

    public static Settings_Zentar AddTo(Transform canvas, Menu_Zentar menu)
    {
        var root = PopupLooks.Root("SettingsPage", canvas);
        var settings = root.Add<Settings_Zentar>();
        settings.menuScriptRef = menu;
        var dim = PopupLooks.Dim(root.Transform);
        var card = PopupLooks.Card(root.Transform, new Vector2(640, 520));
        PopupLooks.Heading(card.Transform, "SETTINGS");
        PopupLooks.Close(card.Transform, PopupLooks.Clicked(settings.OpenMenu));

        Label(card.Transform, "MUSIC", 10);
        MuteToggleView.Add<MuteMusic>("MusicToggle", card.Transform, new Vector2(150, 10), TextureMaker.Music(true), TextureMaker.Music(false));
        Label(card.Transform, "SOUNDS", -100);
        MuteToggleView.Add<MuteSounds>("SoundsToggle", card.Transform, new Vector2(150, -100), TextureMaker.Sound(true), TextureMaker.Sound(false));
        Label(card.Transform, "LANGUAGE", 110);
        // Last, so the open list covers the rows below it.
        Chooser(card.Transform, new Vector2(120, 110));

        // The dim and the card go in one group here, unlike the social popups, which keep them in
        // separate groups.
        settings.objectsType3 = new SceneObject?[] { dim.Owner, card.Owner };
        root.SetActive(false);
        return settings;
    }

    /// <summary>
    /// Pass the same y as the row's control, as AddTo does, so that caption and control line up.
    /// </summary>
    static void Label(Transform card, string text, float y)
    {
        var t = Ui.Text(text + "Label", card, text, 28, new Vector2(220, 44), new Vector2(-160, y));
        t.Bold = true;
        t.Color = Palette.Text;
        t.Align = TextAlign.MiddleLeft;
        t.RaycastTarget = false;
    }

    /// <summary>The chooser's head (a text and an arrow) and the drop-down list under it.</summary>
    static void Chooser(Transform card, Vector2 position)
    {
        var panel = Ui.Element("LanguagePanel", card, new Vector2(280, 64), position).Owner.Add<languagePanel>();
        var head = Ui.Button("MainLanguage", panel.Transform, TextureMaker.Button(Palette.ButtonBlue, 96, 64, 20, 3), new Vector2(280, 64), Vector2.Zero,
            PopupLooks.Clicked(panel.langSelectionScreen));
        head.Get<Image>()!.Type = ImageType.Sliced;
        var chosen = Ui.Text("Text", head.Transform, Languages[0], 26, new Vector2(200, 50), new Vector2(-28, 3));
        chosen.Bold = true;
        chosen.Color = Palette.Text;
        chosen.RaycastTarget = false;
        var arrow = Ui.Image("Arrow", head.Transform, PopupLooks.Arrow, new Vector2(30, 30), new Vector2(108, 3));
        arrow.Color = Palette.GoldLight;
        arrow.RaycastTarget = false;
        // The arrow picture points right; a turn of 270 degrees makes it point down towards the
        // list.
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 270);
        panel.mainLanguage = head.Owner;

        // Five languages give a height of 5 * 56 + 16 = 296 and a centre at -36 - 140 - 8 = -184.
        // The top edge is then at -184 + 148 = -36, which is 4 below the head's lower edge at -32,
        // however many languages there are.
        var list = Ui.Image("LanguageList", panel.Transform, TextureMaker.Panel(Palette.Shade(Palette.ButtonBlue, 0.3f).WithAlpha(0.97f)),
            new Vector2(280, Languages.Length * 56 + 16), new Vector2(0, -36 - Languages.Length * 28 - 8));
        list.Type = ImageType.Sliced;
        panel.langParentObj = list.Transform;
        for (int i = 0; i < Languages.Length; i++) panel.languageList.Add(Entry(list.Transform, panel, Languages[i], i));
    }

    /// <summary>One language: a button with its name first and its tick second.</summary>
    static SceneObject Entry(Transform list, languagePanel panel, string language, int i)
    {
        // Rows are spaced 56 apart around the list's centre: with five, half is 140, so row 0 sits
        // at 112 and row 4 at -112. Each is 52 high, leaving gaps of 4.
        var half = Languages.Length * 28f;
        var entry = Ui.Button("Language" + i, list, null, new Vector2(260, 52), new Vector2(0, half - 28 - i * 56));
        entry.Get<Image>()!.Color = new Color(1, 1, 1, 0.06f);
        var name = Ui.Text("Text", entry.Transform, language, 24, new Vector2(190, 44), new Vector2(-20, 0));
        name.Color = Palette.Text;
        name.Align = TextAlign.MiddleLeft;
        name.RaycastTarget = false;
        var tick = Ui.Image("Tick", entry.Transform, new Sprite(TextureMaker.Star(true, 64)), new Vector2(34, 34), new Vector2(104, 0));
        tick.RaycastTarget = false;
        // Only row 0 starts ticked, to agree with the Languages[0] text on the chooser's head.
        tick.Owner.SetActive(i == 0);
        entry.OnClick.Add(PopupLooks.Clicked(() => panel.selectLang(entry.Owner)));
        return entry.Owner;
    }
}
