namespace Strutnova.Game.Tools.Samples;

/// <summary>The claims of a service account's token. Times are seconds since 1970.</summary>
public sealed class Payload
{
    public string iss = "";
    public string scope = "";
    public string aud = "";
    public long iat;
    public long exp;
}
