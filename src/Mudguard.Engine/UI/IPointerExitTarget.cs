/*
 * Tells a component that a pointer left it, the counterpart of IPointerEnterTarget.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

public interface IPointerExitTarget { void OnPointerExit(PointerEvent e); }
