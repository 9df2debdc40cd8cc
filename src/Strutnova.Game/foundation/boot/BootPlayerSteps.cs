/*
 * Picks the language and graphics level, reports retention and counts the player's days.
 * BootSequence calls these steps in that order, after the user record is initialised, since the
 * graphics and day steps read and change it. What was settled on an earlier launch is kept: a
 * stored flag guards the language and a non-negative level the graphics.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>The boot's steps that fit the game to this player and this device: the language, the graphics, the days played.</summary>
internal static class BootPlayerSteps
{
    private const string LanguageCheckedKey = "CHECK_LANGUAGE";
    private const int FirstDayOfPrediction = 3;

    /// <summary>The first launch takes the system's language; later ones keep what the player has.</summary>
    public static void CheckAndSelectLocalization()
    {
        if (Preferences.GetInt(LanguageCheckedKey) != 0)
        {
            Localization.LoadAndSelect(Localization.language);
            return;
        }

        Preferences.SetInt(LanguageCheckedKey, 1);
        // Only the two Chinese names differ between device and game; other names pass through
        // unchanged.
        Localization.LoadAndSelect(Device.Info.Language switch
        {
            "ChineseSimplified" => "Chinese (Simplified)",
            "ChineseTraditional" => "Chinese (Traditional)",
            var language => language,
        });
        Preferences.Save();
    }

    public static IEnumerator CheckFrameRate(GlobalServices hub)
    {
        GuardedStep.Run("check_framerate", () =>
        {
            var profile = DeviceProfile.GetDeviceProfile();
            var settings = UserDataService.Instance.UserData.SettingsData;
            UserDataService.Instance.currentQuality = (int)profile;
            // A negative level means none is chosen yet, so the device profile decides and is
            // reported once; a level already set is kept.
            if (settings.GraphicLevel < 0)
            {
                DeviceProfile.ChooseGraphics(profile, settings);
                FireEventManager.gameplay_fps(profile.ToString(), Device.Info.Model);
            }

            // Must follow the choice above, because it publishes the level held in the settings,
            // and the resolution below depends on it.
            GraphicsSetting.Level.Value = (GraphicSlide.STATE)settings.GraphicLevel;
            GraphicsQuality.UpdateSettings();
        });

        GraphicsQuality.RefreshResolution(high: GraphicsSetting.Level.Value != GraphicSlide.STATE.low, force: false);
        hub.FollowGraphicsLevel();
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>The graphics level that the player changes later also changes the resolution at once.</summary>
    public static void OnGraphicSettingChanged(GraphicSlide.STATE state) =>
        GraphicsQuality.RefreshResolution(high: state != GraphicSlide.STATE.low, force: true);

    public static void LogRetention()
    {
        var service = UserDataService.Instance;
        var days = service.DayUserPlayed;
        // Reports only when the count has grown, so a second launch with the same count sends
        // nothing.
        if (service.UserData.dayUserPlayed < days)
        {
            FireEventManager.retention(days);
            service.SetDayUserPlayed(days);
        }
    }

    public static void CheckCurrentDay(GlobalServices hub)
    {
        var record = UserDataService.Instance.UserData;
        var now = TimeManager.Instance.GameTime;
        var previousDay = record.currentDay;
        // A missing or unreadable first date restarts the count at day 1.
        if (!StoredDate.TryParse(record.firstDateString, out var firstDate))
        {
            firstDate = now;
            record.firstDateString = StoredDate.Format(now);
        }

        // Days counts full 24-hour spans: 47 hours after the first date gives 1 + 1, so day 2.
        record.currentDay = (now - firstDate).Days + 1;
        UserDataService.Instance.SetDirty();
        UserDataService.Instance.Save();
        Log.Info("CheckCurrentDay " + record.currentDay);
        // A previous day of zero announces nothing, and a gap of several days announces once.
        if (previousDay > 0 && record.currentDay > previousDay)
        {
            hub.AnnounceNewDay();
        }

        if (record.currentDay >= FirstDayOfPrediction)
        {
            // Runs as a routine of its own, so the boot doesn't wait for KivGDK to be ready.
            hub.StartRoutine(PredictPlayerValue());
        }
    }

    private static IEnumerator PredictPlayerValue()
    {
        yield return Wait.Until(() => KivGDK.isReady);
        ServiceBoot.Current.PredictPlayerValue();
    }
}
