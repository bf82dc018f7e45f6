/*
 * Hands a component the PointerEvent of a starting drag, including its PressPosition.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

public interface IDragStartTarget { void OnDragStart(PointerEvent e); }
