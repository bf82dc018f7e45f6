using System.Globalization;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Physics3D;

/// <summary>
/// The demo's clock: the real time moved by whole days with N (a day on) and B (a day back), so a
/// day's wait can be skipped in the window. The offset lasts for the run, across scene loads.
/// </summary>
public class DailyDemoClock : Component
{
    public static TimeSpan offset;

    public Text? line;

    public static DateTime Now() => DateTime.Now + offset;

    protected override void OnCreated() => Clock.Source = Now;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.N)) offset += TimeSpan.FromDays(1);
        if (Input.WentDown(Key.B)) offset -= TimeSpan.FromDays(1);
        if (line.Exists())
            line!.Content = "CLOCK " + Clock.Now.ToString("ddd d MMM HH:mm", CultureInfo.InvariantCulture).ToUpperInvariant()
                + (offset == TimeSpan.Zero ? "" : "  (" + offset.Days.ToString("+0;-0", CultureInfo.InvariantCulture) + " DAYS)");
    }

    internal static void ResetStatics() => offset = TimeSpan.Zero;
}
