namespace Strutnova.Game.Tools;

/// <summary>Ends the launch and clears what it has stored.</summary>
internal static class DataWipe
{
    /// <summary>
    /// Many services save as the game quits. The clearing therefore waits for the very end of the quit, when nobody is left to write
    /// anything back. <paramref name="then"/> may clear more, and store what is to survive.
    /// </summary>
    public static void QuitAndClearPreferences(Action? then = null)
    {
        var app = App.Current;
        app.Own(new Subscriptions()).Subscribe<Action>(
            () =>
            {
                Preferences.DeleteAll();
                then?.Invoke();
                Preferences.Save();
            },
            quit => app.Quitting += quit,
            quit => app.Quitting -= quit);
        app.RequestQuit();
    }
}
