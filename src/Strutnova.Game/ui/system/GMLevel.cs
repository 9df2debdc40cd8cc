/*
 * Takes a typed level, stores it through UserDataService and starts the song that belongs to the
 * current level. The button and the field's own submit run the same handler. From OnShow until
 * Hide the field also follows OnLevelChanged, so it shows the new level however it was changed.
 */
using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Lets a developer jump to any level.</summary>
public sealed class GMLevel : GUIBase<NoData>
{
    public static readonly Template<GMLevel> Template = ScreenOf<GMLevel>(screen =>
    [
        Popup(Label.Key("LEVEL", upper: true), screen.OnCloseBtnClick,
            screen.input = Field("Level", "LEVEL").Also(field => field.Submitted = _ => screen.OnSetLevelBtnClick()),
            PushButton("Set", Tone.Confirm, screen.OnSetLevelBtnClick, Icon.Play, "SET_LEVEL")),
    ]);

    private TextInput input = null!;

    protected override void OnShow(ShowRequest<NoData> request)
    {
        // The event tells only of later changes, so the field is filled with the current level
        // first.
        OnLevelChanged(ABRemakeController.Level);
        var user = UserDataService.Instance;
        SubscribeUntilDestroyed(OnLevelChanged, handler => user.OnLevelChanged += handler, handler => user.OnLevelChanged -= handler);
    }

    public override void Hide(params object?[] parameter)
    {
        // A hidden screen stays enabled, so it stops listening here.
        EndSubscriptions();
        base.Hide(parameter);
    }

    public void OnSetLevelBtnClick()
    {
        // Input that is no int, such as an empty field, "abc" or 3000000000, changes nothing. A
        // negative number does parse and is passed on.
        if (!int.TryParse(input.Value, CultureInfo.InvariantCulture, out var level))
        {
            return;
        }

        UserDataService.Instance.SetLevel(level);
        // The level is read back rather than taken from the input. If it has no song, the level
        // remains set and nothing plays.
        if (ABRemakeController.GetSongDataByLevel(ABRemakeController.Level) is { } song)
        {
            GlobalServices.Instance.PlaySong(song);
        }
    }

    public void OnCloseBtnClick() => GUIManager.instance.Hide<GMLevel>();

    private void OnLevelChanged(int level) => input.Value = level.ToString(CultureInfo.InvariantCulture);
}
