/*
 * Checks that progress survives on the disk: the format of a save, the order in which copies stand
 * in for a bad main file, and what is left when a save fails or is killed halfway. Each test works
 * in its own temporary folder. Launch stands for a start of the game and forgets what was in
 * memory, so a test saves, spoils files, launches again and compares. SaveProgress and
 * AssertProgress write and check the same three values, and a level number in a file tells which
 * file was read.
 */
using Plugins;

namespace Vorrelin.Tests;

public sealed class SaveTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vorrelin-").FullName;

    string Main => Saved("Vorrelin.IS");
    string Backup => Saved("Vorrelin.ISBackup");
    string Slot => Saved("Vorrelin_Backup_World_Slot0.IS");

    /// <summary>
    /// The hook is static and would otherwise outlive the test; the folder goes with everything
    /// saved in it.
    /// </summary>
    public void Dispose()
    {
        SaveData.FileStep = null;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AFreshGameSavesThreeEqualFilesOf768Bytes()
    {
        Launch();
        Save();

        var bytes = File.ReadAllBytes(Main);
        Assert.Equal(768, bytes.Length);
        // Five counts of four bytes, low byte first, take 20 bytes: 8, 50, 1 and two zeros. Then
        // come one byte for the key's length, its 13 letters and a value of four bytes: 20 + 1 +
        // 13 + 4 = 38.
        Assert.Equal([8, 0, 0, 0, 50, 0, 0, 0, 1, 0, 0, 0, .. new byte[8], 13, .. "highest_level"u8, 0, 0, 0, 0], bytes[..38]);
        Assert.Equal(50, bytes.AsSpan().Count((ReadOnlySpan<byte>)[0, 0, 0x16, 0x44]));
        // Three files and no more, so the save has left no draft behind.
        Assert.Equal(3, Directory.GetFiles(Saved("")).Length);
        Assert.All([Backup, Slot], copy => Assert.Equal(bytes, File.ReadAllBytes(copy)));
    }

    [Fact]
    public void ProgressAndSettingsComeBackButTimerModeDoesNot()
    {
        Launch();
        Game.character = 9;
        Game.timer_mode = true;
        Game.invert_y = true;
        Game.on_screen_controls = false;
        Game.sound_disabled = Game.music_disabled = Game.rumble_disabled = Game.ads_disabled = Game.overlayShown = true;
        SaveProgress(17);

        // Launch resets the static values, so whatever matches afterwards has come from the disk.
        Launch();
        AssertProgress(17);
        Assert.Equal((9, false, false, false), (Game.character, Game.timer_mode, Game.invert_y, Game.on_screen_controls));
        Assert.True(Game.sound_disabled && Game.music_disabled && Game.rumble_disabled && Game.ads_disabled && Game.overlayShown);
    }

    [Fact]
    public void ASaveCutAtAnyLengthLosesNothing()
    {
        Launch();
        SaveProgress(12);
        var whole = File.ReadAllBytes(Main);
        // Every length from 0 to one byte short of the whole is tried. The two copies still hold
        // level 12 and have to stand in.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(Main, whole[..length]);
            Launch();
            AssertProgress(12);
        }
    }

    /// <summary>
    /// The files hold levels 1 to 4 in the order in which they are tried, so the expected level
    /// names the one that was read. The numbered files end at the first gap: with Vorrelin1.IS
    /// missing, a whole Vorrelin2.IS is passed over and level 3 comes from the backup.
    /// </summary>
    [Theory]
    [InlineData("whole", "whole", "whole", 1)]
    [InlineData("cut", "whole", "whole", 2)]
    [InlineData("cut", "cut", "whole", 3)]
    [InlineData("missing", "whole", "whole", 3)]
    [InlineData("missing", "missing", "cut", 4)]
    public void ADamagedSaveFallsBackInOrder(string first, string second, string backup, int expectedLevel)
    {
        (string Path, string State)[] files =
            [(Saved("Vorrelin1.IS"), first), (Saved("Vorrelin2.IS"), second), (Backup, backup), (Slot, "whole")];
        // ToList makes all contents before any file is laid out. BytesOfProgress saves into the
        // same folder, and a lazy sequence would overwrite the backup that the loop had just
        // written.
        var contents = Enumerable.Range(1, files.Length).Select(BytesOfProgress).ToList();
        foreach (var ((path, state), bytes) in files.Zip(contents))
            if (state != "missing") File.WriteAllBytes(path, state == "cut" ? bytes[..300] : bytes);
        // Here the counts are huge but positive, unlike the negative ones tried in the next test.
        File.WriteAllBytes(Main, [.. Enumerable.Repeat((byte)0x7f, 20), .. Enumerable.Repeat((byte)0xff, 20)]);

        Launch();
        AssertProgress(expectedLevel);
    }

    [Theory]
    [InlineData("zeros", 25)]
    [InlineData("noise of negative counts", 25)]
    [InlineData("a negative count", 25)]
    [InlineData("an empty store", 0)]
    [InlineData("trailing bytes", 3)]
    public void OnlyAMainFileThatNoSaveCouldHaveWrittenGivesWayToItsCopiesAndIsKeptAside(string main, int expectedLevel)
    {
        var three = BytesOfProgress(3);
        // This call is made for what it leaves on the disk: main file and copies now hold level
        // 25. Reading 25 later means that a copy was used, 3 or 0 that the main file was accepted.
        BytesOfProgress(25);
        var bytes = main switch
        {
            "zeros" => new byte[768],
            "noise of negative counts" => [.. Enumerable.Repeat((byte)0xff, 20), .. Noise(new Random(3))],
            // The bool count, which a save of the game's own keys leaves at 0.
            "a negative count" => [.. three[..12], 0xff, 0xff, 0xff, 0xff, .. three[16..]],
            "an empty store" => new byte[20],
            _ => [.. three, .. new byte[100]],
        };
        File.WriteAllBytes(Main, bytes);

        var host = Launch();
        Assert.Equal(expectedLevel, Game.highest_level);
        // The damaged file is put aside by a save, so one has to run before the folder is
        // examined.
        Save();
        var damaged = expectedLevel == 25;
        Assert.Equal(damaged, File.Exists(Main + ".damaged"));
        Assert.Equal(damaged ? 1 : 0, host.LogLines.Count);
        if (damaged) Assert.Equal(bytes, File.ReadAllBytes(Main + ".damaged"));
    }

    /// <summary>
    /// Without a readable save, clearing Level4 gives 4; with a whole backup the 12 stays, as an
    /// easier level does not lower it.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 12)]
    public void ClearingALevelKeepsEachSaveThatCouldNotBeReadUnderANameOfItsOwn(bool wholeBackup, int highest)
    {
        // Without a backup no save has made this folder yet, and the damaged files need it.
        Directory.CreateDirectory(Saved(""));
        if (wholeBackup)
        {
            Launch();
            SaveProgress(12);
        }
        var random = new Random(7);
        var kept = new Dictionary<string, byte[]>();
        // The second round finds the first name taken and has to use the next one.
        foreach (var suffix in (string[])[".damaged", ".damaged-2"])
        {
            // Either the main file alone is unreadable, or all three are, the backup being empty.
            var damaged = wholeBackup
                ? new Dictionary<string, byte[]> { [Main] = Noise(random) }
                : new Dictionary<string, byte[]> { [Main] = Noise(random), [Backup] = [], [Slot] = Noise(random) };
            foreach (var (path, bytes) in damaged) File.WriteAllBytes(path, bytes);

            var lines = ClearALevel();
            Assert.Equal(damaged.Count, lines.Count);
            foreach (var (path, bytes) in damaged)
            {
                kept[path + suffix] = bytes;
                Assert.Single(lines, line => line.EndsWith($"\"{path}{suffix}\".", StringComparison.Ordinal));
            }
            Launch();
            Assert.Equal(highest, Game.highest_level);
        }
        // Compared after both rounds, so that the second cannot have touched what the first put
        // aside.
        Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Fact]
    public void WithoutAnySaveFileTheGameIsFreshButForThePreferences()
    {
        Launch();
        SaveProgress(12);
        foreach (var file in (string[])[Main, Backup, Slot]) File.Delete(file);
        // The preferences lie beside the folder of saves, not in it, and supply the character when
        // no save does.
        File.WriteAllText(Path.Combine(folder, "preferences.ini"), "character=4");

        var host = Launch();
        Assert.Equal((0, Game.NoCards, Game.NoTime, 4),
            (Game.highest_level, Game.stars_got, Game.levelTimes[49], Game.character));
        Assert.Empty(host.LogLines);
    }

    [Theory]
    [InlineData("whole", 25, "Vorrelin.ISBackup")]
    [InlineData("cut", 24, "Vorrelin_Backup_World_Slot0.IS")]
    [InlineData("missing", 24, "Vorrelin_Backup_World_Slot0.IS")]
    public void AMissingMainFileComesBackFromAWholeCopyWithALineThatNamesIt(string backup, int expectedLevel, string copy)
    {
        // The order matters: the second call leaves level 25 in all files. With the slot then put
        // back to 24, the level tells which copy was read.
        var slot = BytesOfProgress(24);
        var whole = BytesOfProgress(25);
        File.Delete(Main);
        File.WriteAllBytes(Slot, slot);
        if (backup == "missing") File.Delete(Backup);
        if (backup == "cut") File.WriteAllBytes(Backup, whole[..300]);

        var host = Launch();
        AssertProgress(expectedLevel);
        Assert.EndsWith($"\"{Saved(copy)}\".", Assert.Single(host.LogLines), StringComparison.Ordinal);
        Save();
        // The save has written a main file again, so this start needs no copy and logs nothing.
        host = Launch();
        AssertProgress(expectedLevel);
        Assert.Empty(host.LogLines);
    }

    /// <summary>
    /// The store's seam throws before or after each file step of a save in turn, as a kill there would stop it; the next
    /// start reads only what is on the disk.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ASaveKilledAtAnyStepLeavesAMainFileAndTheProgressOnTheDisk(bool damagedMain, bool foreignDrafts)
    {
        var whole = BytesOfProgress(25);
        var main = damagedMain ? whole[..300] : whole;
        var steps = new List<string>();
        // A first run without a kill collects the names of the steps, and their indexes become the
        // points at which to kill.
        SaveOver(step => steps.Add(step));
        Assert.Contains("after move Vorrelin.IS.tmp to Vorrelin.IS", steps);
        // A damaged main file is put aside by way of the draft, so the main file itself keeps its
        // place until the new one replaces it.
        Assert.Equal(damagedMain, steps.Contains("after move Vorrelin.IS.tmp to Vorrelin.IS.damaged"));
        Assert.Equal(foreignDrafts, steps.Contains("after remove Vorrelin.IS.tmp"));

        // A kill at this index comes just before the move and leaves 25 on the disk; at any later
        // index the move is done and 26 is read.
        var replaced = steps.IndexOf("before move Vorrelin.IS.tmp to Vorrelin.IS");
        for (var kill = 0; kill < steps.Count; kill++)
        {
            // Counts the steps of this run and throws at the chosen one, so kill 0 stops the save
            // before it has touched a file.
            var left = 0;
            Assert.Throws<Killed>(() => SaveOver(_ =>
            {
                if (left++ == kill) throw new Killed();
            }));
            Assert.True(File.Exists(Main), steps[kill]);

            var host = Launch();
            Assert.Equal(kill > replaced ? 26 : 25, Game.highest_level);
            AssertProgress(Game.highest_level);
            // A damaged main file brings no line at the start; that comes with the save that puts
            // it aside.
            Assert.Empty(host.LogLines);
            SaveProgress(27);
            // One name only: if the killed save had already put the damaged file aside, the next
            // must not add the same bytes under a second name.
            string[] kept = damagedMain ? [Main + ".damaged"] : [];
            AssertSavedFiles([Main, Backup, Slot, .. kept]);
            Assert.All(kept, file => Assert.Equal(main, File.ReadAllBytes(file)));
        }

        // Sets the folder up anew for each kill, since the last one left it changed. The hook goes
        // in after Launch, so that it sees the steps of the save alone, and comes out even when
        // Killed flies through, or the next start and save would be stopped too.
        void SaveOver(Action<string> fileStep)
        {
            Directory.Delete(Saved(""), recursive: true);
            Directory.CreateDirectory(Saved(""));
            File.WriteAllBytes(Main, main);
            File.WriteAllBytes(Backup, whole);
            File.WriteAllBytes(Slot, whole);
            if (foreignDrafts) LeaveForeignDrafts();
            Launch();
            SaveData.FileStep = fileStep;
            try
            {
                SaveProgress(26);
            }
            finally
            {
                SaveData.FileStep = null;
            }
        }
    }

    [Fact]
    public void DraftsThatCannotBeOpenedAreRemovedAndWrittenAfresh()
    {
        var host = Launch();
        SaveProgress(5);
        var elsewhere = LeaveForeignDrafts();
        SaveProgress(6);

        Assert.Empty(host.LogLines);
        AssertSavedFiles([Main, Backup, Slot]);
        // Nothing may have been written through the links into the folder they point to.
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        Launch();
        AssertProgress(6);
    }

    [Fact]
    public void AMainFileThatCannotBeOpenedIsMovedAsideWhileTheCopiesStandIn()
    {
        Launch();
        SaveProgress(25);
        File.Delete(Main);
        // A link to nowhere stands for a file that the player may not read, which even a process that may read any file
        // cannot open.
        File.CreateSymbolicLink(Main, Saved("nowhere"));

        var host = Launch();
        AssertProgress(25);
        SaveProgress(26);
        // Start and save together log a single line, and it names the place where the link now
        // lies.
        Assert.EndsWith($"\"{Main}.damaged\".", Assert.Single(host.LogLines), StringComparison.Ordinal);
        AssertSavedFiles([Main, Main + ".damaged", Backup, Slot]);
        Launch();
        AssertProgress(26);
    }

    [Theory]
    [InlineData("Vorrelin.IS", 5)]
    [InlineData("Vorrelin_Backup_World_Slot0.IS", 6)]
    [InlineData("Vorrelin.ISBackup", 6)]
    public void AWriteThatFailsIsLoggedAndCostsAtMostThatSave(string failingFile, int expectedLevel)
    {
        var host = Launch();
        SaveProgress(5);
        var before = File.ReadAllBytes(Saved(failingFile));
        // A folder under the draft's name makes writing that draft fail. If it is the main file's,
        // the save is lost and 5 remains; if it is a copy's, the main file already has 6.
        Directory.CreateDirectory(Saved(failingFile + ".tmp"));
        SaveProgress(6);

        Assert.Contains("could not be saved", Assert.Single(host.LogLines));
        Assert.Equal(before, File.ReadAllBytes(Saved(failingFile)));
        Launch();
        AssertProgress(expectedLevel);
    }

    [Fact]
    public void TheHalfWrittenDraftOfACrashIsIgnoredAndThenReplaced()
    {
        Launch();
        SaveProgress(5);
        // The draft is longer than a save, so one written over its beginning would leave 1000
        // bytes, not 768.
        File.WriteAllBytes(Main + ".tmp", new byte[1000]);

        Launch();
        AssertProgress(5);
        SaveProgress(6);
        Assert.Equal(768, new FileInfo(Main).Length);
    }

    [Fact]
    public void AChangeOrASaveBeforeTheFirstReadKeepsTheStoredKeys()
    {
        Launch();
        SaveProgress(12);
        // Reset puts the store back to the state before its first read. Neither a save nor a
        // change made in that state may replace the stored keys with an almost empty set.
        SaveManager.Reset();
        SaveManager.Save(sameFile: true);
        SaveManager.Reset();
        SaveManager.SetBool("extra", true);
        SaveManager.Save(sameFile: true);

        Launch();
        AssertProgress(12);
        Assert.True(SaveManager.GetBool("extra", false));
    }

    /// <summary>
    /// One above the last valid character, which is 9, and one below the first; both become 0. The
    /// card string keeps its three cards and is filled with 47 zeros to one per level.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(-1)]
    public void AShortCardStringAndAnUnknownCharacterAreMended(int character)
    {
        Launch();
        Game.stars_got = "001";
        Game.character = character;
        Save();

        Launch();
        Assert.Equal(("001" + new string('0', 47), 0), (Game.stars_got, Game.character));
    }

    /// <summary>Values that no save writes, as a flipped bit can leave them, would lock every level or every best time.</summary>
    [Theory]
    [InlineData(-7, float.NaN, 0, Game.NoTime)]
    [InlineData(-1, float.PositiveInfinity, 0, Game.NoTime)]
    [InlineData(3, float.NegativeInfinity, 3, Game.NoTime)]
    [InlineData(3, -0.5f, 3, Game.NoTime)]
    [InlineData(1 << 30, 41.5f, 1 << 30, 41.5f)]
    public void ALevelBelowNoneAndATimeThatIsNoTimeAreMended(int level, float time, int expectedLevel, float expectedTime)
    {
        Launch();
        Game.highest_level = level;
        Game.levelTimes[3] = time;
        Save();

        Launch();
        Assert.Equal((expectedLevel, expectedTime), (Game.highest_level, Game.levelTimes[3]));
    }

    [Fact]
    public void RotationShiftsTheOlderSavesAndDeleteAllLeavesOnlyTheCounts()
    {
        Launch();
        // Each round saves and then moves the main file to Vorrelin1.IS and the older one up by a
        // number. After three rounds Vorrelin2.IS holds level 2, and level 1 has dropped out
        // because two are kept.
        foreach (var level in (int[])[1, 2, 3])
        {
            SaveProgress(level);
            SaveManager.data.OpenSpaceForNewSave(maxBackups: 2);
        }
        SaveManager.data.DoLoadFromFile(Saved("Vorrelin2.IS"));
        Assert.Equal(2, SaveManager.GetInt("highest_level", 0));
        Assert.False(File.Exists(Main) || File.Exists(Saved("Vorrelin3.IS")));

        SaveManager.DeleteAll();
        // An empty store is its five counts, all 0, in 20 bytes.
        Assert.Equal(new byte[20], File.ReadAllBytes(Main));
    }

    [Fact]
    public void ASecondGameObjectRemovesItselfWithoutLoadingAgain()
    {
        var host = Launch();
        var first = Scene.Get<Game>();
        // This value is never saved, so a second load would overwrite it with the one on the disk.
        Game.highest_level = 7;
        Scene.Add(GameState.Build());
        host.Step();
        Assert.Same(first, Assert.Single(Scene.FindAll<Game>()));
        Assert.Equal(7, Game.highest_level);
    }

    static void Save() => Scene.Get<Saver>().saveGame();

    /// <summary>
    /// Ties a whole number, a text and a time to one level, so that a save put together from two
    /// states would be noticed.
    /// </summary>
    static void SaveProgress(int level)
    {
        Game.highest_level = level;
        Game.stars_got = CardsUpTo(level);
        Game.levelTimes[49] = level;
        Save();
    }

    static void AssertProgress(int level) =>
        Assert.Equal((level, CardsUpTo(level), level), (Game.highest_level, Game.stars_got, (int)Game.levelTimes[49]));

    /// <summary>
    /// CardsUpTo(3) is three ones followed by zeros up to one character per level.
    /// </summary>
    static string CardsUpTo(int level) => new string('1', level).PadRight(Game.LevelCount, '0');

    string Saved(string name) => Path.Combine(folder, "SavesDir", name);

    /// <summary>
    /// Compares the complete contents of the folder, links and folders included, so a forgotten
    /// draft fails the test. Both sides are sorted because the order of a listing is not fixed.
    /// </summary>
    void AssertSavedFiles(string[] paths) =>
        Assert.Equal(
            paths.Order(StringComparer.Ordinal), Directory.GetFileSystemEntries(Saved("")).Order(StringComparer.Ordinal));

    /// <summary>
    /// Returns the main file of a save at this level. The folder keeps that save and its copies,
    /// which several tests rely on and others overwrite.
    /// </summary>
    byte[] BytesOfProgress(int level)
    {
        Launch();
        SaveProgress(level);
        return File.ReadAllBytes(Main);
    }

    /// <summary>Plays a level through its hoop, which saves as the game does.</summary>
    List<string> ClearALevel()
    {
        // The Playtest uses this test's folder, so it starts from the damaged files laid there and
        // saves over them.
        using var game = new Playtest("......H..\n.@.......\n#########\n[route]\nstay 3; hop 6; stay 6", "Level4", dataFolder: folder);
        var player = new Vorrelin.Workbench.Autoplay(game);
        while (!game.Heroine.exitDance && Time.Now < 30) player.Step();
        Assert.True(game.Heroine.exitDance);
        return game.LogLines;
    }

    /// <summary>
    /// Links to a folder stand for the drafts of another user's run that was killed: they cannot be opened for writing, not
    /// even by a process that may write any file, yet whoever may write in the save folder can remove them.
    /// </summary>
    string LeaveForeignDrafts()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        foreach (var file in (string[])[Main, Backup, Slot]) File.CreateSymbolicLink(file + ".tmp", elsewhere);
        return elsewhere;
    }

    /// <summary>
    /// A type of its own, so that Assert.Throws cannot mistake a real file error for the planned
    /// kill.
    /// </summary>
    sealed class Killed : Exception;

    /// <summary>
    /// Callers pass a seeded Random, so the bytes are the same in every run but differ from call to
    /// call.
    /// </summary>
    static byte[] Noise(Random random)
    {
        var bytes = new byte[500];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Starts the game on this test's folder. Game.Reset comes first, so that no value survives in
    /// memory, and the step lets the game object start and read the save before the caller looks.
    /// </summary>
    HeadlessHost Launch()
    {
        Game.Reset();
        var host = new HeadlessHost(new HostOptions { DataFolder = folder }, OneScene.Of());
        Scene.Add(GameState.Build());
        host.Step();
        return host;
    }
}
