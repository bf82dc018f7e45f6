/*
 * Decides whether Image.PaintFilled cuts a straight strip along one axis or a pie.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

public enum FillMethod { Horizontal, Vertical, Radial360 }
