/*
 * Greets a returning player and leads her on to the choice of a free song. The candidates are
 * picked when the popup is shown, and its button passes that same list to PlayFreeSongPopup and
 * hides this one. Nothing is granted here.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>Welcomes back a player who came from the reminder, with a free song of her choice.</summary>
public sealed class ComebackRewardPopup : GUIBase<NoData>
{
    public static readonly Template<ComebackRewardPopup> Template = ScreenOf<ComebackRewardPopup>(screen =>
    [
        Popup("WELCOME_BACK", onClose: null,
            Spotlight(400, Picture(Icon.Gift, 360).Moving(IdleMotion.Kind.Wiggle)),
            Label.Key("NEWEST_SONG_MADE_FOR_YOU").Heading(50).Wrapped(),
            PushButton("Open", Tone.Confirm, screen.OnClose, Icon.Songs, "OPEN")).Celebrated(),
    ]);

    private List<SongData> songsToChoose = [];

    /// <summary>
    /// Picked anew at each showing, so songs bought since the last one drop out.
    /// </summary>
    protected override void OnShow(ShowRequest<NoData> request) => songsToChoose = WeekMission_Rewarder.SongsToGiveAway();

    public void OnClose()
    {
        GUIManager.instance.Show<PlayFreeSongPopup, PlayFreeSongPopup.Data>(new() { songsToChoose = songsToChoose });
        Hide();
    }
}
