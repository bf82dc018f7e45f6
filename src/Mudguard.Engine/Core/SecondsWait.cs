/*
 * Waits until a clock reaches the deadline that Begin sets, counted from Begin and not from
 * construction.
 */
using System.Collections;

namespace Mudguard.Engine.Core;

sealed class SecondsWait : Wait
{
    readonly float seconds; readonly bool real; float until;
    public SecondsWait(float s, bool real) { seconds = s; this.real = real; }
    internal override void Begin() => until = (real ? GameTime.UnscaledTime : GameTime.Time) + seconds;
    internal override bool Done => (real ? GameTime.UnscaledTime : GameTime.Time) >= until;
    /// <summary>
    /// Only game time restarts, so real-time deadlines stay; 102 rebased by 100 becomes 2.
    /// </summary>
    internal void Rebase(float by) { if (!real) until -= by; }
}
