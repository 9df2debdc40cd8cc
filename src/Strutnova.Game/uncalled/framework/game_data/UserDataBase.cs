using Strutnova.Game.Foundation;

namespace Strutnova.Game.Framework;

/// <summary>The framework's starting point for a game's player record. This game has a record of its own, <see cref="UserData"/>.</summary>
public class UserDataBase : StorageDataBase
{
    private static readonly PerLaunch<Action<string>?> onDataChanged = new();

    public double dayUserPlayed = -1;
    public bool isFinishTutorial;
    public int diamond;
    public List<SongInfoData> playedSongs = [];
    public List<string> boughtSongs = [];
    public List<string> favoriteSongs = [];
    public Inventory inventory = new();
    public Equipment equipment = new();
    public UserSettingsData SettingsData = new();
    public float progressionRewardPercent;
    public int progressionRewardUnlockType = -1;
    public string progressionRewardRandomId = "";
    public UserLevelData userLevelData = new();

    public static Action<string>? OnDataChanged { get => onDataChanged.Value; set => onDataChanged.Value = value; }

    public int Diamond
    {
        get => diamond;
        set
        {
            OnDataChanged?.Invoke("Diamonds");
            diamond = value;
        }
    }

    /// <summary>An item, of a type that each game numbers for itself.</summary>
    public sealed class OwnItem
    {
        public int itemType;
        public string itemId = "";
    }

    /// <summary>A finished song with its best star count.</summary>
    public sealed class SongInfoData
    {
        public string id = "";
        public int stars;
    }

    /// <summary>The items that the player owns.</summary>
    public sealed class Inventory
    {
        public List<OwnItem> items = [];
    }

    /// <summary>At most one item of each type.</summary>
    public sealed class Equipment
    {
        public List<OwnItem> listEquipment = [];

        public void Add(int itemType, string itemId)
        {
            var worn = listEquipment.Find(item => item.itemType == itemType);
            if (worn == null)
            {
                listEquipment.Add(worn = new OwnItem { itemType = itemType });
            }

            worn.itemId = itemId;
        }
    }

    /// <summary>Sound, vibration and graphics choices.</summary>
    public sealed class UserSettingsData
    {
        public bool SoundStatus = true;
        public bool MusicStatus = true;
        public bool VibrationStatus = true;
        public int GraphicStatus;
        public int GraphicLevel = -1;
        public int GraphicLowLevel;
        public int GraphicHighLevel;
    }
}
