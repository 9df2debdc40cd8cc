/*
 * Puts the stored settings on the screen's controls and carries each change back to the live game
 * and the record. OnShow first sets the controls from the record and only then subscribes the
 * handlers, so that filling them in is not taken for the player's choice. The handlers write to
 * Stored and end in ConfirmChange, which marks the record and plays a click. Hide drops the
 * subscriptions and marks the record once more.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Game.UI;

/// <summary>The settings: sound, music, vibration, graphics and language, and the way to the consent form and the legal pages.</summary>
public sealed partial class Settings : MenuScreen<NoData>
{
    private static UserSettingsData Stored => UserDataService.Instance.UserData.SettingsData;

    protected override void OnShow(ShowRequest<NoData> request)
    {
        // A second show without a Hide between would otherwise subscribe each handler twice, and
        // one tap would be handled twice.
        EndSubscriptions();
        // The assignments run from right to left: the stored value reaches the game first, then
        // the toggle.
        toggleSound.isOn = GameManager.enableSoundEffect = Stored.SoundStatus;
        toggleMusic.isOn = SoundInBackgroud.Instance.IsOnBGMusic = Stored.MusicStatus;
        toggleVibration.isOn = GameManager.enableHaptic = Stored.VibrationStatus;
        consentSettings.SetActive(OutsideServices.Current.IsConsentRequired);
        // Stored as the enum's number, so renumbering the states would change what a saved level
        // means.
        var level = (GraphicSlide.STATE)Stored.GraphicLevel;
        RunSettings.Shared.GraphicSetting.Restore(level);
        graphic.SetState(level);
        versionTxt.Value = App.Current.Options.Version;
        SubscribeUntilDestroyed(
            OnToggleSound, handler => toggleSound.onValueChanged += handler, handler => toggleSound.onValueChanged -= handler);
        SubscribeUntilDestroyed(
            OnToggleMusic, handler => toggleMusic.onValueChanged += handler, handler => toggleMusic.onValueChanged -= handler);
        SubscribeUntilDestroyed(
            OnToggleVibration, handler => toggleVibration.onValueChanged += handler, handler => toggleVibration.onValueChanged -= handler);
        SubscribeUntilDestroyed(OnGraphic, handler => graphic.onValueChanged += handler, handler => graphic.onValueChanged -= handler);
        // PlayClick asks for the sound by this same name.
        SoundManagerBase.Instance.LoadSound(audioTest.Name, audioTest);
        UpdateCurLanguage();
        SubscribeUntilDestroyed(
            UpdateCurLanguage,
            handler => _settingLanguage.OnLanguageChanged += handler,
            handler => _settingLanguage.OnLanguageChanged -= handler);
        OnSettingLanguageBtnBackClicked();
    }

    public override void Hide(params object?[] parameter)
    {
        base.Hide(parameter);
        EndSubscriptions();
        UserDataService.Instance.SetDirty();
        OnSettingLanguageBtnBackClicked();
    }

    public override void OnBackKeyAndroid() => OnCloseBtnClick();

    public void OnCloseBtnClick() => GUIManager.instance.Hide<Settings>();

    public void OnToggleSound(bool on)
    {
        // The flag changes before ConfirmChange plays its click, so switching sound off is silent
        // and switching it on is heard.
        GameManager.enableSoundEffect = Stored.SoundStatus = on;
        ConfirmChange();
    }

    public void OnToggleMusic(bool on)
    {
        SoundInBackgroud.Instance.IsOnBGMusic = Stored.MusicStatus = on;
        ConfirmChange();
    }

    public void OnToggleVibration(bool on)
    {
        GameManager.enableHaptic = Stored.VibrationStatus = on;
        // A sample of what was switched on; switching off gives none.
        if (on)
        {
            Haptics.Pulse(Haptics.Strength.Medium);
        }

        ConfirmChange();
    }

    public void OnGraphic(GraphicSlide.STATE state)
    {
        // With no graphic options listed the slide has no effect: no level is stored and no click
        // is played.
        if (listOptGraphic.Count > 0)
        {
            // Set before UpdateSettings, which takes no argument and so cannot be handed the new
            // level.
            GameManager.GraphicSetting = state;
            Stored.GraphicLevel = (int)state;
            UpdateSettings();
            ConfirmChange();
        }
    }

    public void OnPrivacyClick() => Open(Menu.PrivacyPolicyUrl);

    public void OnTermClick() => Open(Menu.TermsUrl);

    public void OnBtnLanguageClicked() => ShowLanguages(true);

    public void OnSettingLanguageBtnBackClicked() => ShowLanguages(false);

    public void ConsentSetting() => OutsideServices.Current.ShowConsent();

    public void UpdateCurLanguage() => _curLanguage.Value = Localization.language;

    /// <summary>
    /// Keeps just one of the two panels active: true swaps the main panel for the languages, false
    /// brings it back.
    /// </summary>
    private void ShowLanguages(bool shown)
    {
        mainPanel.Owner.SetActive(!shown);
        _settingLanguage.Owner.SetActive(shown);
    }

    private void Open(string address)
    {
        Device.OpenAddress(address);
        PlayClick();
    }

    /// <summary>The record is marked at once, since the window can be closed while this screen is still open.</summary>
    private void ConfirmChange()
    {
        UserDataService.Instance.SetDirty();
        PlayClick();
    }

    private void PlayClick()
    {
        if (GameManager.enableSoundEffect)
        {
            SoundManagerBase.Instance.PlaySound(audioTest.Name, 0, isLoop: false, vol: 1, playOneShot: true);
        }
    }
}
