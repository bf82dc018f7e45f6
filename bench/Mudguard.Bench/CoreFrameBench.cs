/*
 * Times game.Step on a headless scene where 2,000 Spinner components each write a rotation and 200
 * tweens move other objects. Setup builds the scene, runs one frame and checks the tween count.
 * Run then steps that same scene again and again, so the state carries over between samples.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Testing;
using Mudguard.Engine.Tweens;

namespace Mudguard.Bench;

using Mudguard.Engine.Core;

/// <summary>One headless frame of 2,000 objects with per-frame components and 200 running tweens.</summary>
public sealed class CoreFrameBench : IBench
{
    Headless game = null!;

    public string Name => "core: frame, 2000 objects, 200 tweens";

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
            // Lays the objects out 50 to a row: i = 123 lands at (23, 2).
            o.Transform.Position = new Vector3(i % 50, i / 50, 0);
            o.Add<Spinner>();
        }
        for (int i = 0; i < 200; i++)
        {
            var o = new SceneObject("tweened" + i);
            Tween.MoveBy(o, Tween.Args("y", 3f, "time", 2f, "looptype", "pingPong", "easetype", "easeInOutSine"));
        }
        game.Step();
        // Stops the run if tweens are missing, since the timing would then cover less work than
        // the name says.
        if (Tween.Count() != 200) throw new InvalidOperationException($"{Tween.Count()} tweens running");
    }

    public void Run() => game.Step();
}
