using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.lists;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;

/// <summary>Whether a screen point (pixels from the bottom left) falls on an object, be it a screen texture or a canvas element.</summary>
public static class ScreenHit
{
    public static bool Contains(SceneObject? o, Vector2 point)
    {
        if (!o.Exists()) return false;
        if (o!.Get<ScreenElement>() is { } se) return se.HitTest(point);
        return o.Get<RectTransform>() is { } rt && rt.ContainsScreenPoint(point);
    }
}
