using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>Logs the number of a tapped object named "Level" followed by digits.</summary>
public class Gotolevel : Component
{
    public Camera? Cam;
    public RaycastHit3D hit;

    protected override void OnFrame()
    {
        if (!Input.GetMouseButtonDown(0) || Cam == null) return;
        if (!Physics3D.Raycast(Cam.ScreenPointToRay(Input.MousePosition), out hit, 100f)) return;
        var name = hit.Object?.Name ?? "";
        if (!name.Contains("Level")) return;
        // Other names that hold "Level" carry no number: nothing to tell.
        if (name.Length > 5 && int.TryParse(name[5..], out var n)) Log.Info("i value " + n);
    }
}
