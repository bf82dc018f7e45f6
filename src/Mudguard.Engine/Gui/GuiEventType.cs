/*
 * GuiEvent.Use turns any type except Repaint into Used.
 */
using System.Numerics;

namespace Mudguard.Engine.Gui;

public enum GuiEventType { MouseDown, MouseUp, MouseDrag, KeyDown, Repaint, Used }
