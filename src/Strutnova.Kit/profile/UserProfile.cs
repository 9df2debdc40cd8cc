using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Strutnova.Kit;

/// <summary>Who the player is to the outside services: every id that one of them reports, and the user id built from the best.</summary>
public sealed class UserProfile : IJsonFile
{
    public const string KIV_DEVICE_ID_KEY = "kiv_device_id";

    private const string ALPHANUMERIC_HYPHEN_PATTERN = @"^(?=.*\d)(?=.*[a-zA-Z])(?=.*-).+$";
    private const string ALPHANUMERIC_PATTERN = @"^(?=.*\d)(?=.*[a-zA-Z])[a-zA-Z\d]+$";
    private const string NUMERIC_HYPHEN_PATTERN = @"^(?=.*\d)(?=.*-)[\d-]+$";
    private const string COUNTRY_CODE_PATTERN = "^[A-Z]{2}$";
    private const float WaitForMissingIds = 1;

    [Stored] private GDKDevice.QualitySetting _qualitySetting;
    [Stored] private string _userId = "";
    [Stored] private string _gaid = "";
    [Stored] private string _idfa = "";
    [Stored] private string _idfv = "";
    [Stored] private string _androidId = "";
    [Stored] private string _pseudoId = "";
    [Stored] private string _kivDeviceId = "";
    [Stored] private string _appsFlyerId = "";
    [Stored] private string _installationId = "";
    [Stored] private int _session;
    [Stored] private string _country = "";

    private bool _dirty;

    /// <summary>Set before the kit starts; without one the profile has no advertising id.</summary>
    public IAdvertisingIdProvider? AdvertisingIdProvider { get; set; }

    public string GAId { get => _gaid; set => SetId(ref _gaid, value, ALPHANUMERIC_HYPHEN_PATTERN); }

    public string IDFA { get => _idfa; set => SetId(ref _idfa, value, ALPHANUMERIC_HYPHEN_PATTERN); }

    public string IDFV { get => _idfv; set => SetId(ref _idfv, value, ALPHANUMERIC_HYPHEN_PATTERN); }

    public string AndroidId { get => _androidId; set => SetId(ref _androidId, value, ALPHANUMERIC_PATTERN); }

    public string PseudoId { get => _pseudoId; set => SetId(ref _pseudoId, value, ALPHANUMERIC_PATTERN); }

    public string KivDeviceId { get => _kivDeviceId; set => SetId(ref _kivDeviceId, value, ALPHANUMERIC_PATTERN); }

    public string AppsFlyerId { get => _appsFlyerId; set => SetId(ref _appsFlyerId, value, NUMERIC_HYPHEN_PATTERN); }

    public string InstallationId { get => _installationId; set => SetId(ref _installationId, value, ALPHANUMERIC_PATTERN); }

    /// <summary>The number of launches, counting this one.</summary>
    public int Session => _session;

    public GDKDevice.QualitySetting QualitySetting
    {
        get => _qualitySetting;
        set => (_qualitySetting, _dirty) = (value, true);
    }

    /// <summary>Two capital letters; anything else is ignored.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Country
    {
        get => _country;
        set
        {
            if (Matches(value, COUNTRY_CODE_PATTERN))
            {
                (_country, _dirty) = (value!, true);
            }
        }
    }

    public string UserId
    {
        get
        {
            if (string.IsNullOrWhiteSpace(_userId))
            {
                RebuildUserId();
            }

            return _userId;
        }

        set
        {
            if (value == _userId)
            {
                return;
            }

            (_userId, _dirty) = (value, true);
            Logging.Log($"GDK UserID Updated: {value}");
            KivGDK.dispatcher.Dispatch(KivGDK.Event.GDK_USER_ID_UPDATED, value);
            if (KivGDK.isReady)
            {
                SendIdMapping();
            }
        }
    }

    public Dictionary<string, string> CollectAllUserIds() => Known(
        ("idfa", IDFA), ("idfv", IDFV), ("gaid", GAId), ("android_id", AndroidId), ("pseudo_id", PseudoId),
        (KIV_DEVICE_ID_KEY, KivDeviceId), ("appsflyer_id", AppsFlyerId), ("installation_id", InstallationId)).ToDictionary();

    public void Save() => this.SaveJsonToFile();

    public void SaveIfDirty()
    {
        if (_dirty)
        {
            _dirty = false;
            Save();
        }
    }

    internal void InitModule()
    {
        this.LoadJsonFromFile();
        AndroidId = Device.Info.Id;
        if (KivDeviceId.Length == 0)
        {
            KivDeviceId = Preferences.GetString(KIV_DEVICE_ID_KEY) is { Length: > 0 } stored ? stored : Device.Info.Id;
            Logging.Log($"[UserProfile] Generate kiv_device_id: {KivDeviceId}");
            Save();
        }

        RebuildUserId();
        _session++;
    }

    internal void StartModule()
    {
        GDKUtils.SafeInvoke(() => AdvertisingIdProvider?.RequestAdvertisingId(id => GDKUtils.DelayCall(0, () => GAId = id)));
        Logging.Log($"[UserProfile] user_id: {UserId}");
        GDKUtils.OnFrameUpdate(SaveIfDirty);
        GDKUtils.DelayCall(AppsFlyerId == "" || GAId == "" || PseudoId == "" ? WaitForMissingIds : 0, SendIdMapping);
    }

    private static bool Matches(string? value, string pattern) => !string.IsNullOrWhiteSpace(value) && Regex.IsMatch(value, pattern);

    private static IEnumerable<(string Label, string Id)> Known(params (string Label, string Id)[] ids) =>
        ids.Where(entry => !string.IsNullOrWhiteSpace(entry.Id));

    private void SetId(ref string id, string value, string pattern, [CallerMemberName] string property = "")
    {
        if (!Matches(value, pattern))
        {
            Logging.LogError($"[UserProfile] Wrong format for {property}. Value: {value}");
            return;
        }

        id = value;
        RebuildUserId();
    }

    private void RebuildUserId()
    {
        _dirty = true;
        var (prefix, best) = Known(
            ("GAID-", GAId), ("FRB-", PseudoId), ("ADR-", AndroidId), ("KIV-", KivDeviceId), ("AF-", AppsFlyerId), ("INS-", InstallationId))
            .FirstOrDefault();
        if (best != null)
        {
            UserId = prefix + best;
        }
    }

    private void SendIdMapping() => KivGDK.Analytics
        .LogEvent("map_user_id", CollectAllUserIds().ToDictionary(id => id.Key, id => (object)id.Value))
        .OnlyTo(AdapterID.FirebaseAnalytics);
}
