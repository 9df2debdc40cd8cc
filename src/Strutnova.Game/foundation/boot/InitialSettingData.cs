namespace Strutnova.Game.Foundation;

/// <summary>The build settings. The game reads only the log switch; the rest is carried for the build's tools.</summary>
public sealed class InitialSettingData
{
    public string ironsrc_android_key = "";
    public string ironsrc_ios_key = "";
    public bool is_banner_active = true;
    public bool is_intertitial_reward_active = true;
    public string appsflyer_dev_key = "";
    public string appsflyer_ios_itune_app_id = "";
    public bool enable_appsflyer = true;
    public bool enable_log_analytics = true;
    public string ios_team_developer_id = "";
    public string admobID = "";
    public string termsPrivacyUrl = "";
    public string aboutUsUrl = "";
}
