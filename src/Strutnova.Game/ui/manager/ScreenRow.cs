using Strutnova.Game.Framework;

namespace Strutnova.Game.UI;

/// <summary>
/// A screen as the manager knows it: the number it is opened by, its handler, what it shows, and how it comes and goes. A screen
/// of its own comes with the one handler that serves any screen; <see cref="By{THandler}"/> names a handler of its own.
/// </summary>
public sealed record ScreenRow(int Index, Type Screen, Type Handler, Func<GUIHandlerBase> NewHandler, Template Template, ScreenKind Kind)
{
    /// <summary>The handler's name in the scene, by which the back key finds the screen on top.</summary>
    public string Name => Handler.IsGenericType ? Screen.Name + "Handler" : Handler.Name;

    public static ScreenRow Of<TScreen>(int index, Template<TScreen> template, ScreenKind kind)
        where TScreen : GUIBase =>
        new(index, typeof(TScreen), typeof(ScreenHandler<TScreen>), () => new ScreenHandler<TScreen>(), template, kind);

    /// <summary>The same screen, served by a handler of its own name.</summary>
    public ScreenRow By<THandler>()
        where THandler : GUIHandlerBase, new() => this with { Handler = typeof(THandler), NewHandler = () => new THandler() };
}
