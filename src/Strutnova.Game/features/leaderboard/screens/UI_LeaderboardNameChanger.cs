/*
 * Lets the player type a name, checks it, and passes it to Leaderboard_System for publishing. Show
 * opens the panel only while changes are left. Each edit switches the look of the apply button,
 * and both the button and submitting the field lead to OnApplyName. That method spends one change,
 * tells its listeners and closes the panel.
 */
using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The panel in which the player types a new name. She has only a few changes.</summary>
public sealed class UI_LeaderboardNameChanger : Behaviour
{
    private const int MinNameLength = 2;

    private LookSwitcher createBtnVS = null!;
    private TextInput nameInputField = null!;
    private Text changeTimesText = null!;

    public event Action<string>? OnNameChanged;

    public static int ChangesLeft => UserDataService.Instance.UserData.leaderboardData.nameChangeTimes;

    public static UI_LeaderboardNameChanger Build()
    {
        var panel = Layer("NameChanger").Owner.Add<UI_LeaderboardNameChanger>();
        // The order of the two looks matters: OnNameValueChanged picks them by index, 0 for the
        // dull one and 1 for the confirming one.
        panel.With(Popup("CHANGE_NAME", panel.Hide,
            Picture(Icon.Person, 200),
            panel.nameInputField = Field("Name", "NAME_HINT"),
            panel.changeTimesText = Label.Plain().Small().Wrapped(),
            panel.createBtnVS = Looks(
                PushButton("Apply", Tone.Off, panel.OnApplyName, "APPLY"),
                PushButton("Apply", Tone.Confirm, panel.OnApplyName, Icon.Check, "APPLY"))).PoppingIn());
        (panel.nameInputField.Changed, panel.nameInputField.Submitted) = (panel.OnNameValueChanged, _ => panel.OnApplyName());
        return panel;
    }

    /// <summary>A tab or a line feed in a name would add cells or rows to the published board.</summary>
    public static bool IsValid(string? name) =>
        name is { Length: >= MinNameLength and <= Leaderboard_System.MaxNameLength } && !name.Any(char.IsControl);

    public void Show()
    {
        // With no changes left the panel stays closed, so OnApplyName is not offered and the count
        // isn't taken below zero from here.
        if (ChangesLeft <= 0)
        {
            return;
        }

        Owner.SetActive(true);
        changeTimesText.Value = string.Format(
            CultureInfo.InvariantCulture,
            Localization.Get("YOU_HAVE_X_TIMES_LEFT_CHANGE_NAME", "You have {0} times left to change your name"),
            ChangesLeft);
        nameInputField.Value = "";
        nameInputField.Focus();
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>
    /// With lengths of 2 to 12 allowed, "A" shows look 0 and "Ana" look 1. Only the look changes,
    /// as both buttons call OnApplyName, so the name is checked again there.
    /// </summary>
    public void OnNameValueChanged(string value) => createBtnVS.Show(IsValid(value) ? 1 : 0);

    public void OnApplyName()
    {
        var name = nameInputField.Value;
        // An invalid name costs no change, but the panel closes all the same.
        if (IsValid(name))
        {
            Leaderboard_System.Instance.UpdateName(name);
            UserDataService.Instance.UserData.leaderboardData.nameChangeTimes--;
            UserDataService.Instance.SetDirty();
            // Passes the name along because the saved record takes it only once the database has,
            // which may be later than this.
            OnNameChanged?.Invoke(name);
        }

        Hide();
    }
}
