/*
 * Lists the four medals with the ranks they take and the diamonds they pay. Build first writes the
 * amounts that Leaderboard_Rewarder gives without any configured prizes, and OnFirstFrame replaces
 * them if the screen's menu options hold some.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The panel that tells a newcomer what each medal takes and pays.</summary>
public sealed class UI_LeaderboardRules : Behaviour
{
    private Text diamondRewardText = null!;
    private Text goldRewardText = null!;
    private Text silverRewardText = null!;
    private Text bronzeRewardText = null!;
    private UI_Leaderboard screen = null!;

    /// <param name="screen">The leaderboard, whose options the panel reads when it first shows.</param>
    public static UI_LeaderboardRules Build(UI_Leaderboard screen)
    {
        var rules = Layer("Rules").Owner.Add<UI_LeaderboardRules>();
        // Has to be set before the first frame, when OnFirstFrame reads the options through it.
        rules.screen = screen;
        // The indexes rely on MedalLook.All being in tier order; if that list were reordered, the
        // amounts written later would land beside the wrong medals.
        return rules.With(Popup("LEADERBOARD_RULES", null,
            Label.Key("LEADERBOARD_RULES_TEXT").Wrapped(),
            Column(Space.XS,
                Prize(MedalLook.All[0], out rules.diamondRewardText),
                Prize(MedalLook.All[1], out rules.goldRewardText),
                Prize(MedalLook.All[2], out rules.silverRewardText),
                Prize(MedalLook.All[3], out rules.bronzeRewardText)),
            PushButton("GotIt", Tone.Confirm, () => rules.Hidden(), Icon.Check, "GOT_IT")).PoppingIn());
    }

    protected override void OnFirstFrame()
    {
        // Without configured prizes, the amounts written by Prize stay in place.
        if (screen.Menu.Leaderboard is { } prizes)
        {
            diamondRewardText.Set(prizes.Diamond);
            goldRewardText.Set(prizes.Gold);
            silverRewardText.Set(prizes.Silver);
            bronzeRewardText.Set(prizes.Bronze);
        }
    }

    /// <summary>
    /// Hands the amount's text back through the out parameter, so that it can be rewritten later;
    /// the medal's name and ranks are written only here.
    /// </summary>
    private static Image Prize(MedalLook medal, out Text amount) => Well(Row(
        Picture(medal.Icon, 108),
        Column(0, Label.Key(medal.Key).Heading(48).Leading(), Label.Plain(medal.Ranks).Small().Leading()).Flex(),
        amount = Label.Plain($"{Leaderboard_Rewarder.AmountOf(medal.Tier, prizes: null)}").Heading(),
        Picture(Icon.Diamond, 72))).Padded((Space.S, Space.XS)).Tinted(medal.Tone.Top.Lighter(0.65f));
}
