/*
 * Selects whether CanvasScaler.ScaleFor returns its constant factor or computes one from the
 * screen size.
 */
namespace Mudguard.Engine.UI;

public enum CanvasScaleMode { ConstantPixelSize, ScaleWithScreenSize }
