using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation;

// The track dresses itself in the chosen theme, which it asks through its own port.
public sealed partial class ThemeController : ITrackTheme
{
    int? ITrackTheme.ChosenThemeId => CurrentTheme?.ID;
}
