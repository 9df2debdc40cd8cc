/*
 * Parses the challenge table and answers look-ups by ID with a linear search. A load swaps in a
 * whole new list, which is empty when the text is empty or parsing throws, so no earlier rows
 * survive a failed load.
 */
namespace Strutnova.Game.Foundation;

/// <summary>The table of challenges.</summary>
public sealed class CatwalkChallengeSongCollection : ConfigBase
{
    public List<CatwalkChallengeSongData> records = [];

    public int Count => records.Count;

    public static List<CatwalkChallengeSongData>? LoadSongData(string text)
    {
        try
        {
            return TinyReader.Load<CatwalkChallengeSongData>(text, '\t');
        }
        catch (Exception error)
        {
            Log.Error("Parse error! " + error.Message);
            return null;
        }
    }

    public override void LoadDataFromText(string textAsset) => records = LoadSongData(textAsset) ?? [];

    public CatwalkChallengeSongData? GetSongDataByID(string id) => records.Find(challenge => challenge.ID == id);

    public string GetSongNameByID(string id) => GetSongDataByID(id)?.songName ?? "";

    /// <summary>
    /// Table order decides here, not an index or unlockLevel; null when the table is empty.
    /// </summary>
    public CatwalkChallengeSongData? GetSongFirstSongData() => records.FirstOrDefault();
}
