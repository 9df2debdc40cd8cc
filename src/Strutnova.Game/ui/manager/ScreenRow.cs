using Strutnova.Game.Framework;

namespace Strutnova.Game.UI;

/// <summary>A screen as the manager knows it: the number it is opened by, its handler, what it shows, and how it comes and goes.</summary>
public sealed record ScreenRow(int Index, Type Handler, Func<GUIHandlerBase> NewHandler, Template Template, ScreenKind Kind);
