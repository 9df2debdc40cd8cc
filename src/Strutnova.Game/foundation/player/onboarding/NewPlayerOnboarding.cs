namespace Strutnova.Game.Foundation;

/// <summary>What the record, the A/B tests and the hub ask of the onboarding, which lies above them; the launcher plugs it in at
/// start-up.</summary>
public interface IOnboarding
{
    /// <summary>The level after which the hub suggests the second song.</summary>
    int SongSuggestionLevel { get; }

    bool IsSongSuggestionShowed { get; set; }

    /// <summary>The opening songs offered for each genre.</summary>
    List<OnboardingSongList> SongList { get; }

    /// <summary>The suggestion table. Reading it puts it in the place of the tutorial table.</summary>
    SongDataCollection? SuggestCollection { get; }

    /// <summary>A song of the tutorial table, or of the suggestion table once that has been read.</summary>
    SongData? GetSongData(string? ID);

    List<string>? GetSongList(Genre genre);

    List<string> GetSongSuggestionList();

    /// <summary>The first of the catalogue's opening songs that she has not just played.</summary>
    SongData? GetThirdSong();
}

/// <summary>The onboarding that the launcher plugged in.</summary>
public static class NewPlayerOnboarding
{
    private static readonly PerLaunch<IOnboarding?> current = new();

    public static void Use(IOnboarding onboarding) => current.Value = onboarding;

    public static IOnboarding Current =>
        current.Value ?? throw new InvalidOperationException("No onboarding was plugged in before the record was used.");
}
