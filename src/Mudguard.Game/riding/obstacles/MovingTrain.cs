using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Game.editor;

/// <summary>A train car that rolls on by a fixed step per frame in its own space.</summary>
public class MovingTrain : Component
{
    public Vector3 val;

    protected override void OnFrame()
    {
        // A car placed in the editor stays where the player put it until a test ride, or saving the level would move it.
        if (Runtime.Current.Scenes.ActiveName == RideScenes.LevelEditor && !MainView.nowinTestMode) return;
        Transform.Translate(val);
    }
}
