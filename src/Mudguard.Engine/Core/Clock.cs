namespace Mudguard.Engine.Core;

/// <summary>Wall-clock "now", injectable so daily timers can be tested.</summary>
public static class Clock
{
    public static Func<DateTime> Source = () => DateTime.Now;
    public static DateTime Now => Source();
}
