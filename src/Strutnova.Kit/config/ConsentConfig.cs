namespace Strutnova.Kit;

/// <summary>Settings of the consent module.</summary>
public sealed class ConsentConfig
{
    public bool autoGetConsent = true;
}
