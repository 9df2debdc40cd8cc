namespace Strutnova.Kit;

/// <summary>Keeps service keys out of events and logs.</summary>
public static class Secret
{
    private const int ShownShare = 4;
    private const int MostShown = 4;

    /// <summary>Leaves just enough of the key's end to tell which key a build carries.</summary>
    public static string Mask(string key) => "****" + key[^Math.Min(key.Length / ShownShare, MostShown)..];
}
