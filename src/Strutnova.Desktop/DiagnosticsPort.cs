using System.Runtime.InteropServices;
using System.Text;

namespace Strutnova.Desktop;

/// <summary>
/// Keeps the runtime's diagnostics port shut. The runtime opens it, a socket in the temporary folder that lets tools read and steer
/// the process, before any code of ours runs, and only an environment variable keeps it shut: so on Linux the game starts itself
/// once more, in the same process, with that variable set. A developer who wants the port sets the variable herself, to 1. The
/// new start also takes the C allocator's settings (<see cref="NativeMemory.Variables"/>), which it too reads only at its start.
/// </summary>
internal static partial class DiagnosticsPort
{
    public const string Variable = "DOTNET_EnableDiagnostics_IPC";

    // Any of these says that whoever started the game has chosen for the runtime's diagnostics already.
    private static readonly string[] Choices =
        [Variable, "DOTNET_EnableDiagnostics", "COMPlus_EnableDiagnostics_IPC", "COMPlus_EnableDiagnostics"];

    /// <summary>Starts this program again with the port shut, and returns only where that is not done or does not work.</summary>
    public static void Shut()
    {
        if (!OperatingSystem.IsLinux() || !IsOpen(Environment.GetEnvironmentVariables()) || ReadArguments() is not { Length: > 0 } arguments)
        {
            return;
        }

        var environment = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .Select(entry => $"{entry.Key}={entry.Value}")
            .Append($"{Variable}=0")
            .Concat(NativeMemory.Variables(Environment.GetEnvironmentVariables()));

        // The socket's file would outlive this runtime, which never gets to remove it.
        foreach (var socket in Sockets(Path.GetTempPath(), Environment.ProcessId))
        {
            File.Delete(socket);
        }

        Execute("/proc/self/exe", [.. arguments, null], [.. environment, null]);
    }

    /// <summary>Whether the runtime that reads these variables opens its port.</summary>
    public static bool IsOpen(IDictionary environment) => !Choices.Any(environment.Contains);

    /// <summary>The port's files of a process in a temporary folder.</summary>
    public static string[] Sockets(string temporaryFolder, int processId)
    {
        try
        {
            return Directory.GetFiles(temporaryFolder, $"dotnet-diagnostic-{processId}-*-socket");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    // The command line as the system gave it, the program's path and the runtime's own arguments included.
    private static string[]? ReadArguments()
    {
        try
        {
            var line = File.ReadAllBytes("/proc/self/cmdline");
            return Encoding.UTF8.GetString(line).TrimEnd('\0').Split('\0');
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Execute(string path, string?[] arguments, string?[] environment);
}
