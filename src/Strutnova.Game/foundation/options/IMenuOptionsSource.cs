namespace Strutnova.Game.Foundation;

/// <summary>
/// Where a service that outlives many changes of the switches asks for the menus' options: at the moment of each question, so that
/// it sees a change as soon as it is made and fixes no experiment earlier than its question would. The launcher hands one to each
/// service as it sets it up; a screen is handed the options themselves as it is shown.
/// </summary>
public interface IMenuOptionsSource
{
    /// <summary>The menus' options in force now.</summary>
    MenuOptions Menu { get; }
}

/// <summary>Sources that always answer the same options.</summary>
public static class MenuOptionsSource
{
    /// <summary>The code's own values, for a service that nobody has plugged in, as in a test of the service alone.</summary>
    public static IMenuOptionsSource Defaults { get; } = new Fixed(new MenuOptions());

    /// <summary>Always these options: a test hands a service the switches it tries.</summary>
    public static IMenuOptionsSource Of(MenuOptions options) => new Fixed(options);

    private sealed record Fixed(MenuOptions Menu) : IMenuOptionsSource;
}
