using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

/// <summary>The materials every kind of track piece shares, so hazards, steel and paint read alike along a track.</summary>
public static partial class TrackLooks
{
    /// <summary>Yellow and black warning stripes, repeated along the piece's length.</summary>
    public static Material Hazard(float repeat = 1) => new("hazard stripes", Color.White, TextureMaker.Stripes(Palette.Yellow, Palette.Black, 64, 4))
    { Shine = 0.3f, TextureScale = new Vector2(repeat, 1) };

    public static Material Steel() => new("steel", Color.White, TextureMaker.Metal()) { Shine = 0.6f };

    public static Material Paint(Color c) => new("paint " + c, Color.White, TextureMaker.Paint(c)) { Shine = 0.35f };
}
