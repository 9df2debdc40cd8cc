using Strutnova.Game.Foundation;

namespace Strutnova.Game.UI;

/// <summary>Picks the songs to offer after a run: those never played, then those with the fewest stars.</summary>
public static class SongRecommendations
{
    private const int Count = 10;

    public static List<SongData> After(SongData current, SongDataCollection catalogue, List<SongInfoData> played)
    {
        var fresh = catalogue.records.Where(song => !played.Exists(entry => entry.id == song.ID));
        var toImprove = played.Where(entry => entry.id != current.ID).OrderBy(entry => entry.stars)
            .Select(entry => catalogue.GetSongDataByID(entry.id));
        return [.. fresh.Concat(toImprove.OfType<SongData>()).Take(Count)];
    }
}
