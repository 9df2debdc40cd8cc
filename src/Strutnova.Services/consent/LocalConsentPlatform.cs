/*
 * Decides from the country, the test devices and the player's age whether consent is needed, and
 * keeps the answer in the preferences. Update sets Status first; ShowForm then stores a yes or no
 * and moves it to Obtained.
 */
namespace Strutnova.Services;

/// <summary>Asks for consent where the system's region is one that requires it, and remembers the answer.</summary>
/// <param name="ask">Shows the form, and answers whether she agreed.</param>
public sealed class LocalConsentPlatform(Action<Action<bool>> ask) : LocalService("consent"), IConsentPlatform
{
    private const string AnswerKey = "LOCAL_CONSENT_ANSWER";
    private const string RegulatedCountries =
        "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    public ConsentStatus Status { get; set; }

    /// <summary>
    /// Obtained only means that she answered, so the stored value must also be 1. A yes from an
    /// earlier run counts once Update has restored the status.
    /// </summary>
    public bool HasConsented => Status == ConsentStatus.Obtained && Preferences.GetInt(AnswerKey) == 1;

    public bool IsFormAvailable => Status != ConsentStatus.NotRequired;

    public SdkError? UpdateFailure { get; set; }

    public SdkError? FormFailure { get; set; }

    public void Update(ConsentRequest request, Action<SdkError?> onUpdated) => Later(() =>
    {
        // A failed update leaves Status as it was.
        if (UpdateFailure == null)
        {
            Status = Decide(request);
        }

        Journal.Record("update", Status.ToString());
        onUpdated(UpdateFailure);
    });

    public void LoadForm(Action<SdkError?> onLoaded) => Later(() => onLoaded(FormFailure));

    public void ShowForm(Action<SdkError?> onDismissed) => ask(agreed =>
    {
        Preferences.SetInt(AnswerKey, agreed ? 1 : 0);
        Preferences.Save();
        // Set before the callback, which can therefore read the new status and HasConsented.
        Status = ConsentStatus.Obtained;
        Journal.Record("answer", agreed);
        onDismissed(null);
    });

    private static ConsentStatus Decide(ConsentRequest request)
    {
        var isRegulated = RegulatedCountries.Split(' ').Contains(Device.Info.Country)
            || request.EuropeanTestDevices.Contains(LocalIds.ConsentDevice);
        // Age outweighs region: an under-age player in DE gets NotRequired, even with an answer
        // stored.
        if (!isRegulated || request.IsUnderAge)
        {
            return ConsentStatus.NotRequired;
        }

        // The key's presence decides, not its value, so a stored 0 also gives Obtained and a
        // refusal is not asked about again.
        return Preferences.HasKey(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;
    }
}
