namespace Strutnova.Kit;

/// <summary>When the game's older counters were taken over. A count above one means they disagreed on later launches.</summary>
public sealed class MigrationLog
{
    public string deviceId = "";
    public string appVersion = "";
    public string kivGDKVersion = "";
    public int count;
}
