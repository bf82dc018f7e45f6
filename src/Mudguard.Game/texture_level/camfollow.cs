using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// An orbit camera round a proxy, "Player1", that trails the object tagged "Player"; P and O turn
/// the orbit. Its angle and height are kept for the whole run.
/// </summary>
public class camfollow : Component
{
    public const string ProxyName = "Player1", PlayerTag = "Player";
    /// <summary>Degrees between the proxy's heading and the view direction.</summary>
    public static float angle = 180f;
    public static float height = 3f;

    public Transform? Player1;
    public float distance = 6f;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;
    public bool change;

    internal static void ResetStatics()
    {
        angle = 180f;
        height = 3f;
    }

    protected override void OnStart() => Player1 = SceneObject.Find(ProxyName)?.Transform;

    protected override void OnFrame()
    {
        var dt = GameTime.DeltaTime;
        if (Player1.Exists() && SceneObject.FindWithTag(PlayerTag) is { } player)
        {
            var p = player.Transform;
            Player1!.Position = Vector3.Lerp(Player1.Position, p.Position, Math.Clamp(dt * 5f, 0f, 1f));
            var e = Player1.EulerAngles;
            Player1.EulerAngles = new Vector3(e.X, p.EulerAngles.Y, e.Z);
        }
        if (Input.IsHeld(Key.P)) angle += 1f;
        if (Input.IsHeld(Key.O)) angle -= 1f;
        Cam();
    }

    public void Cam()
    {
        if (!Player1.Exists()) return;
        var dt = GameTime.DeltaTime;
        var proxy = Player1!;
        var wantedYaw = proxy.EulerAngles.Y - angle;
        var wantedHeight = proxy.Position.Y + height;
        var yaw = MathX.LerpAngle(Transform.EulerAngles.Y, wantedYaw, rotationDamping * dt);
        var h = MathX.Lerp(Transform.Position.Y, wantedHeight, heightDamping * dt);
        var along = Vector3.Transform(Vector3.UnitZ, MathX.Euler(0, yaw, 0));
        var pos = proxy.Position - along * distance;
        Transform.Position = new Vector3(pos.X, h, pos.Z);
        Transform.LookAt(proxy.Position);
    }
}
