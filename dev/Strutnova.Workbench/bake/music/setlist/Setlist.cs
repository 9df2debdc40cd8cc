using static Strutnova.Game.Content.Constants.Theme;
using static Strutnova.Game.Foundation.UnlockType;

namespace Strutnova.Workbench.Music;

/// <summary>Which songs the game ships, and where each one is played.</summary>
/// <param name="stages">In level order. Each brings in the <see cref="Feature"/> of its own place.</param>
internal sealed class Setlist(IEnumerable<Stage> stages)
{
    public static readonly Setlist Shipped = new(
    [
        new(SherbetBoulevard.Score, BEACH_THEME, FREE) { IsHot = true, HasLongVersion = true },
        new(PrismElevator.Score, NEON_THEME, FREE) { IsHot = true, HasLongVersion = true },
        new(VelvetKerbside.Score, BUILDING_THEME, FREE) { HasLongVersion = true },
        new(SequinsInTheDust.Score, DESERT_THEME, FREE) { IsHot = true, HasLongVersion = true },
        new(SnowglobePostcard.Score, MOUNTAIN_THEME, REWARD_ADS, 1),
        new(LagoonVoltage.Score, BEACH_THEME, DIAMOND, 300) { UsesNoteEditor = true },
        new(PyramidPockets.Score, DESERT_THEME, REWARD_ADS, 1) { IsHot = true },
        new(RooftopRivets.Score, BUILDING_THEME, DIAMOND, 400),
        new(MirrorballMango.Score, NEON_THEME, REWARD_ADS, 1) { IsHot = true },
        new(AuroraTurnstile.Score, MOUNTAIN_THEME, DIAMOND, 450),
        new(PenthousePigeon.Score, BUILDING_THEME, REWARD_ADS, 1) { UsesNoteEditor = true },
        new(RiptideStiletto.Score, BEACH_THEME, DIAMOND, 500),
        new(ConfettiForecast.Score, NEON_THEME, DIAMOND, 550) { IsHot = true },
        new(ObeliskOverclock.Score, DESERT_THEME, REWARD_ADS, 1),
        new(FrostbiteCouture.Score, MOUNTAIN_THEME, DIAMOND, 600) { IsHot = true },
        new(ThunderForAnEncore.Score, BUILDING_THEME, LEVEL, 16),
    ]);

    /// <summary>The game asks for it by this name. Clips are recognised by their content, so it is Ogg like all the others.</summary>
    public static readonly Recording Intro = new("Intro PI_mastered (1)", FirstStepsOut.Score, ".mp3");

    /// <summary>Where the shipped settings play every challenge, whatever the song's own place.</summary>
    public const int ChallengeTheme = DESERT_THEME;

    /// <summary>Each knows its number, and nothing of the songs around it, so that adding a song changes no other song's level.</summary>
    public Stage[] Stages { get; } = [.. stages.Select((stage, place) => stage with { Number = place + 1 })];

    /// <summary>In the order of their ids, which the remote configuration sorts into genres.</summary>
    public Stage[] Tutorials => Pick(3, 4, 5, 2, 7, 14, 11, 15, 6, 8, 12, 9, 1);

    public Stage[] Battles => Pick(4, 2, 7, 9, 12, 14);

    public (Stage Stage, string Name)[] Challenges =>
    [
        .. Pick(3, 5, 6, 8, 10, 16).Zip(["Midnight Muse", "Winter Gala", "Resort Line", "Street Style", "Northern Chic", "Grand Finale"]),
    ];

    public IEnumerable<Recording> Recordings =>
        Stages.SelectMany(stage => new[] { stage.Music, stage.LongMusic }).OfType<Recording>().Append(Intro);

    public IEnumerable<Chart> Charts =>
    [
        .. Stages.SelectMany(stage => new[] { stage.Level, stage.LongLevel }).OfType<Chart>(),
        .. Tutorials.Select(stage => stage.TutorialLevel),
        .. Battles.Concat(Challenges.Select(challenge => challenge.Stage)).Select(stage => stage.RaceLevel),
    ];

    /// <summary>A challenge is played away from its song's place, so it has a cover of its own.</summary>
    public static string ChallengeCover(string name) => "challenge_" + name.ToLowerInvariant().Replace(' ', '_');

    /// <summary>The same songs and one more after them.</summary>
    public Setlist With(Stage stage) => new([.. Stages, stage]);

    private Stage[] Pick(params int[] numbers) => [.. numbers.Select(number => Stages[number - 1])];
}
