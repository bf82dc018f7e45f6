/*
 * Selects how Selectable.ApplyState shows state; None matches no case there.
 */
namespace Mudguard.Engine.UI;

public enum Transition { None, ColorTint, SpriteSwap }
