/*
 * Checks where LogFile puts its entries, using real folders and a redirected error output. One
 * test opens a log three times in the same folder and reads the current and previous files; the
 * other gives it a path where no file can be made and looks at what reaches the terminal.
 */
using Strutnova.Desktop;

namespace Strutnova.Tests;

public class LogFileTests
{
    [Fact]
    public void ALaunchKeepsTheLogOfTheOneBeforeBesideItsOwn()
    {
        var folder = Directory.CreateTempSubdirectory("strutnova-log-").FullName;
        try
        {
            for (var launch = 1; launch <= 3; launch++)
            {
                // Disposed at the end of each pass, so one launch's file is closed before the next
                // launch opens its own.
                using var log = new LogFile(folder);
                log.Write(new LogEntry(LogLevel.Info, $"launch {launch}"));
            }

            // The last 8 characters are exactly "launch 3", which leaves out whatever the log puts
            // before the message.
            Assert.Equal("launch 3", File.ReadAllText(Path.Combine(folder, LogFile.Name)).Trim()[^8..]);
            Assert.Equal("launch 2", File.ReadAllText(Path.Combine(folder, LogFile.PreviousName)).Trim()[^8..]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The player has been told in one line that the folder cannot be written; the errors that follow from it only repeat that.
    [Fact]
    public void WithoutAFileOnlyFaultsReachTheTerminal()
    {
        // An existing file stands where the folder should be, so the log cannot be created inside
        // it.
        var notAFolder = Path.GetTempFileName();
        var terminal = new StringWriter();
        var before = Console.Error;
        Console.SetError(terminal);
        try
        {
            using var log = new LogFile(notAFolder);
            log.Write(new LogEntry(LogLevel.Error, "[Preferences] cannot write preferences.json"));
            log.Write(new LogEntry(LogLevel.Error, "a fault", new InvalidOperationException("a fault")));

            Assert.NotNull(log.Trouble);
        }
        finally
        {
            Console.SetError(before);
            File.Delete(notAFolder);
        }

        Assert.DoesNotContain("cannot write preferences.json", terminal.ToString());
        Assert.Contains("a fault", terminal.ToString());
    }
}
