using Mudguard.Desktop.Drawing;
using Mudguard.Engine;
using Raylib_cs;

namespace Mudguard.Desktop;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Settings;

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
    readonly BenchRun? bench;

    readonly Mudguard.Engine.Store.MadeStore? made;

    /// <param name="made">Where painted pictures are kept between runs, or null to paint them every run.</param>
    public GameWindow(LaunchOptions options, LogFile? log = null, Mudguard.Engine.Store.MadeStore? made = null)
    {
        this.options = options;
        this.log = log;
        this.made = made;
        if (options.Bench) bench = new BenchRun();
    }

    bool Scripted => options.Frames.HasValue;
    /// <summary>Frames go as fast as they can, so their times measure the work, not the wait.</summary>
    bool Uncapped => Scripted || bench != null;

    /// <summary>
    /// Opens the window. Multisampling costs a software rasteriser nearly half its frame, so unless
    /// the command line says otherwise it is used only on a graphics card: the window opens without
    /// it, and opens again with it when the driver turns out not to be a software one.
    /// </summary>
    void OpenWindow()
    {
        void Open(bool msaa)
        {
            var flags = ConfigFlags.ResizableWindow | (msaa ? ConfigFlags.Msaa4xHint : 0);
            if (!Uncapped) flags |= ConfigFlags.VSyncHint;
            Raylib.SetConfigFlags(flags);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(1280, 720, "Mudguard");
        }
        Multisampled = options.Msaa ?? false;
        GlDriver.LeaveTheGameACore();
        Open(Multisampled);
        Driver = GlDriver.Query();
        if (options.Msaa == null && !Driver.Software)
        {
            Raylib.CloseWindow();
            Open(Multisampled = true);
        }
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetTargetFPS(Uncapped ? 0 : 60);
    }

    GlDriver Driver = GlDriver.Unknown;
    bool Multisampled;

    /// <summary>A frame of the window's background, so the window shows at once while the game is made.</summary>
    static void ShowBlankFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    public int Run(Func<ISettingsStore> makeSettings)
    {
        // Measuring text needs only the font files, so the game can lay its first scene out while
        // the window and the GL driver open: the two take about as long, and now they overlap.
        fonts = new FontSet(Path.Combine(AppContext.BaseDirectory, "fonts"));
        TextMetrics.Measure = (s, size) => fonts.Measure(s, size);
        var first = FirstScene.Start(options, makeSettings, bench);

        OpenWindow();
        bench?.Mark("window open");
        ShowBlankFrame();
        bench?.Mark("blank frame shown");

        textures = new TextureCache(blendMipLevels: !Driver.Software, made);
        meshes = new MeshCache();
        scene = new SceneRenderer(textures, meshes, fonts, Driver.Software);
        screen = new ScreenDrawer(textures, fonts);
        var audio = new AudioOutput();
        audio.Start();
        bench?.Mark("shaders and sound");
        // The main thread would only wait for the first scene: it makes that scene's shader variants meanwhile.
        var warmUp = new SurfaceWarmUp(made, options);
        if (warmUp.WarmUp(scene) is > 0 and var warmed) bench?.Mark($"{warmed} surface variants made");

        var (runtime, replay, error) = first.Wait();
        if (error != null) { Console.Error.WriteLine(error); return 2; }
        bench?.Mark($"{runtime!.Scenes.ActiveName} ready");

        var stats = new FrameStats();
        var settler = new MemorySettler();
        var pacer = new FramePacer(Uncapped ? 0 : 60);
        int frame = 0;
        // The scene of the frame drawn and handed to the rasteriser but not shown yet, and of the last one shown.
        string? waiting = null, shown = null;

        // Shows the waiting frame, then does what follows a shown frame; true when the run is over.
        bool ShowWaiting(Runtime rt)
        {
            Raylib.SwapScreenBuffer();
            bench?.Lap(BenchRun.Step.Swap);
            stats.Lap();
            log?.Flush();
            settler.AfterFrame(waiting!);
            warmUp.AfterFrame(waiting!, scene);
            shown = waiting;
            var done = false;
            if (bench != null)
            {
                bench.AfterFrame(rt, waiting!, scene.DrawCalls, scene.Vertices);
                done = bench.Done;
            }
            waiting = null;
            return done;
        }

        while (!Raylib.WindowShouldClose() && !Runtime.Current.QuitRequested)
        {
            var rt = Runtime.Current;
            pacer.Begin();
            Screen.Width = Raylib.GetScreenWidth();
            Screen.Height = Raylib.GetScreenHeight();
            InputPump.Pump(rt.Input);
            bench?.BeforeFrame(rt.Input);
            replay?.BeforeFrame(rt.Input);
            // The bench's ride steps the game at a fixed rate like a scripted run, so every run rides alike.
            rt.Frame(replay != null ? RecordedRidePlayer.FrameTime : Scripted || bench is { Riding: true } ? 1f / 60f : pacer.FrameTime);
            audio.Update();
            bench?.Lap(BenchRun.Step.Game);

            textures.BeginFrame();
            meshes.BeginFrame();
            fonts.BeginFrame();
            scene.NotePictures();
            foreach (var item in rt.Service<ScreenLayer>().List.Items)
                if (item is DrawList2D.Quad q) textures.WillDraw(q.Texture);
                else if (item is DrawList2D.Polygon p) textures.WillDraw(p.Texture);
            textures.PaintAhead();
            bench?.Lap(BenchRun.Step.Prepare);
            // The frame before was handed to the rasteriser before this frame's game step, so a software
            // rasteriser (which draws only once a frame is handed over) drew it while the game stepped.
            if (waiting != null && ShowWaiting(rt)) break;

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            scene.Draw();
            bench?.Lap(BenchRun.Step.View3D);
            screen.Draw(rt.Service<ScreenLayer>().List);
            bench?.Lap(BenchRun.Step.ScreenLayer);
            ScreenGrabber.AfterDraw();
            frame++;
            var last = Scripted && frame >= options.Frames!.Value;
            if (last && options.Screenshot != null) SaveScreenshot(options.Screenshot);
            Rlgl.DrawRenderBatchActive();
            GlDriver.Flush();
            waiting = rt.Scenes.ActiveName;
            if (last) { ShowWaiting(rt); break; }
            // A scene's first frame is shown at once: the next step runs its objects' starts, which
            // can take far longer than the frame takes to draw.
            if (waiting != shown && ShowWaiting(rt)) break;
            // Input for the next frame's step, polled once a frame as the library's end-of-drawing call would.
            Raylib.PollInputEvents();
            pacer.Wait();
        }
        audio.Stop();
        Runtime.Current.Settings.Save();
        if (Scripted) Console.WriteLine(stats.Report(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        if (bench != null)
        {
            Console.WriteLine($"bench GL renderer: {Driver.Renderer}{(Driver.Software ? " (software)" : "")}, multisampling {(Multisampled ? "on" : "off")}");
            Console.WriteLine(bench.Report(textures.Held(), textures.Made, fonts.Made));
        }
        return 0;
    }

    /// <summary>Reads the frame just drawn (before it is shown) and writes it to an absolute path.</summary>
    internal static void SaveScreenshot(string file)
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
