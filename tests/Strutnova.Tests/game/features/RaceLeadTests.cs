/*
 * Tests races against rivals, from the remote experiment that configures them to the distances
 * they keep. Launch wraps a rules payload in an experiment answer and starts a game with it;
 * opening a song in BATTLE_RACING mode then brings in the main rival and the extra ones, and
 * opening a song without that mode ends the race. Leads are measured from the live figures after
 * scripted stretches of play. The last test needs no game, because it calls the rule functions
 * directly.
 */
using System.Text.Json;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Tests;

public sealed class RaceLeadTests
{
    // Both start outside their ranges: the main rival is brought in at once, the extra one by the first heel or miss.
    private const string TwoRivals = """
        { "enableMultipleNPC": true, "npcStartDistance": 300, "npcMinDistance": 20, "npcMaxDistance": 60,
          "collectHeelDistance": -15, "missHeelDistance": 10, "missDiamondDistance": 3,
          "additionalNPCs": [{ "npcStartDistance": 50, "npcMinDistance": 5, "npcMaxDistance": 40,
            "collectHeelDistance": -4, "missHeelDistance": 2, "missDiamondDistance": 1 }] }
        """;

    /// <summary>
    /// Needs an open race with at least one extra rival, since both figures are looked up afresh at
    /// each read.
    /// </summary>
    private static (float Main, float Extra) Leads =>
        (LeadOf(GameManager.Instance.npc), LeadOf(BattleRacingController.Instance.GetAdditionNPCAt(0)!));

    [Fact]
    public void EachRivalsLeadMovesByHerOwnStepsWithinHerOwnRange()
    {
        using var game = Launch(TwoRivals);
        // The runner stays in the middle, so she takes the first three heels and the last diamond
        // but misses the heel and the diamond in lane 0.
        var level = new LevelWriter().At(1).Heel().At(1.5).Heel().At(2).Heel().At(4).Heel(0).At(6).Diamond(0).At(8).Diamond().EndAt(14);
        game.Open(game.MakeSong(level), GameMode.BATTLE_RACING);
        Assert.Equal((60, 50), Leads);

        // The main lead falls from 60 by three times 15 and stops at its minimum of 20, then grows
        // by 10 for the missed heel and 3 for the missed diamond. The extra one goes 50 - 4 = 46,
        // is cut to its maximum of 40, and reaches 32 after two more heels, then 34 and 35. The
        // diamond taken at the end moves neither.
        foreach (var (seconds, main, extra) in new[] { (3.5f, 20, 32), (5.5f, 30, 34), (7.5f, 33, 35), (9.5f, 33, 35) })
        {
            game.PlayDownTheMiddle(seconds);
            Assert.Equal((main, extra), Leads);
        }
    }

    [Fact]
    public void ExtraRivalsLookLikeNobodyElseAndLeaveWhenTheRaceIsOver()
    {
        using var game = Launch(TwoRivals);
        game.Open(game.MakeSong(Levels.Plain()), GameMode.BATTLE_RACING);
        var extra = BattleRacingController.Instance.GetAdditionNPCAt(0)!;
        var looks = new[] { Player.Instance.playerCharacter, GameManager.Instance.npc.playerCharacter, extra.playerCharacter }
            .Select(figure => figure.characterRenderer).ToList();
        Assert.Distinct(looks.Select(look => look.Id));
        Assert.Distinct(looks.Select(look => look.ShoeId));

        game.Open(game.MakeSong(Levels.Plain()));

        Assert.False(BattleRacingController.IsRacing);
        Assert.Empty(Scenes.FindAll<NPC>());
    }

    [Fact]
    public void TheRaceHearsItsRunnerOnceARaceAndLetsGoOfHerWhenItIsOver()
    {
        using var game = Launch(TwoRivals);
        game.Open(game.MakeSong(Levels.Plain()), GameMode.BATTLE_RACING);
        // A second race straight after the first would double the handlers if they were added
        // without removing the old ones.
        game.Open(game.MakeSong(Levels.Plain()), GameMode.BATTLE_RACING);
        Assert.Equal((1, 1, 1), RaceHandlersOn(Player.Instance));

        game.Open(game.MakeSong(Levels.Plain()));
        Assert.Equal((0, 0, 0), RaceHandlersOn(Player.Instance));

        static (int, int, int) RaceHandlersOn(Player runner) =>
            (Count(runner.OnAddStand), Count(runner.OnMissItem), Count(runner.OnPositionChanged));

        // Other listeners may share these delegates, so handlers are counted by their target; a
        // delegate without handlers is null and counts as 0.
        static int Count(Delegate? handlers) => handlers?.GetInvocationList().Count(handler => handler.Target is BattleRacingController) ?? 0;
    }

    [Fact]
    public void AnUnreadableExperimentStillSwitchesTheRaceOn()
    {
        // The payload is escaped into a valid answer, so the experiment itself is readable and
        // just the rules inside it fail to parse.
        using var game = Launch("{ damaged");
        game.ExpectError("[Battle Racing] parse config error: ");

        Assert.True(BattleRacingController.Config is { enable: true, npcStartDistance: 100 });
    }

    [Fact]
    public void TheBattleExperimentSwitchesTheRaceOnAndAloneBringsAnotherSongTable()
    {
        var remote = new BattleRacingConfig { enable = true, npcStartDistance = 100, npcMaxDistance = 120, songUrl = "remote-table" };
        var held = RaceRules.ForBattles(null, remote);
        // Without a battle experiment the very same rules object comes back, and its
        // "remote-table" is passed over for the default table.
        Assert.Same(held, RaceRules.WithBattleExperiment(held, default));
        Assert.Equal((true, 100f, "default-table"), (RaceRules.IsOn(held), held.npcStartDistance, RaceRules.SongTable(held, held, "default-table")));

        var answers = new ExperimentAnswers(BattleRacing: true, BattleRacingRules: """{"npcStartDistance": 40, "songUrl": "battle-table"}""");
        var raced = RaceRules.WithBattleExperiment(RaceRules.ForBattles(null, remote), answers)!;
        // The experiment's rules replace the remote ones instead of being merged with them: the
        // maximum of 120 is gone and reads 0, while the race is on although the payload does not
        // say so.
        Assert.Equal((true, 40f, 0f), (raced.enable, raced.npcStartDistance, raced.npcMaxDistance));
        Assert.Equal(("battle-table", "default-table"), (RaceRules.SongTable(raced, raced, "default-table"), RaceRules.SongTable(null, raced, "default-table")));
        Assert.Equal(new RivalRules(40, 0, 0, 0, 0, 0), RivalRules.Of(raced));
    }

    /// <summary>
    /// Rounded to whole units so that small differences in position between frames do not break the
    /// exact comparisons.
    /// </summary>
    private static float LeadOf(NPC rival) => MathF.Round(rival.playerMovement.maxZ - Player.Instance.Transform.Position.Z);

    /// <summary>
    /// Serializing the payload quotes and escapes it, because the experiment carries its rules as a
    /// string inside the JSON and not as a nested object.
    /// </summary>
    private static TestGame Launch(string payload) => TestGame.Launch(Levels.Plain(), new GameSetup
    {
        Remote = $$"""
            { "allABTests": [{ "abName": "AB_BATTLE_RACING", "state": "FOCUS", "listOptName": ["on"], "focusOpIdx": 0,
                "listOptData": [{{JsonSerializer.Serialize(payload)}}] }] }
            """,
    });
}
