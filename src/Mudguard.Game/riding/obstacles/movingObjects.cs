using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

/// <summary>A lift between two local heights: each leg waits, moves for <see cref="speed"/> s and rests.</summary>
public class movingObjects : Component
{
    public float yValue1, yValue2;
    public float startDelay, stopDelay;
    public float speed = 1f;

    protected override void OnCreated() => CallLater(nameof(moveMeFront), startDelay);

    public void moveMeFront() => Leg(yValue1, nameof(moveMeBack));
    public void moveMeBack() => Leg(yValue2, nameof(moveMeFront));

    void Leg(float y, string next)
    {
        Tween.MoveTo(Owner, Tween.Args("y", y, "time", speed, "delay", startDelay, "easeType", "linear", "isLocal", true));
        CallLater(next, stopDelay + startDelay + speed);
    }
}
