/*
 * Hands a component the PointerEvent of a drag that has ended.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

public interface IDragEndTarget { void OnDragEnd(PointerEvent e); }
