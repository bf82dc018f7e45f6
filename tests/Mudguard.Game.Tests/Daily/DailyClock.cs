using Mudguard.Engine;

namespace Mudguard.Game.Tests.Daily;

using Mudguard.Engine.Core;

/// <summary>A clock the test moves by hand; the real clock is put back on dispose.</summary>
public sealed class DailyClock : IDisposable
{
    public static readonly DateTime Start = new(2031, 5, 4, 18, 30, 0, DateTimeKind.Local);

    public DailyClock() => Clock.Source = () => Now;

    public DateTime Now { get; set; } = Start;

    public void Move(TimeSpan by) => Now += by;
    public void Hours(double h) => Move(TimeSpan.FromHours(h));
    public void Days(double d) => Move(TimeSpan.FromDays(d));

    public void Dispose() => Clock.Source = () => DateTime.Now;
}
