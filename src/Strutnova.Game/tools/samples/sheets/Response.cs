namespace Strutnova.Game.Tools.Samples;

/// <summary>The token endpoint's answer.</summary>
public sealed class Response
{
    public string id_token = "";
    public string access_token = "";

    /// <summary>Safe to log: it never shows a token.</summary>
    public override string ToString() => string.IsNullOrEmpty(access_token) ? "no access token" : "access token received";
}
