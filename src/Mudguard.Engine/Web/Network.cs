using System.Net.NetworkInformation;

namespace Mudguard.Engine.Web;

using Mudguard.Engine.Core;

/// <summary>A cheap guess whether the web can be reached: some interface other than loopback is up.</summary>
public static class Network
{
    static long checkedAt = long.MinValue;
    static bool last;

    static Network() => Runtime.StaticsReset += () => { Check = InterfaceUp; checkedAt = long.MinValue; };

    /// <summary>The test behind <see cref="IsReachable"/>; tests put a fixed answer here.</summary>
    public static Func<bool> Check { get; set; } = InterfaceUp;

    /// <summary>Asked at most once a second; it never sends anything.</summary>
    public static bool IsReachable
    {
        get
        {
            if (Check != InterfaceUp) return Check();
            var now = Environment.TickCount64;
            if (now - checkedAt >= 1000) { last = InterfaceUp(); checkedAt = now; }
            return last;
        }
    }

    static bool InterfaceUp()
    {
        try
        {
            foreach (var n in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (n.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
                if (n.OperationalStatus == OperationalStatus.Up) return true;
            }
        }
        catch (NetworkInformationException) { }
        return false;
    }
}
