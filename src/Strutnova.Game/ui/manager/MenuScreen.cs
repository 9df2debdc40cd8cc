using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.UI;

/// <summary>A screen that the screen manager hands the menus' options in force at each show.</summary>
public interface IMenuScreen
{
    /// <summary>Set just before the screen's own show, and kept while it is shown.</summary>
    MenuOptions Menu { set; }
}

/// <summary>
/// A screen that reads the menus' switches. It is handed the options in force as it is shown, so it reads them where it needs them
/// (at its show, at a click) without asking the resolver, and the cells it fills take them from it.
/// </summary>
public abstract class MenuScreen<TData> : GUIBase<TData>, IMenuScreen
    where TData : class
{
    /// <summary>The options in force when the screen was last shown; the code's own values before its first show.</summary>
    public MenuOptions Menu { get; set; } = new();
}
