namespace Strutnova.Services;

/// <summary>Why an SDK could not do what it was asked.</summary>
public sealed record SdkError(int Code, string Description)
{
    public override string ToString() => $"{Code} : {Description}";
}
