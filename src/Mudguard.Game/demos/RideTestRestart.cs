using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.riding;

/// <summary>The test ride's answer to a fail: a moment to watch the crash, then the ride again. R restarts at once.</summary>
public class RideTestRestart : Component
{
    public const float AfterFail = 2.5f;

    protected override void OnEnabled() => GameController.levelFailEvent += Failed;
    protected override void OnDisabled() => GameController.levelFailEvent -= Failed;

    void Failed() => CallLater(nameof(Restart), AfterFail);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.R)) Restart();
    }

    public void Restart() => Runtime.Current.Scenes.Reload();
}
