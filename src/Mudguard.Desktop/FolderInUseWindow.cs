using Raylib_cs;

namespace Mudguard.Desktop;

/// <summary>
/// What a second copy of the game shows instead of the game: a small window with the reason it
/// will not start, until it is closed, a key is pressed or some seconds pass. It writes nothing.
/// </summary>
internal static class FolderInUseWindow
{
    const float Seconds = 12f;
    const int Width = 820, Height = 220, FontSize = 20, Margin = 30;

    public static void Show(string message, LaunchOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Mudguard");
        if (!Raylib.IsWindowReady()) return;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.Frames.HasValue ? 0 : 30);
        var lines = Wrap(message + " Press any key to close.", Width - 2 * Margin);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (int frame = 1; !Raylib.WindowShouldClose(); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(31, 42, 58, 255));
            for (int i = 0; i < lines.Count; i++)
                Raylib.DrawText(lines[i], Margin, Margin + i * (FontSize + 10), FontSize, new Color(240, 232, 214, 255));
            var last = options.Frames is int n && frame >= n;
            // The screenshot goes where the command line says; nothing is written in the data folder.
            if (last && options.Screenshot != null) GameWindow.SaveScreenshot(options.Screenshot);
            Raylib.EndDrawing();
            if (last || Raylib.GetKeyPressed() != 0 || (!options.Frames.HasValue && watch.Elapsed.TotalSeconds > Seconds)) break;
        }
        Raylib.CloseWindow();
    }

    static List<string> Wrap(string text, int width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var tried = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Raylib.MeasureText(tried, FontSize) > width) { lines.Add(line); line = word; }
            else line = tried;
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }
}
