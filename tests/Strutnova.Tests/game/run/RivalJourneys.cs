/*
 * Runs races against computer-driven rivals and checks their distance, their heels, their looks
 * and who comes first. A remote config turns the rivals on, and the tests read them from
 * GameManager, NPCController or the scene while Play drives the player. Several tests open or
 * replay a second run in the same game, because a rival is kept between runs and must start it
 * afresh.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

public sealed class RivalJourneys
{
    /// <summary>
    /// One rival who starts 10 ahead, the lead that the first test expects to find again after 5
    /// seconds.
    /// </summary>
    private const string PlainRival = """{ "config": { "newGameConfig": { "enableNPC": true, "npcDistance": 10 } } }""";

    [Fact]
    public void ARivalKeepsHerLeadStacksHerOwnHeelsAndStartsTheNextRunStraight()
    {
        using var game = TestGame.Launch(Levels.Race(heels: 3), new GameSetup { Remote = PlainRival });
        var (manager, rival) = (GameManager.Instance, GameManager.Instance.npc);
        var song = GlobalServices.Instance.CurrentSong!;
        Assert.NotEqual(Player.Instance.playerCharacter.characterRenderer.Id, rival.playerCharacter.characterRenderer.Id);

        game.Play(until: () => manager.PlayTime > 5);
        Assert.Equal(10, rival.Transform.Position.Z - Player.Instance.Transform.Position.Z, tolerance: 1);
        // Both stack three heels from the same level, so one taking hers leaves the other's in
        // place, and the score counts the player's alone.
        Assert.Equal((3, 3, 3), (rival.TotalStands, Player.Instance.TotalStands, ScoreController.Instance.Score));

        game.Play(until: () => rival.IsWinning);
        // Pausing after the rival has finished but the player has not must not set her running
        // again.
        manager.Pause();
        manager.Resume();
        Assert.Equal(State.Win, rival.currentState);
        Assert.Equal(GameState.END, game.Play());
        // She keeps her lead and wins, yet further down the player's song still counts as
        // completed.
        Assert.Equal(manager.npcController.CharacterId, manager.firstPlace);

        game.Open(game.MakeSong(Levels.Plain()));
        game.Play(until: () => manager.PlayTime > 2);
        // The same rival object is used for the new song, so a leftover sideways offset or heel
        // would show here.
        Assert.Equal((0, 0), (rival.Transform.Position.X, rival.TotalStands));
        Assert.True(UserDataService.Instance.IsSongCompleted(song.ID));
    }

    [Fact]
    public void PausesLeaveTheRivalWhereSheWasBesideHer()
    {
        using var game = TestGame.Launch(Levels.Plain(seconds: 14), new GameSetup { Remote = PlainRival });
        var (manager, rival) = (GameManager.Instance, GameManager.Instance.npc);
        game.Play(until: () => manager.PlayTime >= 2);
        // The lead is noted before the first pause; the narrow tolerance afterwards catches even a
        // small slip that adds up over three pauses.
        var lead = rival.Transform.Position.Z - Player.Instance.Transform.Position.Z;
        game.PlayWithPauses(pauses: 3, from: 2, every: 3);

        Assert.Equal(lead, rival.Transform.Position.Z - Player.Instance.Transform.Position.Z, tolerance: 0.001);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HeelsWinARace(bool collects)
    {
        const string remote = """
            { "config": { "battleRacingConfig": { "enable": true, "npcStartDistance": 30, "npcMinDistance": -50, "npcMaxDistance": 200,
                "collectHeelDistance": -10, "missHeelDistance": 10 } } }
            """;
        using var game = TestGame.Launch(Levels.Plain(), new GameSetup { Remote = remote });
        var song = game.MakeSong(Levels.Race());
        game.Open(song, GameMode.BATTLE_RACING);

        // The default player picks up the heels, while one who holds to 6.5 at the side misses
        // them and falls behind.
        Assert.Equal(GameState.END, game.Play(collects ? null : new ScriptedPlayer { WantedX = () => 6.5f }));

        Assert.Equal(collects, GameManager.Instance.firstPlace == Player.Id);
        game.Reboot();
        // Both outcomes save three stars, and neither moves her on from level 1.
        Assert.Equal((1, 3), (UserDataService.Instance.GetLevel(), UserDataService.Instance.GetSongPlayed(song.ID)!.stars));
    }

    [Fact]
    public void SeveralRivalsEachStackTheirOwnHeelsAndEachLeaveABridge()
    {
        // The additional entry joins the first rival, so two are expected below.
        const string remote = """
            { "config": { "newGameConfig": { "enableNPC": true }, "normalGameplayRacingConfig": { "enable": true, "enableMultipleNPC": true,
                "npcStartDistance": 15, "npcMaxDistance": 50, "additionalNPCs": [{ "npcStartDistance": 10, "npcMaxDistance": 50 }] } } }
            """;
        var level = new LevelWriter().At(2).SharedHeel().At(3).SharedHeel().At(5).Bridge(until: 7).EndAt(12);
        using var game = TestGame.Launch(level, new GameSetup { Remote = remote });

        // The second run uses the first one's extra rival again.
        for (var run = 0; run < 2; run++)
        {
            // At 9 seconds the bridge, which ends at 7, is behind them and the finish at 12 is
            // still ahead, so both should be walking with their two heels.
            game.Play(until: () => GameManager.Instance.PlayTime > 9);
            var rivals = Scenes.FindAll<NPC>().Select(rival => (rival.currentState, rival.TotalStands));
            Assert.Equal([(State.Walk, 2), (State.Walk, 2)], rivals);
            game.App.Invoke(GameManager.Instance.Replay);
        }
    }

    [Fact]
    public void TheRivalNeverWearsWhatThePlayerPutsOn()
    {
        using var game = TestGame.Launch(Levels.Race(), new GameSetup { Remote = PlainRival });
        var controller = NPCController.Instance;
        // Read before the change, since these are the shoes the rival wears now. When the player
        // puts on the same pair, the rival has to switch to another.
        var heels = controller.ShoeId;

        UserDataService.Instance.AddItem(ItemType.Heels, heels);
        UserDataService.Instance.AddEquipment(ItemType.Heels, heels);

        Assert.Equal(heels, Player.Instance.playerCharacter.characterRenderer.ShoeId);
        Assert.NotEqual(heels, controller.npc.playerCharacter.characterRenderer.ShoeId);
    }
}
