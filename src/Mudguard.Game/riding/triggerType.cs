/*
 * Tells save-point triggers from star triggers, with explicit numeric values.
 */
using Mudguard.Engine;

namespace Mudguard.Game.riding;

public enum triggerType { isSavePoint = 0, isStar = 1 }
