/*
 * Checks the player's saved record: its JSON form, the balance and rewards, the wardrobe, and the
 * shop and mission tables that feed it. Apart from the JSON test, each boots a game, changes the
 * record through UserDataService and reads the result from the service, its UserData or the item
 * catalogue. Wardrobe tests pick their items from what the catalogue lists as not yet bought, so
 * the order of buying and picking matters.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using ItemGameDefine = Strutnova.Game.Foundation.ItemGameData.ItemGameDefine;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

public class PlayerRecordTests
{
    /// <summary>
    /// Looked up at each use, as the catalogue below is, so a test can go on using it after a
    /// reboot.
    /// </summary>
    private static UserDataService Record => UserDataService.Instance;

    private static GameItemDatabase Catalogue => GameItemDatabase.Instance;

    [Fact]
    public void TheStoredFormKeepsItsKeysAndFillsInWhatIsMissing()
    {
        var record = RecordJson.Read<UserData>(
            """{"WeekMissionData_MissionList":[{"day":2,"isComplete":true}],"firstSong":{"tab":"A,B"}}""")!;
        // The stored names differ from the properties: isComplete fills IsCompleted, and the
        // single text in tab is split at its comma.
        Assert.True(record.WeekMissionData_MissionList[0].IsCompleted);
        Assert.Equal(["A", "B"], record.firstSong!.ActiveTabs);

        var json = record.ToJSonString();
        // The text is compared to the letter, so a renamed or reordered key fails here. Absent
        // values are written out with their defaults, also inside the mission that was given only
        // a day and a completion.
        Assert.StartsWith("""{"dayUserPlayed":-1,"isFinishTutorial":false,"diamond":0,"playedSongs":[],""", json);
        Assert.Contains("""[{"day":2,"isComplete":true,"requireAction":{"requirement":0,"actionType":0}}]""", json);
        Assert.Contains("\"placeSong\":0,\"songLocation\":0},\"stageProgessionData\":{\"lastHeelsID\":\"\",", json);
        Assert.EndsWith("\"nameChangeTimes\":5,\"startDate\":\"\",\"startWeek\":0,\"owedSeason\":-1,\"owedRanks\":[]},\"onboardingTooltip\":[]}", json);
    }

    [Fact]
    public void DiamondsStarsAndRewardsFollowTheirRules()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "plain" });
        var song = new SongData { ID = "s", unlockValue = 10 };
        // The battle pays its 9 diamonds once. A second payment would make 18 and the purchase at
        // 10 would succeed too early; with one diamond more it succeeds and leaves 0.
        Record.BattleCompleted("b", 9);
        Record.BattleCompleted("b", 9);
        Assert.False(Record.BuySongByDiamond(song) || Record.IsBought("s"));
        Record.AddDiamond(1);
        Assert.True(Record.BuySongByDiamond(song) && Record.IsBought("s"));
        Assert.Equal(0, Record.UserData.diamond);

        // Rewards and prices come from outside; none of them takes the balance below 0 or round past the largest int.
        Record.AddDiamond(-5);
        // A negative price is accepted, even with nothing in the balance.
        Assert.True(Record.UseDiamond(-5));
        Record.AddDiamond(int.MaxValue);
        Record.AddDiamond(1);
        Assert.Equal(int.MaxValue, Record.UserData.diamond);
        Assert.True(Record.UseDiamond(int.MaxValue));
        Assert.Equal(0, Record.UserData.diamond);

        // The song keeps one entry with its best result, so 2 stars after 3 change nothing.
        Record.UpdateSongPlayed("s", 3);
        Record.UpdateSongPlayed("s", 2);
        Assert.Equal(3, Assert.Single(Record.UserData.playedSongs).stars);

        // The count is the progress reached so far, not an addition: 2 and then 1 stay at 2, where
        // a sum would have met the target of 3. Reaching the target answers true and removes the
        // entry.
        Assert.False(Record.UpdateProgressRewardItem("w", 2, count: 2, target: 3));
        Assert.False(Record.UpdateProgressRewardItem("w", 2, count: 1, target: 3));
        Assert.Equal(2, Record.GetProgressRewardItem("w", 2));
        Assert.True(Record.UpdateProgressRewardItem("w", 2, count: 3, target: 3));
        Assert.Empty(Record.UserData.rewardProgressItems);
    }

    [Fact]
    public void TriedOnHeelsGiveWayToTheLastOwnedAndWithdrawnOnesToTheDefault()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "plain" });
        var forSale = Catalogue.GetNotBoughtItem(ItemType.Heels);
        var (owned, tried) = (forSale[0].data.id, forSale[1].data.id);
        Record.AddItem(ItemType.Heels, owned);
        Record.AddEquipment(ItemType.Heels, owned);
        // These heels were never added to the owned items, so wearing them is only a trial and the
        // reboot brings back the owned pair.
        Record.AddEquipment(ItemType.Heels, tried);

        game.Reboot();
        Assert.Equal(owned, Record.GetEquipment(ItemType.Heels)!.itemId);

        // Hiding the item withdraws it from the shop, and the refresh then takes it off although
        // the player owns it.
        Catalogue.GetItemWithId(owned)!.status = ItemGameDefine.Status.Hidden;
        Record.RefreshEquipments();
        Assert.Equal("Heels_7", Record.GetEquipment("Heels")!.itemId);
    }

    [Fact]
    public void APlayerInTheFormerDefaultFollowsTheNewOne()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "plain" });
        var newDefault = Catalogue.GetNotBoughtItem(ItemType.Characters)[0].data.id;
        var chosenHeels = Catalogue.GetNotBoughtItem(ItemType.Heels)[0].data.id;
        Record.AddItem(ItemType.Heels, chosenHeels);
        Record.AddEquipment(ItemType.Heels, chosenHeels);
        // Picked only after chosenHeels is owned; picked earlier, the first item for sale would be
        // that same pair.
        var newHeels = Catalogue.GetNotBoughtItem(ItemType.Heels)[0].data.id;
        MenuOptions.Use(MenuOptions.Current with { DefaultCharacter = newDefault, DefaultHeels = newHeels });

        Record.CheckDefaultEquipments();

        // The character was the former default and is replaced; the heels were the player's own
        // choice and stay on, while the new default pair is still added to what she owns.
        Assert.Equal([newDefault, chosenHeels], Record.UserData.equipment.listEquipment.Select(item => item.itemId));
        Assert.True(Record.HasOwnItem(ItemType.Heels, newHeels));
    }

    [Fact]
    public void TheRemoteShopReplacesOnlyTheListsThatItGives()
    {
        // An unknown Id and a null entry are dropped, and MC_F2 finds the item MC_F2_RED. The
        // document gives no heels, so the shipped list stays.
        using var game = TestGame.Boot(new GameSetup
        {
            Remote = """{"shopData": {"Characters": [{"Id": "Nobody"}, null, {"Id": "MC_F2", "UnlockType": 2, "UnlockValue": 9}]}}""",
        });

        Assert.Equal("MC_F2_RED", Assert.Single(Catalogue.GetAllCharacters()).data.id);
        Assert.Equal(9, Catalogue.GetItemWithId("MC_F2_RED")!.data.unlockValue);
        Assert.Equal(ShippedItems.Heels().Count, Catalogue.Heels.items.Count);
    }

    [Fact]
    public void TheMissionTableReplacesTheMissionsAndAShortOneIsRefused()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "plain" });
        game.ExpectError("cant parse row: 2\tcoin");
        game.ExpectError("too short");
        // Types may be written by name or by number, but a name in the wrong case is refused. A
        // carriage return and a surplus cell do no harm, while the FINISH_LEVEL row without a
        // number yields no mission.
        const string Table = "day\n1\tCOIN\t50\r\n2\tcoin\t5\n3\t1\t1\n\n\n\n\n\n\n\n1\tPLAY_LEVEL\t2\tnote\n1\tFINISH_LEVEL\n2\t4\t30\n";

        // The second load must replace the first and not add to it. The short table is refused
        // before the lists are read, so they also show that a refusal leaves the earlier missions
        // in place.
        Assert.True(WeekMission_DataReader.LoadDataFromStr(Table, '\t') && WeekMission_DataReader.LoadDataFromStr(Table, '\t'));
        Assert.False(WeekMission_DataReader.LoadDataFromStr("day\n1\tCOIN\t50", '\t'));

        var record = Record.UserData;
        Assert.Equal(
            [WeekMission_RewardType.COIN, WeekMission_RewardType.HEEL],
            record.WeekMissionData_DayRewardList.Select(r => r.rewardType));
        Assert.Equal([2, 30], record.WeekMissionData_MissionList.Select(mission => mission.requireAction.requirement));
    }

    [Fact]
    public void RowsOfRubbishInTheMissionTableAreLoggedShortAndPrintable()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "plain" });
        game.ExpectError("cant parse row");
        // The fixed seed repeats the same rubbish in each run. Characters start at 11, above tab
        // and line feed, so no row is split, and end below the surrogates.
        var random = new Random(7);
        var rubbish = Enumerable.Range(0, 10).Select(_ => new string([.. Enumerable.Range(0, 5000).Select(_ => (char)random.Next(11, 0xD7FF))]));

        WeekMission_DataReader.LoadDataFromStr("day\n" + string.Join('\n', rubbish), '\t');

        var lines = game.LogEntries.Where(entry => entry.Message.StartsWith("cant parse row", StringComparison.Ordinal)).ToList();
        // Ten rows are given, but one line is logged for each day.
        Assert.Equal(WeekMission_DataReader.TOTAL_DAYS, lines.Count);
        // A row has 5000 characters, so the message must cut it short and leave out control
        // characters.
        Assert.All(lines, line => Assert.True(line.Message.Length < 200 && !line.Message.Any(char.IsControl), line.Message));
    }
}
