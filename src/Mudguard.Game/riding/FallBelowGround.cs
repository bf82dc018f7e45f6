using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Game.menus;

/// <summary>
/// A bike that leaves the track and drops past <see cref="Margin"/> under the lowest ground of the
/// placed level crashes, so the ride ends with the crash chain and its panel instead of a fall for ever.
/// </summary>
public class FallBelowGround : Component
{
    /// <summary>How far under the lowest ground the bike may fall before it counts as a crash.</summary>
    public const float Margin = 8f;

    /// <summary>The y under which the bike has crashed; worked out from the level when the ride starts.</summary>
    public float limit = float.NegativeInfinity;

    // No level placed: the bike's own start is the only ground there is.
    protected override void OnStart() => limit = LimitOfPlacedLevel(RBike.obj.Exists() ? RBike.obj!.Transform.Position.Y : 0f);

    /// <summary><see cref="Margin"/> under the lowest ground of the placed level, or under <paramref name="withoutLevel"/> when none is placed.</summary>
    public static float LimitOfPlacedLevel(float withoutLevel)
    {
        var level = SceneObject.FindFirst<LevelsManager>()?.PlacedLevel;
        var lowest = level.Exists() ? LowestGround(level!) : null;
        return (lowest ?? withoutLevel) - Margin;
    }

    protected override void OnPhysicsStep()
    {
        var bike = RBike.obj;
        if (!bike.Exists() || bike!.HasCrashed || GameController.isLevelCompleted) return;
        var y = bike.body?.Position.Y ?? bike.Transform.Position.Y;
        if (y >= limit) return;
        Log.Info("fell below the ground at x " + bike.Transform.Position.X);
        bike.ConvertAnimToPhyChar();
        bike.ConvertBodyTo3D(RideRules.FailDelay);
    }

    /// <summary>The lowest point of the solid 2D shapes under <paramref name="root"/>; none without any.</summary>
    public static float? LowestGround(SceneObject root)
    {
        float? low = null;
        void Take(float y) => low = low is { } l ? MathF.Min(l, y) : y;
        foreach (var c in root.GetAllInChildren<Collider2D>(true))
        {
            if (c.IsTrigger) continue;
            var t = c.Transform;
            switch (c)
            {
                case BoxCollider2D b:
                    var h = b.Size / 2;
                    foreach (var corner in new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(-h.X, h.Y), new Vector2(h.X, h.Y) })
                        Take(t.TransformPoint(new Vector3(b.Offset + corner, 0)).Y);
                    break;
                case PolygonCollider2D p:
                    foreach (var q in p.Points) Take(t.TransformPoint(new Vector3(p.Offset + q, 0)).Y);
                    break;
                case CircleCollider2D ci:
                    Take(t.TransformPoint(new Vector3(ci.Offset, 0)).Y - ci.WorldRadius);
                    break;
                case ChainCollider2D ch:
                    foreach (var q in ch.Points) Take(t.TransformPoint(new Vector3(ch.Offset + q, 0)).Y);
                    break;
            }
        }
        return low;
    }
}
