using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>The help pictures of the canvas tutorial; picture n is entry n - 1.</summary>
public class TutSprite : Component
{
    public Sprite?[] tutImages = Array.Empty<Sprite?>();
}
