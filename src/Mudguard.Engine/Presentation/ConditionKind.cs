/*
 * Names the integer comparisons and trigger test an AnimatorCondition can carry.
 */
using System.Numerics;

namespace Mudguard.Engine.Presentation;

public enum ConditionKind { Equals, NotEquals, Greater, Less, Trigger }
