using System.ComponentModel;
using System.Diagnostics;

namespace Mudguard.Engine.Web;

using Mudguard.Engine.Core;

/// <summary>
/// Opens web links in the user's browser. Only absolute http and https links are opened, and the
/// opener is started directly with the link as its one argument, never through a shell.
/// </summary>
public static class Links
{
    static Links() => Runtime.StaticsReset += () => Starter = StartProcess;

    /// <summary>Starts the opener; tests put a recorder here.</summary>
    public static Func<ProcessStartInfo, bool> Starter { get; set; } = StartProcess;

    public static bool IsOpenable(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var u)) return false;
        if (u.Scheme != Uri.UriSchemeHttp && u.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(u.Host) || !string.IsNullOrEmpty(u.UserInfo)) return false;
        uri = u;
        return true;
    }

    /// <summary>Opens the link; false (with a log line) when it is refused or the opener would not start.</summary>
    public static bool Open(string? url)
    {
        if (!IsOpenable(url, out var uri))
        {
            Log.Warn($"link not opened (only http and https links are): {url}");
            return false;
        }
        var psi = new ProcessStartInfo(Opener()) { UseShellExecute = false, CreateNoWindow = true };
        psi.ArgumentList.Add(uri.AbsoluteUri);
        Log.Info($"opening link {uri.AbsoluteUri}");
        return Starter(psi);
    }

    static string Opener() =>
        OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer.exe" : "xdg-open";

    static bool StartProcess(ProcessStartInfo psi)
    {
        try
        {
            using var p = Process.Start(psi);
            return p != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warn($"could not start {psi.FileName}: {e.Message}");
            return false;
        }
    }
}
