/*
 * Samples the ground every frame: the list is emptied, then up to 150 downward rays along the line
 * from start towards end add their hit points in order, leaving out misses.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.editor.prototypes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>Trial ground-profile probe: rays straight down along a line between two markers.</summary>
public class PolyGenerator : Component
{
    public const int Steps = 150;
    public const float Step = 0.5f;

    public Transform? start;
    public Transform? end;
    public List<Vector3> points = new();

    protected override void OnFrame()
    {
        points.Clear();
        if (!start.Exists() || !end.Exists()) return;
        var dir = end!.Position - start!.Position;
        if (dir.LengthSquared() < 1e-8f) return;
        dir = Vector3.Normalize(dir);
        for (int i = 0; i < Steps; i++)
        {
            // The end marker gives only the direction; the probes reach 149 * 0.5 = 74.5 units
            // however far away it is.
            var from = start.Position + dir * (Step * i);
            if (Physics3D.Raycast(from, -Vector3.UnitY, out var hit)) points.Add(hit.Point);
        }
    }
}
