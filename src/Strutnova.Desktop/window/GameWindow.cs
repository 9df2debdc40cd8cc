using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>
/// The game's window and its loop: read the input, take the steps that are due, draw. The steps run ahead of the sound that is
/// heard, so while they do, each picture is painted aside and shown when the sound has caught up with it.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const int RoomForTitleBar = 64;
    // How long a window without the focus rests between its frames: the steps due meanwhile are taken together.
    private const int PausedFrameMilliseconds = 50;

    // Pictures held back: enough for a lead of five frames, more than a sound server needs.
    private const int PictureSlots = 6;

    private static readonly Engine.Color Bars = Engine.Color.Hex("#2B1B4D");

    private readonly FramePainter painter;
    private readonly HeardPictures pictures = new(PictureSlots);
    private readonly RenderTarget?[] slots = new RenderTarget?[PictureSlots];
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
            var minimised = Raylib.IsWindowMinimized();
            app.SetPaused(!Raylib.IsWindowFocused() || minimised);
            screenSaver.Update(Screen.KeepAwake && !app.IsPaused);
            var now = speaker.ClockSeconds;
            input.Read(now, viewport);
            var stepping = Stopwatch.GetTimestamp();
            var steps = speaker.Advance(driver, now);
            Frames?.Stepped(stepping);
            ShareClipboard();
            MouseButtonWatch.BeforePoll();
            if (steps == 0)
            {
                // Behind another window the game steps on, a few steps at a time, and paints as seldom.
                var waiting = Stopwatch.GetTimestamp();
                Thread.Sleep(app.IsPaused ? PausedFrameMilliseconds : 1);
                Frames?.Waited(waiting);
            }

            // Nothing moves between steps, so a frame without one is not painted; nor is anything while nobody can see it.
            var paints = steps > 0 && !minimised;
            if (minimised)
            {
                Raylib.PollInputEvents();
            }
            else if (speaker.Ahead > 0)
            {
                DrawWhenHeard(paints, app.IsPaused ? null : driver.LatestStepSeconds, speaker.HeardSeconds);
            }
            else if (paints)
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
        DropPictures();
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

    /// <summary>
    /// Paints the picture of the latest step aside, if there is one to paint, and shows the one that belongs to what is heard.
    /// A paused window's picture is of the moment: its sound is silent, so there is nothing to wait for.
    /// </summary>
    private unsafe void DrawWhenHeard(bool paints, double? stepSeconds, double heardSeconds)
    {
        if (slots[0] is { } first && (first.Width, first.Height) != (viewport.Width, viewport.Height))
        {
            DropPictures();
        }

        if (stepSeconds is null)
        {
            pictures.Clear();
        }

        Frames?.PaintStarts();
        if (paints)
        {
            var slot = pictures.Paint(stepSeconds ?? heardSeconds);
            var target = slots[slot] ??= new RenderTarget(Math.Max(1, viewport.Width), Math.Max(1, viewport.Height), samples: 0);
            Raylib.BeginDrawing();
            target.Bind();
            painter.Paint(target.Width, target.Height);
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableFramebuffer();
        }

        var shown = pictures.Show(stepSeconds is null ? double.PositiveInfinity : heardSeconds);
        if (shown < 0)
        {
            Raylib.PollInputEvents();
            return;
        }

        if (!paints)
        {
            Raylib.BeginDrawing();
        }

        if ((viewport.Width, viewport.Height) != (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()))
        {
            Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
            Gl.Clear(Gl.ColorBufferBit);
        }

        slots[shown]!.CopyTo(framebuffer: 0, viewport);
        Frames?.SwapStarts();
        Raylib.EndDrawing();
        Frames?.Shown();
        framesDrawn++;
    }

    private void DropPictures()
    {
        pictures.Clear();
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i]?.Dispose();
            slots[i] = null;
        }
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
