using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;

/// <summary>The size a screen texture was authored at, for a screen 1280 pixels wide.</summary>
public class AuthoredInset : Component
{
    public float Width, Height;
}
