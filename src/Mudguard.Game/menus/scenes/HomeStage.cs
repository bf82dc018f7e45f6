using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.menus.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.demos;
using Mudguard.Game.menus.looks;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_level;

/// <summary>
/// The home scene's 3D set under the evening sky: the menu bike on its pad, the five worlds, the
/// wall of level tiles and the garage podium, each with the camera mark it is seen from.
/// </summary>
public static class HomeStage
{
    static readonly Vector3 FlightStart = new(-14, 9, -34);

    public static QN_Menu AddTo()
    {
        var camera = StartupStage.AddTo();
        camera.FieldOfView = QN_Menu.MenuFov;
        // The level page's tile strip stands at the origin too, seen only by its own camera.
        camera.CullingMask &= ~(1 << LevelStripView.StripLayer);
        camera.Transform.Position = FlightStart;
        camera.Transform.LookAt(new Vector3(0, 1, 0));

        var root = new SceneObject("QN_Menu");
        var stage = root.Add<QN_Menu>();
        stage.Camera = camera.Owner;
        var marks = new SceneObject("CameraMarks", root.Transform).Transform;
        stage.MenuPosi = StageLooks.Mark("MenuPosi", marks, new Vector3(-1.6f, 1.45f, -4.6f), new Vector3(0.9f, 0.85f, 0));
        stage.camPose = stage.MenuPosi.Transform;
        stage.World_posi = StageLooks.Mark("World_posi", marks, new Vector3(0, 3.4f, -12.5f), new Vector3(0, 1.5f, 0));
        stage.LsCamPosi = StageLooks.Mark("LsCamPosi", marks, new Vector3(0, 2.8f, -11.5f), new Vector3(0, 2.8f, 0));
        stage.Bike_Cam_pos3 = StageLooks.Mark("Bike_Cam_pos3", marks, new Vector3(1.8f, 0.9f, -2.2f), new Vector3(0, 0.8f, 0));

        stage.Menu_Set = MenuSet(root.Transform, stage);
        stage.All_Worlds = StageWorlds.AddTo(root.Transform, stage);
        stage.Levels_water = StageLevels.AddTo(root.Transform, stage);
        // The garage view is the garage's own corner (its set and bike view); the home wiring points the stage at it.
        stage.Pipe_Water = new SceneObject("Pipe_Water", root.Transform);
        stage.Anim_bike = new SceneObject("Anim_bike", root.Transform);
        return stage;
    }

    static SceneObject MenuSet(Transform root, QN_Menu stage)
    {
        var set = new SceneObject("Menu_Set", root);
        var pad = StageLooks.Lit("pad", Palette.Tint(Palette.Wood, 0.1f), TextureMaker.Wood(), 2f);
        StageLooks.Piece("Pad", set.Transform, MeshPrimitives.Cylinder(2.4f, 0.16f, 48), pad, new Vector3(0, 0.02f, 0));
        var bike = ShowBike.Build(set.Transform, new Vector3(0, 0.1f, 0), 1, 1, 28);
        bike.Owner.Owner.Name = "Menu_Bike";
        stage.Menu_Bike = bike.Owner.Owner;

        StageProps.Crate(set.Transform, new Vector3(2.9f, 0.45f, 1.6f), 0.9f, 20);
        StageProps.Crate(set.Transform, new Vector3(2.8f, 1.2f, 1.6f), 0.6f, -12);
        StageProps.Barrel(set.Transform, new Vector3(-2.5f, 0.55f, 2.4f), Palette.Red);
        StageProps.Barrel(set.Transform, new Vector3(-3.3f, 0.55f, 2.9f), Palette.Blue);
        StageProps.Cone(set.Transform, new Vector3(-1.7f, 0, -1.5f));
        StageProps.Cone(set.Transform, new Vector3(2.0f, 0, -1.7f));
        StageProps.Ramp(set.Transform, new Vector3(5.8f, 0, 4.5f), -70);
        StageProps.Flag(set.Transform, new Vector3(-3.6f, 0, 4f), 20);
        StageProps.Rock(set.Transform, new Vector3(6.5f, 0.2f, 9f), 1.6f);
        return set;
    }
}
