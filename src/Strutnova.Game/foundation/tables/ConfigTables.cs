using System.Security.Cryptography;
using System.Text;

namespace Strutnova.Game.Foundation;

/// <summary>The tables that the game ships with, in the order of <see cref="ConfigName"/>.</summary>
public static class ConfigTables
{
    public const string SongFile = "songdata.txt";
    public const string BattleFile = "songdata_battleracing.txt";
    public const string ChallengeFile = "songdata_challenge.csv";

    private const int FingerprintBytes = 4;

    public static List<ConfigData> Shipped() =>
    [
        Entry("SongData", new SongDataCollection(), SongFile),
        Entry("BattleRacing", new SongDataCollection(), BattleFile),
        Entry("Localization", new LocalizationAsset { fonts = [LocalizationAsset.FontInfo.Standard] }, "Localization.txt", "tables"),
        Entry("TutorialSongData", new SongDataCollection(), "songdata_tutorial.txt"),
        Entry("CatwalkChallenge", new CatwalkChallengeSongCollection(), ChallengeFile),
        Entry("SuggestionSongData", new SongDataCollection(), "songdata_suggestion.txt"),
    ];

    private static ConfigData Entry(string name, ConfigBase config, string file, string folder = ConfigManager.EMBED_PATH_CONFIG)
    {
        var text = Resources.LoadText($"{folder}/{file}");
        var url = ServiceSettings.Current.TableUrl(file);
        if (config is LocalizationAsset)
        {
            // A cached table is used for good, and a build with new captions must not be left with an older build's.
            url += "?" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text ?? "")), 0, FingerprintBytes);
        }

        return new ConfigData
        {
            name = name,
            config = config,
            textAsset = text,
            debugModeUrl = url,
            iOSCloudUrl = url,
            androidCloudUrl = url,
        };
    }
}
