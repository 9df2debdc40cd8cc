using System.Diagnostics;

namespace Strutnova.Workbench;

/// <summary>Runs the outside programs that the sync bench drives, and ends the ones it started.</summary>
internal static class Tool
{
    private const int EndSeconds = 10;

    public static Process Start(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null, bool readOutput = false)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = readOutput, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");

        // Unread, a full pipe would stop the program.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    public static (int ExitCode, string Output) Run(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        using var process = Start(program, arguments, environment, readOutput: true);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }

    /// <summary>Asks the program to stop, and stops it if it does not. The caller still disposes of it.</summary>
    public static void End(Process process)
    {
        if (!process.HasExited)
        {
            Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])?.WaitForExit();
            if (!process.WaitForExit(EndSeconds * 1000))
            {
                process.Kill();
                process.WaitForExit();
            }
        }
    }
}
