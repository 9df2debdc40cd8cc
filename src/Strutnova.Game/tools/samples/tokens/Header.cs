namespace mirk.JWT;

/// <summary>The first part of a token.</summary>
public sealed class Header
{
    public string typ = "JWT";
    public string alg = nameof(HashAlgorithm.RS256);
}
