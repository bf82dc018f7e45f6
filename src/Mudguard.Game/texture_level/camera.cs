using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;

/// <summary>
/// A test camera: each physics step it drifts towards one of two fixed viewpoints, by whether the
/// test wheel is in the air, then follows the player at an offset and turns to look at it.
/// </summary>
public class camera : Component, IGuiHandler
{
    public float smooth = 3f;
    public Transform? player;
    public Vector3 relCameraPos;
    public Vector3 newPos;
    public bool camview;
    public Vector3 relcampos = new(1327, 23, 75);
    public Vector3 notInAirPos = new(1304, 23, 30);

    protected override void OnPhysicsStep()
    {
        var t = GameTime.PhysicsStep;
        camview = wheelalignment.isair;
        Transform.Position = Vector3.Lerp(Transform.Position, camview ? relcampos : notInAirPos, t * 0.5f);
        if (player == null) return;
        ViewingPosCheck(player.Position + relCameraPos);
        Transform.Position = Vector3.Lerp(Transform.Position, newPos, smooth * t);
        SmoothLookAt();
    }

    public bool ViewingPosCheck(Vector3 checkPos)
    {
        newPos = checkPos;
        return true;
    }

    public void SmoothLookAt()
    {
        if (player == null) return;
        var look = player.Position - Transform.Position;
        if (look.LengthSquared() < 1e-12f) return;
        var wanted = MathX.LookRotation(look, Vector3.UnitY);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, wanted, smooth * GameTime.PhysicsStep);
    }

    /// <summary>A button left from trying out the drift; it does nothing.</summary>
    public void OnGui() => Gui.Button(new Rect(100, 100, 50, 50), "Lerp");
}
