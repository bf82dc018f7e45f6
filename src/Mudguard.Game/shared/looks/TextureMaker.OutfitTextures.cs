using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

public static partial class TextureMaker
{
    /// <summary>Makes a picture once per key for the whole process and keeps it, frozen.</summary>
    internal static Texture Keep(string key, Func<Texture> make) => Cached(key, make);

    /// <summary>Like <see cref="Keep(string, Func{Texture})"/> for a picture of a known size, painted only when first shown or read.</summary>
    internal static Texture Keep(string key, int width, int height, Func<Texture> make) => Cached(key, width, height, make);
}
