using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor;
using Mudguard.Game.editor.prototypes;
using Mudguard.Game.shared.looks;

/// <summary>
/// "EditorToolsDemo": the editor's tools on a short start deck, without the rest of the editor. The
/// palette places pieces, the gizmo moves, turns and deletes them, the theme strip switches the
/// scenery, the mode button switches every placed piece between its 3D and 2D colliders, and the trial
/// palette strip of screen textures runs along the top.
/// </summary>
public sealed class EditorToolsDemoScene : SceneBuilder
{
    public const string SceneName = "EditorToolsDemo";
    public override string Name => SceneName;

    public override void Build()
    {
        MainView.nowinTestMode = false;
        Skies.Evening(35, 160);
        var cam = new SceneObject("Camera") { Tag = Camera.MainTag };
        cam.Transform.Position = new Vector3(20, 10, -20);
        cam.Transform.EulerAngles = new Vector3(20, 0, 0);
        cam.Add<Camera>().FieldOfView = 60;
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(40, -30, 0);
        sun.Add<Light>().Color = Palette.Sun;

        var root = new SceneObject("Editor");
        Backdrop(root.Transform);
        var canvas = Ui.Canvas("EditorCanvas", new Vector2(1280, 720), 0.5f, 10);
        EditorTools.AddTo(root.Transform, canvas.Transform);

        var mode = root.Add<EditorToolsDemoModes>();
        mode.Button = Ui.Button("ModeButton", canvas.Transform, TextureMaker.Button(Palette.ButtonBlue), new Vector2(170, 58),
            new Vector2(-100, 44), mode.Switch, new Vector2(1, 0));
        mode.Label = Ui.Text("Label", mode.Button.Transform, EditorToolsDemoModes.TestLabel, 24, new Vector2(170, 58), Vector2.Zero);
        mode.Label.Align = TextAlign.MiddleCenter;
        mode.Label.Bold = true;
        mode.Status = Ui.Text("Status", canvas.Transform, "", 22, new Vector2(700, 36), new Vector2(380, 40), new Vector2(0, 0));
        mode.Status.Color = Palette.Text;

        // The trial palette strip along the top: drag it sideways, hold still on a piece to pick it.
        new SceneObject(TestInventory.HolderName);
        new SceneObject("TestInventory").Add<TestInventory>();
    }

    /// <summary>The start deck, the background plane that parks the gizmo and the fall plane far below.</summary>
    static void Backdrop(Transform root)
    {
        var deck = new SceneObject("StartDeck", root);
        deck.Transform.Position = new Vector3(4, -2.35f, 0);
        deck.AddMesh(MeshPrimitives.Box(new Vector3(16, 0.7f, EditorObjectTemplates.Depth)), LevelLooks.Dirt(4));
        deck.Add<BoxCollider2D>().Size = new Vector2(16, 0.7f);

        var back = new SceneObject(RTController.Background, root);
        back.Transform.Position = new Vector3(200, 0, 20);
        back.Add<BoxCollider3D>().Size = new Vector3(2000, 2000, 0.1f);

        var crash = new SceneObject(RTController.FallPlane, root);
        crash.Transform.Position = new Vector3(200, -36, 0);
        crash.Add<BoxCollider3D>().Size = new Vector3(2000, 0.1f, 200);
    }
}
