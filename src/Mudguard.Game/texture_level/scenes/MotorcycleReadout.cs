/*
 * Rewrites one text each frame from the older bike's static score and ride flags and its body's
 * velocity.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;

/// <summary>Score and ride state of the older bike, top left.</summary>
public class MotorcycleReadout : Component
{
    public ScreenText? text;

    protected override void OnFrame()
    {
        if (text == null) return;
        var bike = SceneObject.FindFirst<Motorcycle_Controller>();
        var state = Motorcycle_Controller.crashed ? "crashed: R to ride again" : Motorcycle_Controller.onGround ? "on the ground" : "in the air";
        // Only travel along X counts; with no bike or body the speed reads 0.
        var speed = bike?.body?.Velocity.X ?? 0;
        // The sign is dropped and 3.6 turns m/s into km/h: -10 shows 36.
        text.Content = $"Score {Motorcycle_Controller.score * 10}   Speed {(int)MathF.Round(MathF.Abs(speed) * 3.6f)} km/h   {state}";
    }
}
