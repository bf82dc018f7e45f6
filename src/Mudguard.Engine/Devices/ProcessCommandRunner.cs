/*
 * Finds a program by name and starts it without waiting for it to finish. Exists and Run both rely
 * on Locate, which walks the PATH directories in order and takes the first file that IsExecutable
 * accepts. A failed lookup or a refused start comes back as false, so true from Run means only
 * that the process started, not that it succeeded.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Mudguard.Engine.Devices;

using Mudguard.Engine.Core;

/// <summary>Starts programs directly, never through a shell, so no argument is ever read as shell text.</summary>
public sealed class ProcessCommandRunner : ICommandRunner
{
    public bool Exists(string command) => Locate(command) != null;

    public bool Run(string command, IReadOnlyList<string> arguments)
    {
        var path = Locate(command);
        if (path == null) return false;
        var psi = new ProcessStartInfo(path) { UseShellExecute = false, CreateNoWindow = true };
        foreach (var a in arguments) psi.ArgumentList.Add(a);
        try
        {
            // Disposing p lets go of the handle only; the started program runs on and its exit
            // code is not read.
            using var p = Process.Start(psi);
            return p != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warn($"could not start {command}: {e.Message}");
            return false;
        }
    }

    /// <summary>The full path of an executable on PATH, or null.</summary>
    public static string? Locate(string command)
    {
        // A name with a slash is tested as a path as it stands, and PATH is not searched.
        if (command.Contains('/')) return IsExecutable(command) ? command : null;
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, command);
            if (IsExecutable(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>
    /// On Unix one execute bit of the three is enough, so a file can pass here and still be refused
    /// at start, which Run catches.
    /// </summary>
    static bool IsExecutable(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            if (OperatingSystem.IsWindows()) return true;
            return (File.GetUnixFileMode(file) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
