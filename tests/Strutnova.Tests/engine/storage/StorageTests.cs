/*
 * Covers what the game keeps on disk: preferences with their last good copy, the lock on the data
 * folder, asset lookup and stored dates. Most preference tests set values, relaunch the app, spoil
 * a file while it is closed and then look at both the values read and the files left behind. An
 * ordinary relaunch saves on the way out, while a killed one loses what was not saved. The lock
 * tests call DataFolderLock directly and tell apart its outcomes: a lock, null, or an exception.
 */
namespace Strutnova.Tests;

public class StorageTests
{
    [Fact]
    public void SavedPreferencesSurviveAKillAndUnsavedOnesAQuit()
    {
        using var app = new TestApp();
        Preferences.SetInt("count", int.MinValue);
        Preferences.SetFloat("ratio", 0.1f);
        Preferences.SetString("record", """{"name":"Zoë"}""");
        Preferences.Save();
        // Set after the save, so the kill must lose it.
        Preferences.SetInt("unsaved", 1);

        app.Relaunch(killed: true);
        Assert.Equal((int.MinValue, 0.1f), (Preferences.GetInt("count"), Preferences.GetFloat("ratio")));
        Assert.Equal("""{"name":"Zoë"}""", Preferences.GetString("record"));
        // The key holds a string, so asking for an int gives the fallback instead of an error.
        Assert.Equal(7, Preferences.GetInt("record", 7));
        Assert.False(Preferences.HasKey("unsaved"));

        // No Save follows, so the deletion reaches the disk only through the ordinary quit.
        Preferences.DeleteKey("count");
        app.Relaunch();
        Assert.False(Preferences.HasKey("count"));
    }

