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
                using var log = new LogFile(folder);
                log.Write(new LogEntry(LogLevel.Info, $"launch {launch}"));
            }

            Assert.Equal("launch 3", File.ReadAllText(Path.Combine(folder, LogFile.Name)).Trim()[^8..]);
            Assert.Equal("launch 2", File.ReadAllText(Path.Combine(folder, LogFile.PreviousName)).Trim()[^8..]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
