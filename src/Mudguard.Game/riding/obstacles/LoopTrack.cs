using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>
/// An endless backdrop strip: its eight pieces scroll left by 0.5 a frame and the one that passes
/// x -400.292 jumps to the right end at x 882.4983.
/// </summary>
public class LoopTrack : Component
{
    public const int Pieces = 8;
    public const float WrapAt = -400.292f;
    public const float RightEnd = 882.4983f;
    public const float StepPerFrame = 0.5f;

    public List<Transform> Objects = new();
    public int Limit;

    protected override void OnFrame()
    {
        // A strip of fewer than eight pieces wraps the ones it has rather than failing.
        var wrapped = Math.Min(Pieces, Objects.Count);
        foreach (var piece in Objects)
        {
            for (int j = 0; j < wrapped; j++)
            {
                var p = Objects[j].Position;
                if (p.X <= WrapAt) Objects[j].LocalPosition = new Vector3(RightEnd, p.Y, p.Z);
            }
            piece.Translate(new Vector3(-StepPerFrame, 0, 0));
        }
    }

    /// <summary>Nothing calls it.</summary>
    public void Changepos() { }
}
