/*
 * Tells a component that a pointer came over it; IPointerExitTarget is the counterpart.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

public interface IPointerEnterTarget { void OnPointerEnter(PointerEvent e); }
