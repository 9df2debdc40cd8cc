namespace Strutnova.Kit;

/// <summary>The stored answers to the two consent questions.</summary>
public sealed class ConsentData : IJsonFile
{
    public Consent.Status att;
    public Consent.Status cmp;

    public bool checkedATT => att is Consent.Status.Allowed or Consent.Status.NotAllowed;

    public bool allowedATT => att == Consent.Status.Allowed;

    public bool checkedCMP => cmp != Consent.Status.None;
}
