/*
 * Collects log entries from any thread and shows them on a text panel, newest first. The log
 * handler only puts entries in a concurrent queue; OnFrame empties it, trims the history and
 * rewrites the text, so the panel is touched from the frame loop alone. BuildPanel also serves
 * GMTool, which uses such a panel without a console.
 */
using System.Collections.Concurrent;
using Strutnova.Game.Presentation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

/// <summary>The latest lines of the log, over the lower part of the picture.</summary>
public sealed class LogConsole : Behaviour
{
    private const int KeptLines = 40;
    /// <summary>
    /// Counts characters of the message before the level and the extra spaces are added, so a shown
    /// line can be somewhat longer.
    /// </summary>
    private const int LongestLine = 240;

    // Workers write to the log too.
    private readonly ConcurrentQueue<LogEntry> arrived = new();
    /// <summary>
    /// Oldest first, and used only in OnFrame, so it needs no lock.
    /// </summary>
    private readonly Queue<string> lines = new();
    private SimpleLogViewer panel = null!;

    public static LogConsole Build()
    {
        var console = new LogConsole { panel = BuildPanel("Log") };
        return Layer("LogConsole", console.panel).Hidden().Owner.Add(console);
    }

    /// <summary>A panel for lines of text, hidden at first.</summary>
    public static SimpleLogViewer BuildPanel(string title)
    {
        // Created before its viewer, because the close button needs its Hide method.
        var log = new SimpleLogViewer { logText = Label.Plain().Small(30).Tinted(Color.White).Wrapped().Leading() };
        log.viewer = Box(Palette.Ink.WithAlpha(0.92f), 48).With(
            Column(
                Row(Label.Plain(title).Outlined(56).Leading(), CloseButton(log.Hide).Named($"Close{title}")),
                Scroll(Column(log.logText))).Aligned(Align.Start, Align.Stretch).Filling(Space.M))
            .Tall(720).Across(Anchor.Bottom, Space.S, Space.S).Owner;
        return Layer(title, log.viewer).Hidden().Owner.Add(log);
    }

    public SceneObject Viewer => panel.viewer;

    public void Hide() => panel.Hide();

    public void Show()
    {
        // Both layers are built hidden, so both must be switched on before the panel itself is
        // shown.
        Owner.SetActive(true);
        panel.Owner.SetActive(true);
        panel.Show();
    }

    protected override void OnEnable() =>
        Subscribe<Action<LogEntry>>(arrived.Enqueue, handler => Log.Written += handler, handler => Log.Written -= handler);

    protected override void OnFrame()
    {
        if (arrived.IsEmpty)
        {
            return;
        }

        while (arrived.TryDequeue(out var entry))
        {
            // Without spaces to break at, a line of JSON would shrink the whole text.
            lines.Enqueue($"{entry.Level}: {entry.Message[..Math.Min(entry.Message.Length, LongestLine)].Replace(",\"", ", \"")}");
            // Checked after each single addition, so removing one line is enough to stay at 40.
            if (lines.Count > KeptLines)
            {
                lines.Dequeue();
            }
        }

        // Replaces the whole text, reversed so that the newest line is at the top.
        panel.Log(string.Join('\n', lines.Reverse()), clearLog: true);
    }
}
