using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;

/// <summary>Hit tests of the older screens: the named screen texture, looked up at the moment of the tap.</summary>
public static class ScreenTaps
{
    public static bool Hit(string name, Vector2 pixel)
        => SceneObject.Find(name)?.Get<ScreenTexture>() is { } t && t.HitTest(pixel);

    public static bool Hit(ScreenTexture? t, Vector2 pixel) => t.Exists() && t!.HitTest(pixel);
}
