using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus.views;
using Mudguard.Game.services;
using Mudguard.Game.services.scenes;
using Mudguard.Game.shared.looks;

/// <summary>
/// "GarageDemo": the garage page open over its bike stand. Choose a category and an item; Ride
/// buys a locked item (or opens the store when the coins are short) and starts the level when the
/// item is owned.
/// </summary>
public sealed class GarageDemoScene : SceneBuilder
{
    public const string SceneName = "GarageDemo";
    public override string Name => SceneName;

    public override void Build()
    {
        SoundService.AddTo();
        LoadingOverlay.AddTo();
        new SceneObject("BackNavController").Add<BackNavController>();
        Sky();

        var canvas = Ui.Canvas("Canvas", new Vector2(1280, 720), 0.5f).Transform;
        var page = HomePages.AddGarage(canvas, Vector3.Zero);

        var cam = new SceneObject("Main Camera") { Tag = Engine.Presentation.Camera.MainTag };
        var view = page.upgradeCamPos!;
        cam.Transform.Position = view.Position;
        cam.Transform.Rotation = view.Rotation;
        var c = cam.Add<Camera>();
        c.FieldOfView = 40; c.Far = 80;

        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(45, -30, 0);
        var light = sun.Add<Light>();
        light.Color = Palette.Sun; light.Intensity = 1.0f;

        new SceneObject("GarageDemo").Add<GarageDemoStart>().page = page;
    }

    static void Sky()
    {
        var rs = RenderSettings.Current;
        rs.Sky = SkyKind.Gradient;
        rs.SkyTop = Palette.SkyTop; rs.SkyHorizon = Palette.SkyHorizon; rs.SkyBottom = Palette.SkyGround;
        rs.AmbientColor = Palette.Tint(Palette.Ambient, 0.2f);
    }
}
