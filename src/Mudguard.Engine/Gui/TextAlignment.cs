/*
 * Sets how ScreenText lines up its lines; its Draw treats anything but Center and Right as left.
 */
using System.Numerics;
using Mudguard.Engine.UI;

namespace Mudguard.Engine.Gui;

public enum TextAlignment { Left, Center, Right }
