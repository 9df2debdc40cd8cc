namespace Strutnova.Game.Content;

/// <summary>What the track reads of the theme that the run is dressed in.</summary>
public interface ITrackTheme
{
    /// <summary>The theme chosen, or null before there is one.</summary>
    int? ChosenThemeId { get; }

    /// <summary>The theme chosen; asking before there is one is a fault.</summary>
    byte ThemeID { get; }

    Template? Ground { get; }

    Template? Obstacle { get; }

    string GetEndingType();

    string GetHighEndingType();
}
