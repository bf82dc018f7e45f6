/*
 * Fills the theme picker with its sceneries, skies and thumbnails, then builds the strip it slides
 * and the two buttons that toggle it. All sceneries are made up front under the editor's root, and
 * the picker's arrays share one index with the EditorThemes tables.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

public static partial class EditorTools
{
    public const float ThemeStrip = 146, ThemeButton = 62;
    /// <summary>The strip's top edge, below the Themes button (which reaches 69 down), so no tile lies under it.</summary>
    const float ThemeStripTop = -106;

    /// <summary>The four sceneries and the theme strip: a 2 x 2 grid that slides in from the left edge.</summary>
    static ThemesList Themes(Transform editorRoot, Transform canvas)
    {
        var root = Ui.Element("ThemesList", canvas, Vector2.Zero, Vector2.Zero).Stretch();
        var picker = root.Owner.Add<ThemesList>();
        var corner = new Vector2(0, 1);
        for (var i = 0; i < ThemesList.Count; i++)
        {
            picker.themes[i] = EditorThemes.Scenery(i, editorRoot, SceneryFrom, SceneryTo);
            picker.skybox[i] = EditorThemes.Skies[i];
            picker.ThemeSkins[i] = EditorToolLooks.Theme(i);
        }
        // One fog setting serves all the themes.
        var rs = RenderSettings.Current;
        (rs.FogColor, rs.FogStart, rs.FogEnd) = (Palette.Haze, 35f, 160f);

        // The closed strip spans x from -152 to -6, just off the left edge.
        var strip = Ui.Image("ThemeListObject", root.Transform, TextureMaker.Panel(), new Vector2(ThemeStrip), new Vector2(-ThemeStrip - 6, ThemeStripTop), corner);
        strip.Type = ImageType.Sliced;
        picker.ListObject = strip.Owner;
        picker.gobCopy = parent => Theme(parent, picker);
        picker.gob = picker.gobCopy(strip.Transform);
        // The template is tile 0 itself; CopyButtons would add only its copies.
        picker.items.Add(picker.gob);
        picker.ListButton = Label(Ui.Button("ThemeButton", root.Transform, TextureMaker.Button(Palette.ButtonGreen), new Vector2(132, 58),
            new Vector2(80, -40), picker.ShowThemesList, corner), "Themes").Owner;
        // Its left edge at -6 touches the strip, so 28 of its 34 units stay visible as a tab while
        // the strip is closed.
        picker.ListButton2 = Label(Ui.Button("ThemeButton2", root.Transform, TextureMaker.Button(Palette.ButtonGreen), new Vector2(34, ThemeStrip),
            new Vector2(-6 + 17, ThemeStripTop - ThemeStrip / 2), picker.ShowThemesList, new Vector2(0, 1)), ">").Owner;
        return picker;
    }

    static Button Theme(Transform parent, ThemesList picker)
    {
        // Children fill the grid row by row: 0 and 1 on top, 2 and 3 below. A fifth would land on
        // tile 2.
        var i = parent.ChildCount;
        var at = new Vector2(i % 2 == 0 ? -36 : 36, i < 2 ? 36 : -36);
        var b = Ui.Button("ThemeItem", parent, EditorToolLooks.Theme(0), new Vector2(ThemeButton), at);
        var entry = b.Owner.Add<ThemeObject>();
        entry.themeListRef = picker;
        b.OnClick.Add(entry.changeTheme);
        return b;
    }
}
