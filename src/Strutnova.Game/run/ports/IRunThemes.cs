namespace Strutnova.Game.Run;

/// <summary>The landscapes a run is played in: which pools a theme needs, and laying one out around the runner.</summary>
public interface IRunThemes
{
    /// <summary>The pools that the theme <paramref name="themeId"/> asks for; none for an unknown theme.</summary>
    IReadOnlyList<string> PoolNamesOf(int themeId);

    void Init(Player player, int themeId);
}
