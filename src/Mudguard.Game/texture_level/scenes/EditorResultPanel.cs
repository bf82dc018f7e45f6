using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.shared.looks;

/// <summary>
/// The editor's older level-complete panel: "Levelcompletesetup" holding "Levelcompleteobj", whose
/// direct children are the panel's pieces, laid out for a 1280 x 720 screen (positions are each
/// piece's lower-left corner). The panel waits switched off until the older bike ends a test ride.
/// Beside it the publish popups it moves and lays out, waiting below the screen.
/// </summary>
public static class EditorResultPanel
{
    const float Depth = 20;
    static readonly Color Label = Palette.Text;

    public static SceneObject Build()
    {
        var setup = new SceneObject(Levelcomplete.SetupName);
        var panel = new SceneObject(Levelcomplete.ObjName, setup.Transform);
        panel.Add<Levelcomplete>();
        var p = panel.Transform;

        var bg = Piece("Bg", p, ResultPanelLooks.Shade(), 0, 0, 1280, 720, Depth);
        bg.Color = ScreenTexture.Neutral.WithAlpha(0.3f);
        var box = Piece("Box", p, ResultPanelLooks.Box(520, 560), 0.297f, 0.07f, 520, 560, Depth + 1);
        box.Color = ScreenTexture.Neutral.WithAlpha(0.5f);
        Caption(Piece("LevelscoreGui", p, null, 0.33f, 0.71f, 435, 96, Depth + 2), "LEVEL COMPLETE", 435, 96, 34);

        // The texts leave with the panel when it moves off the screen.
        var texts = new SceneObject("Texts", p).Transform;
        Row("Level score", "Scorelevel", "1000", 0.64f, texts);
        // The flips are counted in the total but the older panel never shows them.
        Row("Flips", "Flipsscore", "-", 0.585f, texts);
        Row("Time bonus", "Timebonus", "0", 0.53f, texts);
        Row("Total", "Totallevelscore", "0", 0.465f, texts);
        Row("Coins", "Cash", "0", 0.40f, texts);

        Caption(Piece("Next", p, null, 0.32f, 0.27f, 180, 64, Depth + 2), "EDIT LEVEL", 180, 64);
        Caption(Piece("Replay", p, ResultPanelLooks.Button("Replay", Palette.ButtonOrange, 130, 64), 0.465f, 0.27f, 130, 64, Depth + 2), "REPLAY", 130, 64);
        Caption(Piece("Home", p, ResultPanelLooks.Button("Home", Palette.ButtonBlue, 130, 64), 0.575f, 0.27f, 130, 64, Depth + 2), "HOME", 130, 64);
        Caption(Piece("Fb", p, null, 0.32f, 0.165f, 180, 64, Depth + 2), "PUBLISH", 180, 64);
        Caption(Piece("Share", p, ResultPanelLooks.Button("Share", Palette.ButtonBlue, 130, 64), 0.465f, 0.165f, 130, 64, Depth + 2), "SHARE", 130, 64);
        Caption(Piece("Createnew", p, ResultPanelLooks.Button("Createnew", Palette.ButtonGreen, 130, 64), 0.575f, 0.165f, 130, 64, Depth + 2), "NEW", 130, 64);
        Piece("Selectbutton", p, ResultPanelLooks.Load(Levelcomplete.DeselectPath), 0.32f, 0.095f, 40, 40, Depth + 2);
        var terms = Piece("Terms", p, ResultPanelLooks.Button("Terms", Palette.Panel, 260, 40), 0.36f, 0.095f, 260, 40, Depth + 2);
        Caption(terms, "I accept the publishing terms", 260, 40, 17);
        Caption(Piece("Moregames", p, ResultPanelLooks.Button("Moregames", Palette.ButtonOrange, 170, 52), 0.015f, 0.02f, 170, 52, Depth + 2), "MORE GAMES", 170, 52, 20);

        Popups();
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A piece with its screen texture, off until the panel opens.</summary>
    static ScreenTexture Piece(string name, Transform parent, Texture? texture, float x, float y, float w, float h, float depth)
    {
        var t = ScreenTexture.Create(name, texture, new Vector2(x, y), new Rect(0, 0, w, h), parent, depth);
        t.Enabled = false;
        return t;
    }

    /// <summary>A label in the middle of a piece authored w x h pixels for a 1280-pixel-wide screen; it moves with the piece.</summary>
    static void Caption(ScreenTexture piece, string text, float w, float h, float size = 24)
    {
        // Pieces have no scale (their inset sizes them), so the label sits at the piece's corner and is offset in pixels.
        var o = new SceneObject(piece.Owner.Name + "Label", piece.Transform);
        var k = Screen.Width / 1280f;
        var t = o.Add<ScreenText>();
        t.PixelOffset = new Vector2(w / 2 * k, h / 2 * k);
        t.Content = text; t.FontSize = size; t.Bold = true; t.Color = Label;
        t.Anchor = TextAlign.MiddleCenter; t.Alignment = TextAlignment.Center;
    }

    static void Row(string caption, string valueName, string value, float y, Transform box)
    {
        Text(caption + "Caption", caption, box, 0.34f, y, TextAlign.MiddleLeft, 26);
        Text(valueName, value, box, 0.66f, y, TextAlign.MiddleRight, 26);
    }

    static ScreenText Text(string name, string content, Transform parent, float x, float y, TextAlign anchor, float size)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = new Vector3(x, y, Depth + 3);
        var t = o.Add<ScreenText>();
        t.Content = content; t.FontSize = size; t.Color = Label; t.Bold = true; t.Anchor = anchor;
        return t;
    }

    /// <summary>The publish popups the panel moves and lays out; their showing comes from the publish, so they wait below the screen.</summary>
    static void Popups()
    {
        var done = new SceneObject("publishsuccses");
        done.Transform.Position = new Vector3(0.3f, -0.5f, Depth + 4);
        ScreenTexture.Create("PublishedBox", ResultPanelLooks.Box(520, 160), new Vector2(0.3f, -0.5f), new Rect(0, 0, 520, 160), done.Transform, Depth + 4);
        var code = new SceneObject("lvlcode");
        code.Transform.Position = new Vector3(0.5f, -0.5f, Depth + 5);
        var codeText = code.Add<ScreenText>();
        codeText.Content = prevCreated.lvledit ? prevCreated.overwriteLevelName : "";
        codeText.Color = Label; codeText.Bold = true; codeText.Anchor = TextAlign.MiddleCenter;

        var confirm = new SceneObject("Confirmpopup");
        confirm.Transform.Position = new Vector3(0, -1, 0);
        ScreenTexture.Create("ConfirmBox", ResultPanelLooks.Box(480, 200), new Vector2(0.31f, -0.65f), new Rect(0, 0, 480, 200), confirm.Transform, Depth + 6);
        var page = new SceneObject("conformationPage");
        page.Transform.Position = new Vector3(0, -1, 0);
        ScreenTexture.Create("ConfirmationBox", ResultPanelLooks.Box(480, 200), new Vector2(0.31f, -0.65f), new Rect(0, 0, 480, 200), page.Transform, Depth + 6);
    }
}
