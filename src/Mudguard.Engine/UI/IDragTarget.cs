/*
 * Hands a component drag movement, with the latest step in PointerEvent.Delta.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

public interface IDragTarget { void OnDragMove(PointerEvent e); }
