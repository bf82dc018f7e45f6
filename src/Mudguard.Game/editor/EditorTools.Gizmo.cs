/*
 * Assembles the gizmo: one parked root with the controller, and two textured planes whose
 * colliders match their pictures in size.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

public static partial class EditorTools
{
    /// <summary>
    /// The ring's radius, 54 of 128 pixels, comes to about 2.4 units, outside the move square's
    /// corners at 1.7.
    /// </summary>
    public const float MoveSize = 2.4f, TurnSize = 5.6f;

    /// <summary>"RTControllers": the move square in front of the turn ring, both facing the camera.</summary>
    static RTController Gizmo(Transform editorRoot)
    {
        var root = new SceneObject("RTControllers", editorRoot);
        root.Transform.Position = RTController.Parked;
        var gizmo = root.Add<RTController>();
        root.Add<SnapSwitch>();
        // The lower z is nearer the camera, so the move square lies before the ring where they
        // overlap.
        Plane(root, RTController.TranslatingPlane, MoveSize, -0.6f, EditorToolLooks.MoveMark());
        Plane(root, RTController.RotatingPlane, TurnSize, -0.5f, EditorToolLooks.TurnMark());
        return gizmo;
    }

    /// <summary>
    /// The name comes from RTController's constants and should stay in step with them.
    /// </summary>
    static void Plane(SceneObject root, string name, float size, float z, Texture mark)
    {
        var plane = new SceneObject(name, root.Transform);
        plane.Transform.LocalPosition = new Vector3(0, 0, z);
        var look = new Material(name + " look", Color.White, mark, ShaderKind.UnlitTransparent) { DoubleSided = true };
        plane.AddMesh(MeshPrimitives.Quad(size, size), look).Alpha = RTController.IdleAlpha;
        plane.Add<BoxCollider3D>().Size = new Vector3(size, size, 0.05f);
    }
}
