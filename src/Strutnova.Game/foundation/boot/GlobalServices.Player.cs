/*
 * Carries out the boot steps that depend on the player: language, graphics level, retention and
 * day number. The language is kept in Preferences, while the others work on the record in
 * UserDataService, which must be loaded before they run. The day check also announces a new day
 * and, from the third day on, starts the value prediction.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

public sealed partial class GlobalServices
{
    private const string LanguageCheckedKey = "CHECK_LANGUAGE";
    private const int FirstDayOfPrediction = 3;

    /// <summary>The first launch takes the system's language; later ones keep what the player has.</summary>
    private static void CheckAndSelectLocalization()
    {
        if (Preferences.GetInt(LanguageCheckedKey) != 0)
        {
            Localization.LoadAndSelect(Localization.language);
            return;
        }

        Preferences.SetInt(LanguageCheckedKey, 1);
        // Only the two Chinese names are translated; another name, such as "French", passes
        // through unchanged.
        Localization.LoadAndSelect(Device.Info.Language switch
        {
            "ChineseSimplified" => "Chinese (Simplified)",
            "ChineseTraditional" => "Chinese (Traditional)",
            var language => language,
        });
        Preferences.Save();
    }

    private static IEnumerator CheckFrameRate()
    {
        GuardedStep.Run("check_framerate", () =>
        {
            var profile = DeviceProfile.GetDeviceProfile();
            var settings = UserDataService.Instance.UserData.SettingsData;
            UserDataService.Instance.currentQuality = (int)profile;
            // A negative level means that none has been chosen yet, so the device profile decides
            // and is reported; a stored level of 0 or more is kept.
            if (settings.GraphicLevel < 0)
            {
                DeviceProfile.ChooseGraphics(profile, settings);
                FireEventManager.gameplay_fps(profile.ToString(), Device.Info.Model);
            }

            GraphicsSetting.Level.Value = (GraphicSlide.STATE)settings.GraphicLevel;
            GraphicsQuality.UpdateSettings();
        });

        // Stands outside the guard, so the resolution is set from the level in force even if the
        // step above failed.
        GraphicsQuality.RefreshResolution(high: GraphicsSetting.Level.Value != GraphicSlide.STATE.low, force: false);
        // Removing the handler first keeps a single subscription if this runs again. Subscribing
        // after the level is set keeps that first assignment from forcing a second refresh.
        GraphicsSetting.Level.Changed -= OnGraphicSettingChanged;
        GraphicsSetting.Level.Changed += OnGraphicSettingChanged;
        yield return Wait.Seconds(0.1f);
    }

    private static void OnGraphicSettingChanged(GraphicSlide.STATE state) =>
        GraphicsQuality.RefreshResolution(high: state != GraphicSlide.STATE.low, force: true);

    private static void LogRetention()
    {
        var service = UserDataService.Instance;
        var days = service.DayUserPlayed;
        // With 2 stored and 3 played, day 3 is reported and stored; another launch at 3 reports
        // nothing.
        if (service.UserData.dayUserPlayed < days)
        {
            FireEventManager.retention(days);
            service.SetDayUserPlayed(days);
        }
    }

    private void CheckCurrentDay()
    {
        var record = UserDataService.Instance.UserData;
        var now = TimeManager.Instance.GameTime;
        var previousDay = record.currentDay;
        // A missing or unreadable first date makes now the starting point, so the count begins
        // again at day 1.
        if (!StoredDate.TryParse(record.firstDateString, out var firstDate))
        {
            firstDate = now;
            record.firstDateString = StoredDate.Format(now);
        }

        // Days counts whole 24-hour spans: 23 hours after firstDate is still day 1, and 49 hours
        // gives 2 + 1 = day 3.
        record.currentDay = (now - firstDate).Days + 1;
        UserDataService.Instance.SetDirty();
        UserDataService.Instance.Save();
        Log.Info("CheckCurrentDay " + record.currentDay);
        // A previous day of 0 means that no day was recorded, so a first launch announces nothing.
        // Going from 1 to 4 announces once, after the new number is saved.
        if (previousDay > 0 && record.currentDay > previousDay)
        {
            Log.Guard(OnDayChange);
        }

        if (record.currentDay >= FirstDayOfPrediction)
        {
            // Runs as a routine of its own, so the boot does not wait for KivGDK to be ready.
            StartRoutine(PredictPlayerValue());
        }
    }

    private static IEnumerator PredictPlayerValue()
    {
        yield return Wait.Until(() => KivGDK.isReady);
        ServiceBoot.Current.PredictPlayerValue();
    }
}
