using Strutnova.Game;
using Strutnova.Game.Presentation;

namespace Strutnova.Desktop;

internal static class Program
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        DiagnosticsPort.Shut();
        if (CommandLine.Parse(args) is not { } command)
        {
            Console.Error.WriteLine(CommandLine.Usage);
            return BadUsage;
        }

        if (command.WantsHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        if (command.Settings.RemoteConfigFile is { } file && !File.Exists(file))
        {
            return Fail($"There is no remote configuration at {file}.");
        }

        DataFolderLock? folderLock;
        try
        {
            folderLock = DataFolderLock.TryAcquire(command.DataFolder, GameLauncher.WrittenFolders);
        }
        catch (UnusableLockException exception)
        {
            return Fail($"Strutnova cannot lock the data folder {command.DataFolder}, so it does not start: {exception.Message}. Remove it if no game is running.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written needs no lock, and the game can still be played from what is in it.
            Console.Error.WriteLine($"Strutnova cannot write to {command.DataFolder}, so nothing will be saved: {exception.Message}");
            return Play(command);
        }

        using (folderLock)
        {
            return folderLock is null ? Fail($"Strutnova is already running on the data folder {command.DataFolder}.") : Play(command);
        }
    }

    private static int Play(CommandLine command)
    {
        Precompiler.Start();
        using var log = new LogFile(command.DataFolder);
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
