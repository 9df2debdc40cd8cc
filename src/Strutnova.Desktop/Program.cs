/*
 * Takes the program from its command line to an exit code, and runs the game between the two when
 * nothing stands in the way. Main answers a bad command or a call for help, tries the remote
 * configuration file, and then takes the data folder's lock before handing over to Play. The lock
 * is held for as long as Play runs, so a second start on the same folder is refused. A folder that
 * cannot be written is no reason to refuse: the game then runs without a lock.
 */
using Strutnova.Game;
using Strutnova.Game.Presentation;
using Strutnova.Services;

namespace Strutnova.Desktop;

internal static class Program
{
    /// <summary>
    /// Exit codes: 0 follows help or a finished game, 1 a refused start, 2 a command line with a
    /// problem.
    /// </summary>
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        DiagnosticsPort.Shut();
        NativeMemory.LimitHeaps();
        var command = CommandLine.Parse(args);
        if (command.Problem is { } problem)
        {
            Console.Error.WriteLine($"Strutnova.Desktop: {problem}");
            Console.Error.WriteLine(CommandLine.Usage);
            return BadUsage;
        }

        if (command.WantsHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        if (command.Settings.RemoteConfigFile is { } file && RemoteConfigTrouble(file) is { } trouble)
        {
            return Fail(trouble);
        }

        DataFolderLock? folderLock;
        try
        {
            folderLock = DataFolderLock.TryAcquire(command.DataFolder, GameLauncher.WrittenFolders);
        }
        catch (UnusableLockException exception)
        {
            // Refused outright, unlike the unwritable folder below, which needs no lock.
            return Fail($"Strutnova cannot lock the data folder {command.DataFolder}, so it does not start: {exception.Message}. Remove it if no game is running.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written needs no lock, and the game can still be played from what is in it.
            Console.Error.WriteLine($"Strutnova cannot write to {command.DataFolder}, so nothing will be saved: {exception.Message}");
            // The flag keeps Play from complaining again about the same folder when its log cannot
            // be opened either.
            return Play(command, toldOfFolder: true);
        }

        // A using accepts null, so the refused start passes through here as well. A lock that was
        // taken is released after Play has disposed of the app, the window and the log.
        using (folderLock)
        {
            return folderLock is null ? Fail($"Strutnova is already running on the data folder {command.DataFolder}.") : Play(command);
        }
    }

    /// <summary>A document that the player named and that the game could not use would leave her wondering why nothing changed.</summary>
    private static string? RemoteConfigTrouble(string file)
    {
        if (!File.Exists(file))
        {
            return $"There is no remote configuration at {file}.";
        }

        try
        {
            // The values are dropped here: the call is made only to see whether it throws.
            RemoteDocumentFile.ReadValues(file);
            return null;
        }
        catch (IOException exception)
        {
            return $"Strutnova cannot use the remote configuration {file}: {exception.Message}";
        }
    }

    private static int Play(CommandLine command, bool toldOfFolder = false)
    {
        // Returns at once and works on background threads, so the earlier it starts, the more is
        // compiled before the window needs it.
        Precompiler.Start();
        using var log = new LogFile(command.DataFolder);
        if (log.Trouble is { } trouble && !toldOfFolder)
        {
            Console.Error.WriteLine($"Strutnova cannot keep its log in {command.DataFolder}: {trouble}");
        }

        NativeLog.WriteTo(log.Write);
        using var frames = FrameLog.FromEnvironment(() => Game.Run.GameManager.IsPlaying);
        var host = new AppOptions
        {
            DataFolder = command.DataFolder,
            Device = Machine.Describe(),
            LogSink = log.Write,
            OpenAddress = Machine.Browse,
        };

        // The logo's pictures are decoded while the window opens, which takes longer; the first frame only uploads them.
        GpuTextures.DecodeEarly(SplashScene.Pictures.Select(picture => Path.Join(host.AssetFolder, picture)));
        using var window = new GameWindow { Frames = frames };
        // The usings end in reverse: the app goes while its window still exists, and the log file
        // closes last.
        using var app = new App(GameLauncher.Configure(host, command.Settings));
        window.Run(app);
        return 0;
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return Failed;
    }
}
