/*
 * Selects the branch Image.Paint takes; Simple, the zero value, is the default.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

public enum ImageType { Simple, Sliced, Filled }
