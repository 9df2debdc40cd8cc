using System.Text.Json.Serialization;

namespace Strutnova.Game.Foundation;

/// <summary>One song of a table. The field names are the table's column names.</summary>
public sealed class SongData : SongEntry, IJsonOnDeserialized
{
    // Far beyond any real song. The length of the track grows with the speed, so a mistyped one could fill the memory.
    private const float GreatestSpeed = 1000;

    /// <summary>The song's place in the level flow.</summary>
    public int index;
    public int increaseSpeedNoteIndex;
    public int theme = 1;
    public int battleReward;

    /// <summary>The ids of the song-list tabs that show the song, separated by commas.</summary>
    public string tab = "";
    public PlaceSongType placeSong;
    public SongLocationType songLocation;

    private List<string>? activeTabs;

    public List<string> ActiveTabs
    {
        get
        {
            if (activeTabs == null)
            {
                ParseTabs();
            }

            return activeTabs!;
        }
    }

    public void ParseTabs()
    {
        activeTabs ??= [];
        if (!string.IsNullOrEmpty(tab))
        {
            activeTabs.Clear();
            activeTabs.AddRange(tab.Split(','));
        }
    }

    /// <summary>Puts 0, which stands for the standard value, in place of each speed that no song can have.</summary>
    public void DropImpossibleSpeeds()
    {
        (speed, stepSpeed, increaseSpeed, maxSpeed) = (Checked(speed), Checked(stepSpeed), Checked(increaseSpeed), Checked(maxSpeed));

        float Checked(float value)
        {
            if (value is >= 0 and <= GreatestSpeed)
            {
                return value;
            }

            Log.Warning($"[SongData] song {ID} has the impossible speed {value}; the standard one is used");
            return 0;
        }
    }

    void IJsonOnDeserialized.OnDeserialized() => ParseTabs();
}
