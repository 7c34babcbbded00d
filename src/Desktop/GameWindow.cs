using Raylib_cs;
using WobbleDuel.App.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game;

namespace WobbleDuel.Desktop;

/// <summary>
/// The desktop main loop: open the window, then each frame feed input, advance the shell and run one game frame
/// of the real time that passed, play its sounds and draw it with the shell's placeholders on top, until the
/// window closes or the game asks to exit; then release everything. The screenshot mode runs fixed physics
/// steps instead and saves one picture.
/// </summary>
internal sealed class GameWindow(Runtime runtime, DesktopShell shell, DesktopSettings settings, CommandLineOptions options, DebugLog log) : IDisposable
{
    public const string Title = "Wobble Duel";

    /// <summary>Frames per second aimed for when vsync does not hold the pace.</summary>
    private const int targetFramesPerSecond = 60;

    /// <summary>Frames drawn for a screenshot, the last one read back, so no buffer is left unfinished.</summary>
    private const int screenshotFrames = 2;

    private GameFont font = null!;
    private AudioPlayer audio = null!;
    private TextureCache textures = null!;
    private SceneRenderer scene = null!;
    private UiRenderer ui = null!;
    private ShellOverlay overlay = null!;
    private readonly ShellControls shellControls = new(shell);
    private readonly InputMapper input = new();
    private readonly JoystickDriver joysticks = new(runtime);
    private X11RawButtons? rawButtons;

    public int Run()
    {
        if (!OpenWindow())
        {
            return 1;
        }

        try
        {
            Initialise();
            if (options.ScreenshotPath is { } path)
            {
                return Screenshot(path, options.ScreenshotSteps, options.Script, options.AdRequest, options.Presses);
            }

            var adAsked = false;
            var realSeconds = 0.0;
            for (var frame = 0; !Raylib.WindowShouldClose() && !shell.ExitRequested; frame++)
            {
                // The ad layer has started once the first frame ran.
                if (frame >= 1 && !adAsked && options.AdRequest is { } request && realSeconds >= request.Seconds)
                {
                    AskForAd(request);
                    adAsked = true;
                }

                var frameInput = InputFrame.Read(rawButtons);
                if (frameInput.KeyPressed(KeyboardKey.Escape))
                {
                    // The window's own exit key misses a tap shorter than a frame.
                    break;
                }

                HandleWindowKeys(frameInput);
                var view = FitView();
                ReadInput(view, frameInput);

                // Real time for the shell: its panels run on even while the game is paused.
                var seconds = Raylib.GetFrameTime();
                realSeconds += seconds;
                shell.Tick(seconds);
                runtime.Frame(seconds);
                audio.PlayPending(runtime.Audio);
                Draw(view);
                Raylib.EndDrawing();
            }

            if (shell.ExitRequested)
            {
                log.Write("Window: the game asked to exit");
            }

            return 0;
        }
        finally
        {
            Dispose();
        }
    }

    private bool OpenWindow()
    {
        var (width, height) = options.WindowSize ?? (settings.WindowWidth, settings.WindowHeight);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
        {
            log.Write("Window: no 4x multisampling here; trying without");
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(width, height, Title);
        }

        if (!Raylib.IsWindowReady())
        {
            log.Write("Window: could not open a window with OpenGL (is a display and a GL driver there?)");
            return false;
        }

        Raylib.SetWindowMinSize(CommandLineOptions.MinWindowWidth, CommandLineOptions.MinWindowHeight);
        Raylib.SetTargetFPS(targetFramesPerSecond);
        Raylib.SetExitKey(KeyboardKey.Escape);
        if (settings.Fullscreen && options.ScreenshotPath is null)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        return true;
    }

    private void Initialise()
    {
        var started = Raylib.GetTime();
        font = GameFont.Load(GameFont.DefaultPath, log);
        var seconds = Raylib.GetTime() - started;
        log.Write($"Font: {font.GlyphCount} glyphs at {GameFont.AtlasSize} px in {seconds * 1000.0:0} ms{(font.IsFallback ? " (fallback font)" : "")}");

        audio = AudioPlayer.Open(options.Mute || settings.Mute, log);
        runtime.Audio.MasterVolume = settings.MasterVolume;
        textures = new TextureCache();
        var sprites = new SpritePainter(new Painter(), textures);
        scene = new SceneRenderer(sprites, font);
        ui = new UiRenderer(sprites, font);
        overlay = new ShellOverlay(shell, shellControls, new OverlayPainter(sprites.Painter), font);
        if (options.ScreenshotPath is null)
        {
            rawButtons = X11RawButtons.TryOpen(log.Write);
        }

        // The scene is built once the logical screen has its real size, so layouts see it from the start.
        FitView();
        runtime.LoadScene(0);
    }

