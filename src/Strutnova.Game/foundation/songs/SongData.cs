using System.Text.Json.Serialization;

namespace Strutnova.Game.Foundation;

/// <summary>One song of a table. The field names are the table's column names.</summary>
public sealed class SongData : IJsonOnDeserialized
{
    // Far beyond any real song. The length of the track grows with the speed, so a mistyped one could fill the memory.
    private const float GreatestSpeed = 1000;

    public string ID = "";

    /// <summary>The song's place in the level flow.</summary>
    public int index;
    public string songName = "";
    public string author = "";
    public int version;

    // Addresses of the music and the level file, then of their long versions.
    public string mp3 = "";
    public string content = "";
    public string mp3Full = "";
    public string contentFull = "";

    /// <summary>An <see cref="UnlockType"/> value.</summary>
    public int unlockType;
    public int unlockValue;
    public float speed;

    /// <summary>Steps to a beat.</summary>
    public float stepSpeed;
    public string urlAvatar = "";

    /// <summary>By how much each loop of the endless mode multiplies the speed, up to <see cref="maxSpeed"/>.</summary>
    public float increaseSpeed;
    public float maxSpeed;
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
