namespace Strutnova.Game.Foundation;

/// <summary>The tables that the game ships with, in the order of <see cref="ConfigName"/>.</summary>
public static class ConfigTables
{
    public const string SongFile = "songdata.txt";
    public const string BattleFile = "songdata_battleracing.txt";
    public const string ChallengeFile = "songdata_challenge.csv";

    public static List<ConfigData> Shipped() =>
    [
        Entry("SongData", new SongDataCollection(), SongFile),
        Entry("BattleRacing", new SongDataCollection(), BattleFile),
        Entry("Localization", new LocalizationAsset { fonts = [LocalizationAsset.FontInfo.Standard] }, "Localization.txt", folder: "tables"),
        Entry("TutorialSongData", new SongDataCollection(), "songdata_tutorial.txt"),
        Entry("CatwalkChallenge", new CatwalkChallengeSongCollection(), ChallengeFile),
        Entry("SuggestionSongData", new SongDataCollection(), "songdata_suggestion.txt"),
    ];

    private static ConfigData Entry(string name, ConfigBase config, string file, string folder = ConfigManager.EMBED_PATH_CONFIG)
    {
        var url = ServiceSettings.Current.TableUrl(file);
        return new ConfigData
        {
            name = name,
            config = config,
            textAsset = Resources.LoadText($"{folder}/{file}"),
            debugModeUrl = url,
            iOSCloudUrl = url,
            androidCloudUrl = url,
        };
    }
}
