using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;

/// <summary>The test bench's read-out, top left: speed, gear, engine speed and whether the bike is stopped by a knock.</summary>
public class BenchReadout : Component
{
    public ScreenText? text;

    protected override void OnFrame()
    {
        if (text == null) return;
        var bike = SceneObject.FindFirst<Pro_Bike>();
        if (bike == null) { text.Content = ""; return; }
        var state = bike.Enabled ? "R resets the bike" : "head knock: press RESET";
        var view = SceneObject.FindFirst<BenchCameras>()?.CurrentName ?? "";
        text.Content = $"Speed {(int)MathF.Round(bike.bikeSpeed)} km/h   Gear {bike.CurrentGear + 1}   {(int)MathF.Round(bike.EngineRPM)} rpm   {state}   C: next view ({view})";
    }
}
