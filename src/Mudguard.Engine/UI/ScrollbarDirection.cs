/*
 * Lists four scrollbar directions; LeftToRight is zero, hence the default.
 */
using System.Numerics;

namespace Mudguard.Engine.UI;

public enum ScrollbarDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
