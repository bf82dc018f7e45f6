using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;
using Mudguard.Game.texture_level;

/// <summary>
/// The open mud flat under an evening sky that the title splash stands on: sky, haze, sun, camera,
/// ground and distant hills. The home scene shows it too until its own stage is built.
/// </summary>
public static class StartupStage
{
    public static Camera AddTo()
    {
        Skies.Evening(12, 60);

        var cam = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cam.Transform.Position = new Vector3(0, 1.5f, -8f);
        cam.Transform.LookAt(new Vector3(0, 1.55f, 0));
        var camera = cam.Add<Camera>();
        camera.FieldOfView = 42;

        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(30, -35, 0);
        var light = sun.Add<Light>();
        light.Color = Palette.Sun;
        light.Intensity = 1.1f;

        var mud = new SceneObject("Ground");
        mud.AddMesh(MeshPrimitives.Plane(140, 14), Lit("mud", TextureMaker.Dirt(), 0.04f, 36));
        for (int i = 0; i < 6; i++)
        {
            var hill = new SceneObject("Hill " + i);
            hill.Transform.Position = new Vector3(-48 + i * 19 + (i % 2) * 6, -3f, 40 + (i % 3) * 9);
            hill.Transform.LocalScale = new Vector3(24 + (i % 3) * 7, 10 + (i % 2) * 4, 16);
            hill.AddMesh(MeshPrimitives.Sphere(0.5f, 24, 12), Lit("hill", TextureMaker.Grass(), 0.02f, 6, Palette.Tint(Palette.GrassDark, 0.1f)));
        }
        return camera;
    }

    static Material Lit(string name, Texture tex, float shine, float tile, Color? color = null)
        => new(name, color ?? Color.White, tex) { Shine = shine, TextureScale = new Vector2(tile) };
}
