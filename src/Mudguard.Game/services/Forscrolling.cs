using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Scrolls the texture of its renderer's own material sideways at a steady speed.</summary>
public class Forscrolling : Component
{
    /// <summary>Texture widths per second.</summary>
    public float speed;

    protected override void OnFrame()
    {
        var m = Get<Renderer>()?.Material;
        if (m != null) m.TextureOffset = new Vector2(GameTime.Time * speed, 0);
    }
}
