/*
 * Evaluates the condition afresh at each Done check; until is the result that ends waiting.
 */
using System.Collections;

namespace Mudguard.Engine.Core;

sealed class ConditionWait : Wait
{
    readonly Func<bool> cond; readonly bool until;
    public ConditionWait(Func<bool> c, bool until) { cond = c; this.until = until; }
    internal override bool Done => cond() == until;
}
