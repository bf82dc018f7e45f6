using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Presentation;

/// <summary>The item-button pictures of one garage category.</summary>
public sealed class TypeSkins
{
    public Sprite?[] skins = Array.Empty<Sprite?>();
}
