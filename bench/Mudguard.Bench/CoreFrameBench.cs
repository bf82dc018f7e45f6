using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Bench;

/// <summary>One headless frame of 2,000 objects with per-frame components.</summary>
public sealed class CoreFrameBench : IBench
{
    Headless game = null!;

    public string Name => "core: frame, 2000 objects";

    sealed class Spinner : Component
    {
        float angle;
        protected override void OnFrame()
        {
            angle += 90f * GameTime.DeltaTime;
            Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        }
    }

    public void Setup()
    {
        game = new Headless();
        for (int i = 0; i < 2000; i++)
        {
            var o = new SceneObject("obj" + i);
            o.Transform.Position = new Vector3(i % 50, i / 50, 0);
            o.Add<Spinner>();
        }
        game.Step();
    }

    public void Run() => game.Step();
}