    /// <summary>
    /// Whatever can be read for certain before the damage wins over the last good 5. In the third
    /// case the comma proves that the 6 is whole, while the 4 in the second case might have been
    /// 42. A root that is no object, or a value of an unsupported kind, gives nothing to use.
    /// </summary>
    [Theory]
    [InlineData("", 5)]
    [InlineData("""{"level": 4""", 5)]
    [InlineData("""{"level": 6, "na""", 6)]
    [InlineData("""{"level": 6} and more""", 6)]
    [InlineData("[1]", 5)]
    [InlineData("""{"level": {}}""", 5)]
    public void ADamagedFileIsKeptAndWhatItLacksComesFromTheLastGoodCopy(string damage, int level)
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, "preferences.json");
        app.ExpectError("is damaged");
        Preferences.SetInt("level", 5);

        // A number that the text ends in may have lost digits.
        app.Relaunch(whileClosed: () => File.WriteAllText(path, damage));
        Assert.Equal(level, Preferences.GetInt("level"));
        Assert.Equal(damage, File.ReadAllText(path + ".damaged"));

        // Quitting writes the recovered value to the main file, so the next launch finds it whole.
        app.App.Quit();
        Assert.Contains($"\"level\": {level}", File.ReadAllText(path));
    }

    [Fact]
    public void ADamagedSpareIsKeptAsideBeforeTheNextSaveReplacesIt()
    {
        using var app = new TestApp();
        var spare = Path.Combine(app.DataFolder, "preferences.last-good.json");
        app.ExpectError("preferences.last-good.json is damaged");
        Preferences.SetInt("level", 5);

        // Only the spare is spoiled; the main file still gives 5, so the damage shows up in the
        // log and not in the values.
        app.Relaunch(whileClosed: () => File.WriteAllText(spare, "{\"lev"));
        Assert.Equal(5, Preferences.GetInt("level"));

        app.App.Quit();
        // The broken text has to be moved aside before the save writes a whole spare over it, or
        // it would be lost.
        Assert.Equal("{\"lev", File.ReadAllText(spare + ".damaged"));
        Assert.Contains("\"level\": 5", File.ReadAllText(spare));
    }

    /// <summary>
    /// The first two overflow a double, the next three are valid JSON of kinds that a preference
    /// cannot hold, and the last would exhaust the stack of a parser that recurses without a limit.
    /// </summary>
    [Theory]
    [InlineData("1e400")]
    [InlineData("-1e400")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("""{"a": 1}""")]
    [InlineData("nested 100,000 deep")]
    public void ABadValueCostsOnlyItselfAndTheLastGoodCopyGivesItBack(string bad)
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, "preferences.json");
        app.ExpectError("preferences.json is damaged");
        Preferences.SetInt("count", 3);
        Preferences.SetInt("level", 4);
        // This quit puts count 3 and level 4 in both files, which gives the spare something to
        // restore from.
        app.Relaunch();

        // The file has moved on from its spare when one of its values, and a key that the spare lacks, are spoiled.
        var value = bad.StartsWith("nested", StringComparison.Ordinal) ? new string('[', 100_000) + new string(']', 100_000) : bad;
        var spoiled = $$"""{"level": 9, "count": {{value}}, "record": "{intact}", "new": {{value}}}""";
        app.Relaunch(whileClosed: () => File.WriteAllText(path, spoiled));
        // Level 9 comes from the main file although it is newer than the spare's 4, and only count
        // falls back to the spare's 3. The braces inside the record string must not be mistaken
        // for structure.
        Assert.Equal((9, 3, "{intact}"), (Preferences.GetInt("level"), Preferences.GetInt("count"), Preferences.GetString("record")));
        Assert.False(Preferences.HasKey("new"));
        Assert.Equal(spoiled, File.ReadAllText(path + ".damaged"));

        // What could not be written back is gone, so saving goes on, and the mended file becomes the spare.
        Preferences.SetInt("level", 10);
        Preferences.Save();
        // Killed, so the 10 can only come from the explicit save.
        app.Relaunch(killed: true);
        Assert.Equal((10, 3), (Preferences.GetInt("level"), Preferences.GetInt("count")));
        Assert.Equal(File.ReadAllText(path), File.ReadAllText(Path.Combine(app.DataFolder, "preferences.last-good.json")));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("a folder")]
    public void WithoutAMainFileTheLastGoodCopyIsUsedAndNeverReplacedByLess(string damage)
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, "preferences.json");
        var spare = Path.Combine(app.DataFolder, "preferences.last-good.json");
        app.ExpectError(damage == "missing" ? "preferences.json is missing" : "preferences.json cannot be read: it is a folder");
        // Only the folder case logs this one, as the last assertion checks.
        app.ExpectError("cannot write preferences.json");
        Preferences.SetInt("level", 9);
        Preferences.SetInt("diamonds", 1234);
        app.Relaunch(whileClosed: () =>
        {
            File.Delete(path);
            if (damage == "a folder")
            {
                // A folder of that name can be neither read nor replaced by a file, so loading and
                // saving both fail.
                Directory.CreateDirectory(path);
            }
        });
        Assert.Equal((9, 1234), (Preferences.GetInt("level"), Preferences.GetInt("diamonds")));

        Preferences.SetInt("diamonds", 1300);
        app.Relaunch();
        // With the file missing, the save of 1300 goes through and reaches both files. With a
        // folder in the way the main file cannot be written, and the spare must then stay as it
        // was, so the relaunch reads 1234 from it again.
        var saved = damage == "a folder" ? 1234 : 1300;
        Assert.Equal((9, saved), (Preferences.GetInt("level"), Preferences.GetInt("diamonds")));
        Assert.Contains($"\"diamonds\": {saved}", File.ReadAllText(spare));
        Assert.Equal(damage == "a folder", app.HasLogged("cannot write preferences.json"));
    }

    [Fact]
    public void AValueThatFailsItsCheckNeverReachesTheLastGoodCopy()
    {
        using var app = new TestApp(options => options with
        {
            PreferenceChecks = new Dictionary<string, Func<string, bool>> { ["record"] = text => text.StartsWith('{') },
        });
        var spare = Path.Combine(app.DataFolder, "preferences.last-good.json");
        Preferences.SetString("record", "{good}");
        // The first quit puts {good} in the spare, the value that must outlast the spoiled one.
        app.Relaunch();

        Preferences.SetString("record", "spoiled");
        Preferences.SetInt("level", 2);
        app.Relaunch();
        // The check guards the spare only: the main file stores the failing value and returns it,
        // and level is saved beside it.
        Assert.Equal(("spoiled", 2), (Preferences.GetString("record"), Preferences.GetInt("level")));
        Assert.Equal("{good}", Preferences.GetLastGoodString("record"));
        Assert.DoesNotContain("spoiled", File.ReadAllText(spare));
        Assert.True(app.HasLogged("record cannot be read"));

        // Once the value passes its check again, the spare takes it up.
        Preferences.SetString("record", "{mended}");
        app.Relaunch();
        Assert.Equal("{mended}", Preferences.GetLastGoodString("record"));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTriedAgainUntilItWorks()
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, "preferences.json");
        app.ExpectError("cannot write");
        app.ExpectError("preferences.json cannot be read: it is a folder");
        // The folder in the file's place makes writes fail until it is deleted below.
        Directory.CreateDirectory(path);
        Preferences.SetInt("level", 2);
        Preferences.Save();
        app.Step();
        Assert.True(app.HasLogged("cannot write"));
        // Neither a scratch file nor a spare may be left by the failed save. The folder itself is
        // not listed, as GetFiles returns files only.
        Assert.Empty(Directory.GetFiles(app.DataFolder));

        // The retries and later saves fail the same way; the log must not fill with them.
        for (var level = 3; level < 6; level++)
        {
            Preferences.SetInt("level", level);
            Preferences.Save();
            app.Run(6);
        }

        Assert.Single(app.LogEntries, entry => entry.Message.Contains("cannot write", StringComparison.Ordinal));

        // Nothing is set or saved after this, so the 5 found below was written by a retry, which
        // must carry the latest value and not the 2 that failed first.
        Directory.Delete(path);
        app.Run(6);
        Assert.Contains("\"level\": 5", File.ReadAllText(path));
        Assert.True(app.HasLogged("is written again"));
    }

    [Fact]
    public void AWriteThatCannotBeMadeSaysWhyAndThrowsNothing()
    {
        // No door of the store lets such a value in any more; were one to, the save must still fail where it can be reported.
        using var app = new TestApp();
        var file = new PreferenceFile(app.DataFolder, new Dictionary<string, Func<string, bool>>());
        file.Write(new Dictionary<string, object> { ["ratio"] = double.PositiveInfinity }, revision: 1);
        Assert.Contains("infinity", file.Failure, StringComparison.OrdinalIgnoreCase);
        // The revision stays at 0, which shows the caller that revision 1 is still unsaved.
        Assert.Equal(0, file.WrittenRevision);
    }

    [Fact]
    public void OneGameAtATimeHoldsADataFolderAndSweepsAwayOnlyWhatAKilledOneHalfWrote()
    {
        using var app = new TestApp();
        var outside = Directory.CreateTempSubdirectory("strutnova-outside-").FullName;
        try
        {
            // The subfolders that the sweep may enter, at any depth, besides the files directly in
            // the data folder. Since thesis is not among them, a file there is kept even with a
            // scratch name.
            string[] written = ["configs", "services"];
            string[] halfWritten =
            [
                SafeFile.ScratchPath("preferences.json", 7),
                SafeFile.ScratchPath("configs/songdata.txt", 12),
                SafeFile.ScratchPath("services/storage/boards/week.zip", 3),
            ];

            // Other programs' temporary files, in the folder and in the game's own subfolders, and the same name behind links.
            string[] kept =
            [
                "notes.tmp", "report.docx.4242.tmp", "thesis/chapter1.docx.4242.tmp", "configs/a.b.tmp", "configs/x.12.tmp",
                SafeFile.ScratchPath("thesis/chapter1.docx", 4242), "preferences.json",
            ];
            foreach (var file in halfWritten.Concat(kept))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(app.DataFolder, file))!);
                File.WriteAllText(Path.Combine(app.DataFolder, file), "");
            }

            // One scratch file outside, reachable through a folder link in a swept subfolder, a
            // folder link at the top and a file link that itself has a scratch name. A sweep that
            // followed any of them would delete it.
            var behindLinks = SafeFile.ScratchPath(Path.Combine(outside, "songdata.txt"), 5);
            File.WriteAllText(behindLinks, "");
            Directory.CreateSymbolicLink(Path.Combine(app.DataFolder, "services/linked"), outside);
            Directory.CreateSymbolicLink(Path.Combine(app.DataFolder, "linked"), outside);
            File.CreateSymbolicLink(Path.Combine(app.DataFolder, SafeFile.ScratchPath("configs/linked.txt", 9)), behindLinks);

            using (var first = DataFolderLock.TryAcquire(app.DataFolder, written))
            {
                Assert.NotNull(first);
                Assert.Equal(kept, kept.Where(file => File.Exists(Path.Combine(app.DataFolder, file))));
                Assert.DoesNotContain(halfWritten, file => File.Exists(Path.Combine(app.DataFolder, file)));
                Assert.True(File.Exists(behindLinks));
                // Stands for a write that the running game is in the middle of. The second attempt
                // must fail to get the lock before it sweeps, or it would delete this file.
                File.WriteAllText(Path.Combine(app.DataFolder, halfWritten[0]), "");
                Assert.Null(DataFolderLock.TryAcquire(app.DataFolder, written));
                Assert.True(File.Exists(Path.Combine(app.DataFolder, halfWritten[0])));
            }

            // Disposing of the first lock is enough to free the folder for the next game.
            using var next = DataFolderLock.TryAcquire(app.DataFolder, written);
            Assert.NotNull(next);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNoRunningGameEvenWithTheLockOfAnEarlierOne()
    {
        using var app = new TestApp();
        // Takes and releases the lock once, so that a lock from an earlier game is there.
        DataFolderLock.TryAcquire(app.DataFolder, [])!.Dispose();

        // As a folder on a disk mounted read-only answers, which a test run as the superuser could not see with file modes.
        var readOnly = Assert.Throws<IOException>(() =>
            DataFolderLock.TryAcquire(app.DataFolder, [], _ => throw new IOException("Read-only file system")));
        Assert.Equal("Read-only file system", readOnly.Message);
    }

    [Fact]
    public void ALockThatCannotBeTakenInAFolderThatCanBeWrittenKeepsEveryGameOut()
    {
        using var app = new TestApp();
        // A folder named .lock cannot be opened as a file, although the data folder around it can
        // be written.
        Directory.CreateDirectory(Path.Combine(app.DataFolder, ".lock"));
        var before = Directory.GetFileSystemEntries(app.DataFolder);

        // Each game in turn, as neither holds anything that would keep the other out.
        for (var game = 0; game < 2; game++)
        {
            var refusal = Assert.Throws<UnusableLockException>(() => DataFolderLock.TryAcquire(app.DataFolder, []));
            Assert.Contains(".lock cannot be opened as a lock", refusal.Message, StringComparison.Ordinal);
        }

        // The refused attempts must leave nothing behind, such as a file made to try whether the
        // folder can be written.
        Assert.Equal(before, Directory.GetFileSystemEntries(app.DataFolder));
    }

    [Fact]
    public void ResourcesAreFoundWithoutExtensionAndOnlyInsideTheirFolder()
    {
        using var app = new TestApp(options => options with { AssetFolder = Path.Combine(options.DataFolder, "assets") });
        SafeFile.WriteText(Path.Combine(app.DataFolder, "assets/configs/missions.csv"), "table");
        // The folder's name begins with "assets" as well, so a check that compares path prefixes
        // without a closing separator would let the last lookup through.
        SafeFile.WriteText(Path.Combine(app.DataFolder, "assets-private/key.txt"), "secret");

        Assert.Equal("table", Resources.LoadText("configs/missions"));
        Assert.Equal("table", Resources.LoadText("configs/missions.csv"));
        // A name without its extension must match in full; "mission" is only the start of
        // "missions".
        Assert.Null(Resources.LoadText("configs/mission"));
        Assert.Null(Resources.LoadText("../assets-private/key.txt"));
    }

    [Fact]
    public void StoredDatesUseAnOrdinarySpaceAndReadEither()
    {
        var time = new DateTime(2024, 3, 7, 21, 5, 3);
        Assert.Equal("3/7/2024 9:05:03 PM", StoredDate.Format(time));
        // U+202F is the narrow no-break space that some culture data puts before AM and PM, so
        // stored text may contain it.
        Assert.True(StoredDate.TryParse("3/7/2024 9:05:03\u202FPM", out var read));
        Assert.Equal(time, read);
        Assert.False(StoredDate.TryParse("soon", out _));
    }
}
