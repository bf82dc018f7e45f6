/*
 * Tells UiSystem whether an item paints, opens or closes a clip.
 */
namespace Mudguard.Engine.UI;

internal enum UiItemKind { Graphic, PushClip, PopClip }