    private int Screenshot(string path, int steps, InputScript? script, AdRequest? adRequest, ScriptedPresses? presses)
    {
        var view = FitView();

        // Each step stands for its 0.02 s of real time, also for the shell, whose panels hold the game's time.
        var adStep = adRequest is null ? -1 : Math.Max(1, (int)MathF.Round(adRequest.Seconds / runtime.Time.FixedDeltaTime));
        for (var step = 0; step < steps; step++)
        {
            presses?.Before(step, runtime, log.Write);

            if (script is not null)
            {
                joysticks.Update(script.At(step));
            }

            // The ad layer has started once the first frame ran.
            if (step == adStep)
            {
                AskForAd(adRequest!);
            }

            shell.Tick(runtime.Time.FixedDeltaTime);
            runtime.Step();
        }

        audio.PlayPending(runtime.Audio);
        for (var i = 1; i < screenshotFrames; i++)
        {
            Draw(view);
            Raylib.EndDrawing();
        }

        // The last frame is read back before it is shown, while the back buffer surely holds it whole.
        Draw(view);
        Rlgl.DrawRenderBatchActive();
        var saved = SaveScreen(path);
        Raylib.EndDrawing();
        return saved ? 0 : 1;
    }

    private void AskForAd(AdRequest request)
    {
        if (ADManager.Instance(runtime) is { } ads)
        {
            log.Write($"Ads: the ad layer asks for {request.Name}, as --ad-request wants");
            request.Ask(ads);
        }
        else
        {
            log.Write($"Ads: no ad layer to ask for {request.Name}");
        }
    }

    /// <summary>
    /// Feeds the pointers and keys to the shell's panels and to the game. While an interstitial or a video covers
    /// the game it takes everything: fingers already down are lifted and the joysticks let go.
    /// </summary>
    private void ReadInput(Letterbox view, InputFrame frame)
    {
        if (!Raylib.IsWindowFocused())
        {
            shellControls.Reset();
            input.CancelAll(runtime.Input);
            joysticks.ReleaseAll();
            return;
        }

        var layout = new ShellLayout(view);
        shellControls.Update(layout, frame);
        if (shellControls.IsModal)
        {
            input.CancelAll(runtime.Input);
            joysticks.ReleaseAll();
        }

        input.Update(runtime.Input, view, frame, window => shellControls.Swallows(layout, window));
        if (!shellControls.IsModal)
        {
            joysticks.Update(ControlReader.Read(frame));
        }
    }

    private bool SaveScreen(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Write($"Screenshot: cannot make the folder for {full} ({ex.Message})");
            return false;
        }

        // Checked again at the end of the run: the path may have changed since the start, and a pipe would block.
        if (PathChecks.ScreenshotProblem(full) is { } problem)
        {
            log.Write($"Screenshot: {problem}");
            return false;
        }

        var image = Raylib.LoadImageFromScreen();
        var saved = (bool)Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        log.Write(saved
            ? $"Screenshot: {full} ({image.Width}x{image.Height}) after {runtime.Time.StepCount} physics steps in {runtime.Time.FrameCount} frames"
            : $"Screenshot: could not write {full}");
        return saved;
    }

    private static void HandleWindowKeys(InputFrame frame)
    {
        if (frame.KeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>The letterboxed view for the window's current size; the game's logical screen follows it.</summary>
    private Letterbox FitView()
    {
        var view = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        runtime.Input.ScreenWidth = view.Width;
        runtime.Input.ScreenHeight = view.Height;
        return view;
    }

    /// <summary>Draws the frame up to, not including, EndDrawing, so a caller may still read the picture back.</summary>
    private void Draw(Letterbox view)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);

        // Shapes come in either winding; none may be culled.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginScissorMode(view.X, view.Y, view.Width, view.Height);
        scene.Draw(runtime, view);
        ui.Draw(runtime, view);
        overlay.Draw(view);
        Raylib.EndScissorMode();
        textures.EndFrame();
    }

    /// <summary>Releases what the window holds and closes it; safe to call more than once.</summary>
    public void Dispose()
    {
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        textures?.Dispose();
        rawButtons?.Dispose();
        rawButtons = null;
        audio?.Dispose();
        font?.Dispose();
        Raylib.CloseWindow();
    }
}
