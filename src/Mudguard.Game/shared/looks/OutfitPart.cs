/*
 * Names the outfit pieces, matching the Helmet, Jacket and Pants pictures of OutfitTextures.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.shared.looks;

public enum OutfitPart { Helmet, Jacket, Pants }
