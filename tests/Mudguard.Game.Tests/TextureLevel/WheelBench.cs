using Mudguard.Engine;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Core;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_level.scenes;

/// <summary>The wheel bench loaded and settled for a second, with its bike: where the bench's tests start.</summary>
static class WheelBench
{
    public static (GameHarness g, Pro_Bike bike) Start()
    {
        var g = new GameHarness();
        g.Load(WheelBenchScene.SceneName);
        g.Step();
        g.StepSeconds(1f);
        return (g, SceneObject.FindFirst<Pro_Bike>()!);
    }
}
