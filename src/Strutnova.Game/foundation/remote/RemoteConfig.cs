namespace Strutnova.Game.Foundation;

/// <summary>The remote configuration document. Every key has a default here, so the game runs the same when the fetch fails.</summary>
public sealed class RemoteConfig
{
    private const string FirstVersion = "1.0";

    public FirebaseConfig config = new();
    public List<ABTestModel> allABTests = [];
    public ShopData? shopData;
    public StringConfigByVersion songDataUrl = Table(ConfigTables.SongFile);
    public StringConfigByVersion battleRacingUrl = Table(ConfigTables.BattleFile);
    public StringConfigByVersion catwalkChallengeUrl = Table(ConfigTables.ChallengeFile);
    public BoolConfigByVersion iOSReview = SwitchedOff();
    public WhiteListDevices whiteListDevices = new() { deviceIDs = [] };

    internal static BoolConfigByVersion SwitchedOff() => new() { configs = [new() { version = FirstVersion, value = false }] };

    private static StringConfigByVersion Table(string fileName) =>
        new() { configs = [new() { version = FirstVersion, value = ServiceSettings.Current.TableUrl(fileName) }] };
}
