using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Engine.Tests.Tweens;

using Mudguard.Engine.Core;

internal static class TweenWorld
{
    /// <summary>A fresh runtime stepping a quarter second per frame, so tween times land on frames exactly.</summary>
    public static Headless Quarters() => new Headless { FrameTime = 0.25f };

    public static SceneObject Make(string name, Vector3 position, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent?.Transform);
        o.Transform.LocalPosition = position;
        return o;
    }
}
