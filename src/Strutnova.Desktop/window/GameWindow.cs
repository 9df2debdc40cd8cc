using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>The game's window and its loop: read the input, take the steps that are due, draw.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int RoomForTitleBar = 64;
    private const int PausedFrameMilliseconds = 50;

    private static readonly Engine.Color Bars = Engine.Color.Hex("#2B1B4D");

    private readonly FramePainter painter;
    private RenderTarget? letterbox;
    private Viewport viewport;
    private string clipboard = "";
    private int framesDrawn;

    /// <summary>Notes each frame's timing for the workbench; null in play.</summary>
    public FrameLog? Frames { get; init; }

    public GameWindow()
    {
        // Without "always run" the poll blocks while the window is minimised, before the game could be told to pause.
        const ConfigFlags Flags =
            ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        GraphicsContext.Open(Viewport.UsualWidth, Viewport.UsualHeight, Flags);
        Raylib.SetWindowMinSize(Viewport.UsualWidth / 3, Viewport.UsualHeight / 3);
        FitToMonitor();
        painter = new FramePainter();
    }

    /// <summary>Plays until the window is closed or the game asks to quit.</summary>
    public void Run(App app)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT, app);
        using var terminate = QuitOn(PosixSignal.SIGTERM, app);
        using var speaker = new Speaker();
        using var screenSaver = new ScreenSaverGuard();
        var driver = new FrameDriver(app);
        var input = new WindowInput(driver);
        FollowSize();
        app.Start();
        MouseButtonWatch.BeforePoll();
        while (!Raylib.WindowShouldClose() && !app.IsQuitRequested)
        {
            FollowSize();
            app.SetPaused(!Raylib.IsWindowFocused() || Raylib.IsWindowMinimized());
            screenSaver.Update(Screen.KeepAwake && !app.IsPaused);
            var now = speaker.ClockSeconds;
            input.Read(now, viewport);
            var steps = speaker.Advance(driver, now);
            ShareClipboard();
            MouseButtonWatch.BeforePoll();
            if (steps == 0)
            {
                Thread.Sleep(app.IsPaused ? PausedFrameMilliseconds : 1);
            }

            // Nothing moves between steps, so a frame without one is drawn only to keep a paused window's picture.
            if (steps > 0 || app.IsPaused)
            {
                Draw();
            }
            else
            {
                Raylib.PollInputEvents();
            }
        }

        Log.Info($"[window] drew {framesDrawn} frames for {Clock.FrameCount} steps");
        app.Quit();
    }

    public void Dispose()
    {
        letterbox?.Dispose();
        painter.Dispose();
        Raylib.CloseWindow();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, App app) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !app.IsQuitRequested;
        app.RequestQuit();
    });

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor) - RoomForTitleBar);

        // macOS sizes windows and monitors in points; the others in pixels.
        var height = OperatingSystem.IsMacOS() ? Raylib.GetScreenHeight() : Raylib.GetRenderHeight();
        if (room.Y > 0 && height > room.Y)
        {
            var fitted = Viewport.Within((int)room.X, (int)room.Y);
            var corner = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowSize(fitted.Width, fitted.Height);
            Raylib.SetWindowPosition((int)corner.X + fitted.X, (int)corner.Y + RoomForTitleBar / 2);
        }
    }

    private void FollowSize()
    {
        if (!Raylib.IsWindowMinimized())
        {
            viewport = Viewport.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Screen.Resize(viewport.Width, viewport.Height, viewport.Dpi);
        }
    }

    private void ShareClipboard()
    {
        if (Device.Clipboard != clipboard)
        {
            Raylib.SetClipboardText(clipboard = Device.Clipboard);
        }
    }

    private void Draw()
    {
        Frames?.PaintStarts();
        Raylib.BeginDrawing();
        if (viewport.Width == Raylib.GetRenderWidth() && viewport.Height == Raylib.GetRenderHeight())
        {
            painter.Paint(viewport.Width, viewport.Height);
        }
        else
        {
            DrawBetweenBars();
        }

        Frames?.SwapStarts();
        Raylib.EndDrawing();
        Frames?.Shown();
        framesDrawn++;
    }

    private unsafe void DrawBetweenBars()
    {
        if (letterbox is null || (letterbox.Width, letterbox.Height) != (viewport.Width, viewport.Height))
        {
            letterbox?.Dispose();
            letterbox = new RenderTarget(Math.Max(1, viewport.Width), Math.Max(1, viewport.Height), samples: 0);
        }

        letterbox.Bind();
        painter.Paint(letterbox.Width, letterbox.Height);
        Rlgl.DisableFramebuffer();
        Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        Gl.Clear(Gl.ColorBufferBit);
        letterbox.CopyTo(framebuffer: 0, viewport);
    }
}
