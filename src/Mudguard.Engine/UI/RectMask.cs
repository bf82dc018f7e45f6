namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;

/// <summary>Clips the element's descendants to its rectangle without needing a graphic.</summary>
public sealed class RectMask : Component
{
}
