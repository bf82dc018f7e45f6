/*
 * Picks an ad's scripted load outcomes, running time and panel wording on the desktop.
 */
namespace Mudguard.Engine.Devices;

public enum AdKind { Interstitial, Rewarded }
