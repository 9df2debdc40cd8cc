/*
 * Reads the arguments by recursion: each step matches the front of the list, applies one option to
 * a copy of the record and lets that copy read the rest. A repeated option overrides the earlier
 * one. Reading stops at the first argument that is refused, and the settings gathered before it
 * are kept beside the problem.
 */
using Strutnova.Game;

namespace Strutnova.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
/// <param name="Problem">What is wrong with the options, in a few words, when they cannot be followed.</param>
internal sealed record CommandLine(string DataFolder, LaunchSettings Settings, bool WantsHelp = false, string? Problem = null)
{
    public const string Usage = """
        usage: Strutnova.Desktop [OPTION...]
          --data-dir DIR          keep progress, caches and the log in DIR
          --remote-config FILE    take the remote configuration from FILE
          --autoplay              let the game steer by itself
          --from-notification ID  start as if opened from that notification
          --help                  show this text
        """;

    public static CommandLine Parse(ReadOnlySpan<string> args) =>
        new CommandLine(Machine.DefaultDataFolder, new LaunchSettings()).With(args);

    /// <summary>
    /// Refusing a leading "--" keeps "--data-dir --autoplay" from taking the next option as its
    /// folder.
    /// </summary>
    private static bool IsPath(string text) => text.Length > 0 && !text.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// The order of the arms matters: an option with a usable value comes first, then the same
    /// option alone, which catches a missing or rejected value, and unknown options after all the
    /// known ones. "--from-notification x" thus reports a missing number, not an unknown option.
    /// </summary>
    private CommandLine With(ReadOnlySpan<string> args) => args switch
    {
        [] => this,
        ["--help", .. var rest] => (this with { WantsHelp = true }).With(rest),
        ["--autoplay", .. var rest] => (this with { Settings = Settings with { AutoPlay = true } }).With(rest),
        ["--data-dir", var folder, .. var rest] when IsPath(folder) => (this with { DataFolder = Path.GetFullPath(folder) }).With(rest),
        ["--data-dir", ..] => Refused("--data-dir needs a folder"),
        ["--remote-config", var file, .. var rest] when IsPath(file) =>
            (this with { Settings = Settings with { RemoteConfigFile = Path.GetFullPath(file) } }).With(rest),
        ["--remote-config", ..] => Refused("--remote-config needs a file"),
        ["--from-notification", var text, .. var rest] when int.TryParse(text, out var id) =>
            (this with { Settings = Settings with { NotificationId = id } }).With(rest),
        ["--from-notification", ..] => Refused("--from-notification needs a number"),
        [var option, ..] when option.StartsWith('-') => Refused($"unknown option {option}"),
        [var word, ..] => Refused($"unexpected argument {word}"),
    };

    /// <summary>
    /// Does not call With again, which ends the reading, so at most one problem is reported.
    /// </summary>
    private CommandLine Refused(string problem) => this with { Problem = problem };
}
