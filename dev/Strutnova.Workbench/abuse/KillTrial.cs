using System.Diagnostics;

namespace Strutnova.Workbench;

/// <summary>Kills a process that saves the player record as fast as it can, and reads what it left.</summary>
internal static class KillTrial
{
    public static int Run(int count)
    {
        var folder = Directory.CreateTempSubdirectory("strutnova-").FullName;
        var faults = new Faults();
        for (var kill = 0; kill < count; kill++)
        {
            string[] arguments = [typeof(KillTrial).Assembly.Location, "abuse", "save-for-ever", folder];
            using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            var saved = saver.StandardOutput.ReadLine();
            Thread.Sleep(new Random(kill).Next(30));
            saver.Kill();
            saver.WaitForExit();
            var printed = $"{saved}\n{saver.StandardOutput.ReadToEnd()}";
            var lastFinished = printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
            using var app = Open(folder, entry => faults.Add(entry.Message, $"kill {kill}"));
            if (LoadRecord().diamond < lastFinished)
            {
                faults.Add("The record is older than the last finished save", $"kill {kill}");
            }
        }

        Console.WriteLine($"{count} kills: {faults.Count} faults, {Directory.GetFiles(folder).Length} files left");
        Directory.Delete(folder, recursive: true);
        return faults.Count > 0 ? 1 : 0;
    }

    /// <summary>Prints the balance after each save that has reached the disk.</summary>
    public static int SaveForEver(string folder)
    {
        using var app = Open(folder, entry => Console.Error.WriteLine(entry));
        var record = LoadRecord();
        while (record.diamond++ < int.MaxValue)
        {
            record.SaveData(UserDataService.USER_DATA_PREF);
            app.AnnouncePause(true);
            Console.WriteLine(record.diamond);
        }

        return 0;
    }

    private static UserData LoadRecord() => StorageDataBase.LoadData<UserData>(UserDataService.USER_DATA_PREF) ?? new UserData();

    private static App Open(string folder, Action<LogEntry> log)
    {
        var app = new App(new AppOptions { DataFolder = folder, LogSink = log });
        app.Start();
        return app;
    }
}
