namespace mirk.JWT;

/// <summary>The ways in which a token can be signed.</summary>
public enum HashAlgorithm
{
    RS256,
}
