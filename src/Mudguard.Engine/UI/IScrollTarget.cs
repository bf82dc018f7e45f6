/*
 * Hands a component wheel movement, which the event carries in PointerEvent.ScrollDelta.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

public interface IScrollTarget { void OnScroll(PointerEvent e); }
