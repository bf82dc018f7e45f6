using System.Runtime.InteropServices;

namespace Mudguard.Desktop;

/// <summary>
/// Silences the process's error stream around a native call that chatters there (the sound
/// library's dozens of lines when there is no sound card); the game says once what happened.
/// </summary>
public static class StderrMute
{
    const int StderrFd = 2;
    const int WriteOnly = 1;

    [DllImport("libc", SetLastError = true)] static extern int dup(int fd);
    [DllImport("libc", SetLastError = true)] static extern int dup2(int from, int to);
    [DllImport("libc", SetLastError = true)] static extern int open(string path, int flags);
    [DllImport("libc", SetLastError = true)] static extern int close(int fd);

    public static void Run(Action call)
    {
        int saved = -1, sink = -1;
        try
        {
            if (OperatingSystem.IsLinux())
            {
                saved = dup(StderrFd);
                sink = open("/dev/null", WriteOnly);
                if (saved >= 0 && sink >= 0) dup2(sink, StderrFd);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { saved = -1; }
        try { call(); }
        finally
        {
            if (saved >= 0) { dup2(saved, StderrFd); close(saved); }
            if (sink >= 0) close(sink);
        }
    }
}
