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
        if (NumberOf(hit.Object?.Name) is { } n) Log.Info("i value " + n);
    }

    static readonly System.Text.RegularExpressions.Regex Numbered = new(@"^Level([0-9]+)$", System.Text.RegularExpressions.RegexOptions.CultureInvariant);

    /// <summary>The number of a name "Level" followed by digits only; any other name, or a number too big, has none.</summary>
    public static int? NumberOf(string? name)
    {
        var m = Numbered.Match(name ?? "");
        return m.Success && int.TryParse(m.Groups[1].Value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;
    }
}
