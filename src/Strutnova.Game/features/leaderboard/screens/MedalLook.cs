using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Features.Leaderboard_System;

namespace Strutnova.Game.Features;

/// <summary>How one of the leaderboard's medals looks, wherever it is shown.</summary>
internal sealed record MedalLook(RankTier Tier, string Key, Icon Icon, Tone Tone)
{
    /// <summary>In the order of the tiers.</summary>
    public static readonly IReadOnlyList<MedalLook> All =
    [
        new(RankTier.Diamond, "DIAMOND", Icon.MedalDiamond, Tone.Diamond),
        new(RankTier.Gold, "GOLD", Icon.Medal, Tone.Video),
        new(RankTier.Silver, "SILVER", Icon.MedalSilver, Tone.Off),
        new(RankTier.Bronze, "BRONZE", Icon.MedalBronze, new Tone(Color.Hex("#F5B283"), Color.Hex("#DB8549"), Color.Hex("#8F4620"))),
    ];

    /// <summary>The ranks that win it, such as "11 – 100".</summary>
    public string Ranks =>
        $"{(Tier == RankTier.Diamond ? 0 : Leaderboard_Rewarder.LastRankOf(Tier - 1)) + 1} – {Leaderboard_Rewarder.LastRankOf(Tier)}";
}
