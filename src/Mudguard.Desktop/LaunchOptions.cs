namespace Mudguard.Desktop;

/// <summary>Command line: --scene NAME, --replay WORLD LEVEL, --frames N, --screenshot FILE, --msaa, --no-msaa, --bench, --verbose; the rest is passed on.</summary>
public sealed class LaunchOptions
{
    public string? Scene { get; private set; }
    /// <summary>Run this many frames at a fixed 1/60 s each, then exit.</summary>
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    /// <summary>World and level whose recorded ride to play in the window.</summary>
    public (int World, int Level)? Replay { get; private set; }
    /// <summary>Multisampling asked for (true), refused (false) or left to the driver's kind (null: off on a software rasteriser).</summary>
    public bool? Msaa { get; private set; }
    /// <summary>Time the start-up and a scripted ride and print the figures (see docs/performance.md).</summary>
    public bool Bench { get; private set; }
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
                case "--replay":
                    if (int.TryParse(Next(), out var w) && int.TryParse(Next(), out var l) && w is >= 1 and <= 5 && l is >= 1 and <= 15) o.Replay = (w, l);
                    else throw new ArgumentException("--replay needs a world (1 to 5) and a level (1 to 15)");
                    break;
                case "--no-msaa": o.Msaa = false; break;
                case "--msaa": o.Msaa = true; break;
                case "--bench": o.Bench = true; break;
                case "--verbose": o.Verbose = true; break;
            }
        }
        if (o.Screenshot != null && o.Frames == null) o.Frames = 60;
        return o;
    }
}
