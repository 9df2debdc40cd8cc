namespace Strutnova.Game.Foundation;

/// <summary>The themes that a run can be dressed in by name.</summary>
public sealed class ThemeCollectionAsset
{
    public List<ThemeInfo> themes = [];

    public ThemeInfo? GetThemeInfoById(string? id) => string.IsNullOrEmpty(id) ? null : themes.Find(theme => theme.id == id);
}
