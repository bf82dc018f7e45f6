/*
 * Chooses whether Gui.DrawTexture distorts the texture, trims it or leaves margins.
 */
using System.Numerics;

namespace Mudguard.Engine.Gui;

public enum ScaleMode { StretchToFill, ScaleAndCrop, ScaleToFit }
