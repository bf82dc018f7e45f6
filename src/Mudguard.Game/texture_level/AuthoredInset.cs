using Mudguard.Engine;

namespace Mudguard.Game;

/// <summary>The size a screen texture was authored at, for a screen 1280 pixels wide.</summary>
public class AuthoredInset : Component
{
    public float Width, Height;
}
