/*
 * Shows the player's own rank, name and diamonds in one line, with the rename button that the
 * caller hands to Build. Init refills the whole line from the saved record and the given rank,
 * while UpdateName replaces only the name.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The player's own line, which stays under the board wherever that is scrolled to.</summary>
public sealed class UI_LeaderboardPersonalRank : Behaviour
{
    private Text rankText = null!;
    private Text nameText = null!;
    private Text coinsText = null!;

    public static UI_LeaderboardPersonalRank Build(Element renameButton)
    {
        var line = Card().Named("OwnLine").Also(Tone.Accent.Paint).Also(card => card.Border = 6).Owner.Add<UI_LeaderboardPersonalRank>();
        return line.With(Row(
            Pill(Tone.Primary, line.rankText = Label.Plain().Outlined(52, Tone.Primary.Edge)).Sized(170, 96),
            Column(0,
                line.nameText = Label.Plain().Outlined(48, Tone.Accent.Edge).Leading().Also(name => name.Rich = false),
                Row(Space.XS, Picture(Icon.Diamond, 56), line.coinsText = Label.Plain().Outlined(44, Tone.Accent.Edge).Leading())).Flex(),
            renameButton));
    }

    /// <summary>A rank of 0 or less is not known yet.</summary>
    public void Init(int rank)
    {
        var player = UserDataService.Instance.UserData;
        // For example, 42 shows as "42", and 0 as "~".
        rankText.Value = rank > 0 ? $"{rank}" : "~";
        coinsText.Set(player.diamond);
        // Puts back the recorded name, which can still be the old one while a new name is on its
        // way to the database.
        UpdateName(player.leaderboardData.userName);
    }

    public void UpdateName(string name) => nameText.Value = $"{name} ({Localization.Get("YOU", "you")})";
}
