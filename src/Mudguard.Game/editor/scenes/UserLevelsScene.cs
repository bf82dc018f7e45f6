/*
 * Builds the ride scene for a player level in one pass: stage first, then the set-up with its
 * skies and backdrops, the panels, the pause overlay, the camera and last the bike. The level's
 * own objects are not placed here; LevelParser keeps their parsed elements in a static and places
 * them once a scene has started. The helper methods return what they build so that Build can hand
 * it to the controller or the set-up, which then act on it during the ride.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.riding;
using Mudguard.Game.riding.panels;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_level;

/// <summary>
/// "LEVEL_USERS": a stored or fetched player level, rebuilt by its set-up and ridden from the start
/// deck to the finish; a crash opens the fail panel, the finish the score summary.
/// </summary>
public sealed class UserLevelsScene : SceneBuilder
{
    public const string SceneName = RideScenes.UserLevels;
    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo(new SoundServiceOptions { Music = "music_ride" });
        LoadingOverlay.AddTo();
        EditorStage.Sky();
        var start = EditorStage.Start();
        EditorStage.Finish();
        // The water box is 20 high and centred 10 below this height, so its top lies at y = -30
        // and its bottom at -50.
        EditorStage.Crash(-30f);
        EditorStage.Effects();

        var setup = new SceneObject("Crashsetup").Add<Crashsetup>();
        setup.skybox = EditorStage.Skies;
        setup.themes = Themes();
        var older = new SceneObject("Levelfail").Add<Levelfail>();
        older.Enabled = false;

        var canvas = Ui.Canvas("UserLevelCanvas", new Vector2(1280, 720), 0.5f, 10).Transform;
        // Made before the panels because the CONTINUE button of the complete panel binds to one of
        // its methods.
        var controller = new SceneObject("LevelEditorController").Add<LevelEditorController>();
        controller.lvlFialScriptRef = FailPanel(canvas);
        var (complete, summary) = CompletePanel(canvas, controller);
        controller.lvlCompleteScriptRef = complete;
        controller.summaryTxts = summary;
        Pause(canvas);

        Camera();
        // The bike stands where the start marker does, at (3, 0.42, 0), over the start deck that
        // spans x from -12 to 10.
        Runtime.Current.Templates.Create(BikeTemplate.Path, start.Transform.Position);
    }

    static SceneObject?[] Themes()
    {
        var shades = new[] { Palette.GrassDark, Palette.Orange, Palette.Steel, Palette.Purple };
        var roots = new SceneObject?[shades.Length];
        for (int i = 0; i < shades.Length; i++)
        {
            var root = new SceneObject("Theme" + i) { Layer = EditorStage.HelperLayer };
            var hills = new SceneObject("Hills", root.Transform) { Layer = EditorStage.HelperLayer };
            // Centred on x = 500 and 2400 wide, the strip runs from -700 to 1700, past both ends
            // of the longest track of 1000; z = 70 sets it off the riding line at z = 0.
            hills.Transform.Position = new Vector3(500, -1, 70);
            hills.AddMesh(MeshPrimitives.Box(new Vector3(2400, 6, 1)), new Material("theme hills " + i, Palette.Shade(shades[i], 0.55f)));
            // The first theme shows until the set-up picks the level's own.
            root.SetActive(i == 0);
            roots[i] = root;
        }
        return roots;
    }

    static SceneObject FailPanel(Transform canvas)
    {
        // RETRY only reloads the scene and fetches nothing, since the parsed level outlives it in
        // LevelParser.
        var panel = EditorHud.Popup("LevelFail", canvas, "CRASHED!", "Have another go at this track.",
            ("RETRY", Palette.ButtonGreen, () => Runtime.Current.Scenes.Reload()),
            ("HOME", Palette.ButtonRed, () => loading.LoadTheLevel("MainMenu")));
        return panel;
    }

    static (SceneObject, Text?[]) CompletePanel(Transform canvas, LevelEditorController controller)
    {
        var panel = EditorHud.ResultPanel("LevelComplete", canvas, "LEVEL COMPLETE!", "",
            ("CONTINUE", Palette.ButtonGreen, controller.Continue_UserLevel),
            ("REPLAY", Palette.ButtonBlue, () => Runtime.Current.Scenes.Reload()));
        // The lines hang on the child named "Card", so the result panel must keep a child of that
        // name.
        var card = panel.Transform.FindDeep("Card")!;
        var texts = new Text?[3];
        // Three empty lines for the controller, 32 apart: y = 56, 24 and -8.
        for (int i = 0; i < 3; i++)
            texts[i] = PopupLooks.Line("Summary" + i, card, "", 24, new Vector2(480, 30), new Vector2(0, 56 - 32 * i), Palette.Text);
        return (panel, texts);
    }

    static void Pause(Transform canvas)
    {
        // The overlay comes first because the buttons bind to its methods; the panel and button it
        // refers to are assigned once they exist.
        var overlay = new SceneObject("Leveltarget").Add<Editortarget>();
        overlay.Owner.Add<RideClock>();
        overlay.Owner.Add<TimerScript>();
        var panel = EditorHud.Popup("PausePanel", canvas, "PAUSED", "",
            ("CONTINUE", Palette.ButtonGreen, overlay.continueGame), ("HOME", Palette.ButtonRed, overlay.GoHome));
        var button = PopupLooks.Action("PauseButton", canvas, "II", Palette.ButtonGrey, new Vector2(64, 64), Vector2.Zero, overlay.PauseGame, 30);
        var rt = RectTransform.Of(button.Owner);
        // Both anchors sit in the top right corner, so the button keeps its 50 by 50 inset
        // whatever the canvas size.
        rt.SetAnchors(new Vector2(1, 1), new Vector2(1, 1));
        rt.AnchoredPosition = new Vector2(-50, -50);
        overlay.PauseObject = panel;
        overlay.pauseBtn = button.Owner;
    }

    static void Camera()
    {
        var cam = RideStage.FollowCamera(EditorStage.PlayerStart);
    }
}
