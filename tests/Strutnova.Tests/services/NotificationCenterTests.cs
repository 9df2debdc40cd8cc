/*
 * Checks that the notification center keeps its schedule in memory while saving fails, logs the
 * failure once, and saves everything when it can again.
 */
using Strutnova.Services;

namespace Strutnova.Tests;

public class NotificationCenterTests
{
    [Fact]
    public void AScheduleThatCannotBeWrittenIsKeptAndReportedOnce()
    {
        using var app = new TestApp();
        app.ExpectError("[Notifications] cannot write");

        // A folder where the file should be refuses every save, as a folder that cannot be written does.
        var file = Path.Combine(app.DataFolder, "notifications.json");
        Directory.CreateDirectory(file);
        var center = new LocalNotificationCenter(app.DataFolder);
        for (var id = 1; id <= 3; id++)
        {
            center.Schedule(new Notification(id));
        }

        Assert.Equal([1, 2, 3], center.Scheduled.Select(entry => entry.Id));
        Assert.Single(app.LogEntries, entry => entry.Message.Contains("[Notifications] cannot write", StringComparison.Ordinal));

        Directory.Delete(file);
        // Cancelling triggers the next save, which writes the whole list and so also recovers the
        // entries whose own saves failed.
        center.Cancel(2);
        // A new center has only the file to read from, so this shows what reached the disk.
        Assert.Equal([1, 3], new LocalNotificationCenter(app.DataFolder).Scheduled.Select(entry => entry.Id));
    }
}
