using System.Numerics;

namespace Mudguard.Game.texture_level;

/// <summary>A screen-texture tap handler of the older screens: hit-tests its named textures against a press.</summary>
public interface ITapControl
{
    /// <summary><paramref name="pos"/> in screen pixels, origin bottom left.</summary>
    void clickcontrol(Vector2 pos);
}
