using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

using Mudguard.Engine.Presentation;

/// <summary>Colours of one numbered outfit: the main colour, panels and stripes, and thin trim lines.</summary>
public readonly record struct OutfitScheme(Color Main, Color Accent, Color Trim);
