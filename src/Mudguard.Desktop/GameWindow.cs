using Mudguard.Desktop.Drawing;
using Mudguard.Engine;
using Raylib_cs;

namespace Mudguard.Desktop;

/// <summary>The window and its frame loop: input in, one engine frame, the 3D view, the screen layer.</summary>
internal sealed class GameWindow : IDisposable
{
    readonly LaunchOptions options;
    TextureCache? textures;
    MeshCache? meshes;
    FontSet? fonts;
    SceneRenderer? scene;
    ScreenDrawer? screen;

    readonly LogFile? log;

    public GameWindow(LaunchOptions options, LogFile? log = null) { this.options = options; this.log = log; }

    bool Scripted => options.Frames.HasValue;

    public int Run(Func<ISettingsStore> makeSettings)
    {
        var flags = ConfigFlags.ResizableWindow | (options.NoMsaa ? 0 : ConfigFlags.Msaa4xHint);
        if (!Scripted) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Mudguard");
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        Raylib.SetWindowMinSize(320, 240);
        // A scripted run goes as fast as it can, so its frame times measure the work, not the wait.
        Raylib.SetTargetFPS(Scripted ? 0 : 60);

        textures = new TextureCache();
        meshes = new MeshCache();
        // Some glyphs reach above the nominal size; the loader warns about each one, harmlessly.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        fonts = new FontSet(Path.Combine(AppContext.BaseDirectory, "fonts"));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        TextMetrics.Measure = (s, size) => fonts.Measure(s, size);
        scene = new SceneRenderer(textures, meshes, fonts);
        screen = new ScreenDrawer(textures, fonts);

        var runtime = Runtime.Reset(makeSettings());
        Mudguard.Game.Boot.Install(runtime);
        ScreenGrabber.Install();
        _ = Mudguard.Game.Sounds.WarmUp();
        var audio = new AudioOutput();
        audio.Start();
        if (runtime.Scenes.Count == 0) { Console.Error.WriteLine("the build list is empty"); return 2; }
        if (options.Scene != null)
        {
            if (runtime.Scenes.IndexOf(options.Scene) < 0)
            {
                var names = string.Join(", ", runtime.Scenes.BuildList.Select(b => b.Name));
                Console.Error.WriteLine($"no scene named '{options.Scene}'; the build list has: {names}");
                return 2;
            }
            runtime.Scenes.LoadNow(options.Scene);
        }
        else runtime.Scenes.LoadNow(0);

        var stats = new FrameStats();
        int frame = 0;
        while (!Raylib.WindowShouldClose() && !Runtime.Current.QuitRequested)
        {
            var rt = Runtime.Current;
            Screen.Width = Raylib.GetScreenWidth();
            Screen.Height = Raylib.GetScreenHeight();
            InputPump.Pump(rt.Input);
            rt.Frame(Scripted ? 1f / 60f : Raylib.GetFrameTime());
            audio.Update();

            textures.BeginFrame();
            meshes.BeginFrame();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            scene.Draw();
            screen.Draw(rt.Service<ScreenLayer>().List);
            ScreenGrabber.AfterDraw();
            frame++;
            var last = Scripted && frame >= options.Frames!.Value;
            if (last && options.Screenshot != null) SaveScreenshot(options.Screenshot);
            Raylib.EndDrawing();
            stats.Lap();
            log?.Flush();
            if (last) break;
        }
        audio.Stop();
        Runtime.Current.Settings.Save();
        if (Scripted) Console.WriteLine(stats.Report(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        return 0;
    }

    /// <summary>Reads the frame just drawn (before it is shown) and writes it to an absolute path.</summary>
    static void SaveScreenshot(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var path = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var img = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(img, path);
        Raylib.UnloadImage(img);
        Console.WriteLine(ok ? $"screenshot: {path}" : $"screenshot failed: {path}");
    }

    public void Dispose()
    {
        scene?.Dispose();
        meshes?.Dispose();
        textures?.Dispose();
        fonts?.Dispose();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
