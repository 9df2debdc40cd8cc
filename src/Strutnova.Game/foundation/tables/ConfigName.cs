/*
 * Each number must equal its entry's place in ConfigTables.Shipped: 4, for instance, finds the
 * CatwalkChallenge entry, the fifth there.
 */
namespace Strutnova.Game.Foundation;

/// <summary>The positions of the tables in <see cref="ConfigManager.listCofData"/>.</summary>
public static class ConfigName
{
    public const int CONFIG_SongData = 0;
    public const int CONFIG_BattleRacing = 1;
    public const int CONFIG_Localization = 2;
    public const int CONFIG_TutorialSongData = 3;
    public const int CONFIG_CatwalkChallenge = 4;
    public const int CONFIG_SuggestionSongData = 5;
}
