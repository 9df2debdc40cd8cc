/*
 * Shows the song of a won race and pays its prize on the way out. The close button and the back
 * key both run OnClaimClicked, which hides the screen, books and saves the prize, and then calls
 * OnClose.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The prize of a won race. Every way out of it claims the prize.</summary>
public sealed class BattleModeResult : GUIBase<BattleModeResult.Data>
{
    public static readonly Template<BattleModeResult> Template = ScreenOf<BattleModeResult>(screen =>
    [
        Popup("BATTLE_WON", screen.OnCloseClicked,
            screen.card = ModeCard.Build(coverSize: 600),
            PushButton("Claim", Tone.Confirm, screen.OnClaimClicked, Icon.Trophy, "CLAIM").Moving(IdleMotion.Kind.Pulse))
            .Celebrated(),
    ]);

    private ModeCard card = null!;
    private Data? data;

    protected override void OnShow(ShowRequest<Data> request)
    {
        // An empty request keeps the data of the showing before, so there is still a battle to
        // claim.
        data = request.IsEmpty ? data : request.Data;
        if (data?.songData is { } battle)
        {
            card.Show(battle);
        }
    }

    public override void OnBackKeyAndroid() => OnClaimClicked();

    public void OnCloseClicked() => OnClaimClicked();

    public void OnClaimClicked()
    {
        // Hides even when there is no battle, so the screen can be left; the prize and the
        // callback need one.
        Hide();
        if (data?.songData is { } battle)
        {
            UserDataService.Instance.BattleCompleted(battle.ID, battle.battleReward);
            UserDataService.Instance.Save();
            data.OnClose?.Invoke();
        }
    }

    public sealed class Data
    {
        public SongData? songData;
        public Action? OnClose;
    }
}
