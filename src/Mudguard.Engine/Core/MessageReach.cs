/*
 * Tells Messages.Send to reach the target alone, or also its ancestors or descendants.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Mudguard.Engine.Core;

public enum MessageReach { Self, Up, Down }
