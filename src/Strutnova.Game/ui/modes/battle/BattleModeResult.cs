/*
 * Shows the battle that was won and pays its prize on the way out. The close button and the back
 * key both lead to OnClaimClicked, which hides the popup, records the battle, saves, and only then
 * calls OnClose. Without a song in the data it only hides.
 */
using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The prize of a won race. Every way out of it claims the prize.</summary>
public sealed class BattleModeResult : GUIBase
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

    public override bool Show(params object?[] parameter)
    {
        // A show without parameters keeps the data of the one before.
        data = parameter.Length == 0 ? data : DataIn<Data>(parameter);
        if (data?.songData is { } battle)
        {
            card.Show(battle);
        }

        return base.Show(parameter);
    }

    public override void OnBackKeyAndroid() => OnClaimClicked();

    public void OnCloseClicked() => OnClaimClicked();

    public void OnClaimClicked()
    {
        Hide();
        if (data?.songData is { } battle)
        {
            UserDataService.Instance.BattleCompleted(battle.ID, battle.battleReward);
            // Saved before OnClose runs, so the prize is already stored whatever the callback does
            // next.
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
