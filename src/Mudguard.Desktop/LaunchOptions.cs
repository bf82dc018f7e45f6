namespace Mudguard.Desktop;

/// <summary>Command line: --scene NAME, --frames N, --screenshot FILE, --no-msaa, --verbose; the rest is passed on.</summary>
public sealed class LaunchOptions
{
    public string? Scene { get; private set; }
    /// <summary>Run this many frames at a fixed 1/60 s each, then exit.</summary>
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    /// <summary>Skip multisampling (faster on software renderers).</summary>
    public bool NoMsaa { get; private set; }
    /// <summary>Every log line on the terminal, not only warnings and errors.</summary>
    public bool Verbose { get; private set; }
    public string[] All { get; private set; } = Array.Empty<string>();

    public static LaunchOptions Parse(string[] args)
    {
        var o = new LaunchOptions { All = args };
        for (int i = 0; i < args.Length; i++)
        {
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--scene": o.Scene = Next(); break;
                case "--frames":
                    if (int.TryParse(Next(), out var n) && n > 0) o.Frames = n;
                    else throw new ArgumentException("--frames needs a positive number");
                    break;
                case "--screenshot": o.Screenshot = Next(); break;
                case "--no-msaa": o.NoMsaa = true; break;
                case "--verbose": o.Verbose = true; break;
            }
        }
        if (o.Screenshot != null && o.Frames == null) o.Frames = 60;
        return o;
    }
}
