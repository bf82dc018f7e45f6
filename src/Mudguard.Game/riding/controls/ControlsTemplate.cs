using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.controls;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// "UICamera(Controls)": an orthographic camera of its own far below the track, looking at five
/// pads with 3D colliders. The bike casts each finger through this camera onto the pads.
/// </summary>
public static class ControlsTemplate
{
    /// <summary>Out of the way of every track, so no ray through the pads meets anything else.</summary>
    public static readonly Vector3 Place = new(0, -5000, 0);
    public const float PadsAhead = 10f;

    /// <summary>Name, glyph, colour, place as fractions of the screen from the bottom left, keys that press it.</summary>
    public static readonly (string name, ControlLooks.Glyph glyph, Color color, Vector2 at, Key[] keys)[] Pads =
    {
        ("LeftLean", ControlLooks.Glyph.LeanBack, Palette.ButtonBlue, new(0.08f, 0.14f), new[] { Key.Left, Key.A }),
        ("RightLean", ControlLooks.Glyph.LeanForward, Palette.ButtonBlue, new(0.2f, 0.14f), new[] { Key.Right, Key.D }),
        ("BackwardInput", ControlLooks.Glyph.Brake, Palette.ButtonRed, new(0.8f, 0.14f), new[] { Key.Down, Key.S }),
        ("ForwardInput", ControlLooks.Glyph.Gas, Palette.ButtonGreen, new(0.92f, 0.14f), new[] { Key.Up, Key.W }),
        ("LeanJoyStick", ControlLooks.Glyph.Stick, Palette.ButtonGrey, new(0.14f, 0.3f), Array.Empty<Key>()),
    };

    public static SceneObject Build()
    {
        RideNames.ApplyLayers();
        var root = new SceneObject(RBike.ControlsResource) { Layer = RideNames.ControlsLayer };
        root.Transform.Position = Place;
        var cam = root.Add<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 5f;
        cam.Near = 0.1f;
        cam.Far = 50f;
        cam.Depth = 10;
        cam.ClearFlags = CameraClear.DepthOnly;
        cam.CullingMask = 1 << RideNames.ControlsLayer;
        root.Add<TargetPlayerForControls>();

        var aspect = Screen.Height > 0 ? Screen.Width / (float)Screen.Height : 16f / 9f;
        foreach (var (name, glyph, color, at, _) in Pads)
        {
            var pad = new SceneObject(name, root.Transform) { Layer = RideNames.ControlsLayer };
            pad.Transform.LocalPosition = LocalPlace(at, cam.OrthographicSize, aspect);
            pad.Transform.LocalScale = new Vector3(1.3f);
            var mat = new Material("pad " + name, Color.White, ControlLooks.Pad(glyph, color), ShaderKind.UnlitTransparent);
            pad.AddMesh(MeshPrimitives.Quad(1.2f, 1.2f), mat);
            pad.Add<BoxCollider3D>().Size = new Vector3(1.2f, 1.2f, 0.1f);
            var j = pad.Add<JoyStickTest>();
            j.isJouStick = name == "LeanJoyStick";
            j.isLean = name.Contains("Lean");
        }
        root.Add<ControlPads>();
        return root;
    }

    /// <summary>A pad's place in front of the camera for a place given as fractions of the screen.</summary>
    public static Vector3 LocalPlace(Vector2 at, float orthoSize, float aspect)
        => new((at.X * 2 - 1) * orthoSize * aspect, (at.Y * 2 - 1) * orthoSize, PadsAhead);
}
