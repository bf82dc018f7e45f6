using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace Mudguard.Game.texture_level;

/// <summary>One line of an older level text: a kind and its numbers.</summary>
public sealed record OlderPiece(string Kind, float[] Args, int Line);
