/*
 * Checks that saves survive damage, interrupted writes and failed writes, using real files in a
 * temporary folder. Launch stands for one run of the game: it opens the folder, hands a store to
 * the test and closes the folder again. Between launches the tests rearrange save.dat, save.bak
 * and save.tmp into the state that a crash or damage would leave. The next launch then shows which
 * values and notices come out.
 */
using System.Text;

namespace Cinderwake.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each has a folder of its own,
    /// which Dispose deletes.
    /// </summary>
    private readonly string path = Directory.CreateTempSubdirectory("cinderwake").FullName;

    private string SavePath => Path.Combine(path, "save.dat");

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void WhatWasFlushedComesBackExactlyAndWhatWasNotIsGone()
    {
        Launch(store =>
        {
            store.SetInt("NG+", int.MaxValue);
            // The key holds a space, quotes and letters outside ASCII, all of which must come back
            // from the file unchanged.
            store.SetFloat("опыт \"1\"", 0.1f);
            store.Flush();
            store.SetInt("late", 1);
        });

        Launch(store => Assert.Equal((int.MaxValue, 0.1f, false), (store.GetInt("NG+"), store.GetFloat("опыт \"1\""), store.Has("late"))));
    }

    [Theory]
    [InlineData("truncated", StoreNotice.BackupLoaded)]
    [InlineData("zeroed", StoreNotice.BackupLoaded)]
    [InlineData("altered", StoreNotice.BackupLoaded)]
    [InlineData("empty", StoreNotice.BackupLoaded)]
    [InlineData("newer", StoreNotice.NewerSave)]
    public void ADamagedSaveIsSetAsideTheBackupIsLoadedAndThePlayerIsTold(string damage, StoreNotice notice)
    {
        // The second flush moves the first save to the backup: save.dat holds level 2 and save.bak
        // level 1. Reading 1 below therefore proves that the backup was used.
        SaveLevels(1, 2);
        var text = File.ReadAllText(SavePath);
        // The altered text differs in its number alone and keeps its form, so the store must check
        // the content to refuse it. The newer one changes just the version in the header, and gets
        // a notice of its own.
        var damaged = Encoding.UTF8.GetBytes(damage switch
        {
            "truncated" => text[..^4],
            "zeroed" => new string('\0', text.Length),
            "altered" => text.Replace(": 2", ": 9"),
            "newer" => text.Replace("cinderwake 1", "cinderwake 2"),
            _ => "",
        });
        File.WriteAllBytes(SavePath, damaged);

        Launch(store =>
        {
            Assert.Equal(1, store.GetInt("level"));
            Assert.Equal([notice], store.Notices);
            store.Flush();
        });

        // The flush above writes a new save, yet the refused bytes must still be there, unchanged,
        // under the aside name.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".aside1"));
    }

    [Fact]
    public void ThePlayerIsToldWhenADamagedBackupWasAllThatWasLeft()
    {
        File.WriteAllText(Path.Combine(path, "save.bak"), "garbage");

        Launch(store => Assert.Equal([StoreNotice.SaveLost], store.Notices));
    }

    [Fact]
    public void AFlushThatDiesHalfWayLeavesTheOldSave()
    {
        SaveLevels(1, 2);
        // A broken draft beside a whole save must not matter. Moving the save over the backup then
        // leaves no save.dat, and level 2 has to come from the backup.
        File.WriteAllText(Path.Combine(path, "save.tmp"), "cinderwake 1 half a fi");
        Launch(store => Assert.Equal(2, store.GetInt("level")));

        File.Move(SavePath, Path.Combine(path, "save.bak"), overwrite: true);
        Launch(store => Assert.Equal(2, store.GetInt("level")));
    }

    [Fact]
    public void AFlushThatDiesBetweenItsRenamesKeepsTheNewSave()
    {
        SaveLevels(1, 2, 3);
        // Stands for a death after the old save became the backup and before the draft became the
        // save. The draft holds level 3 and the backup level 2. Loading must finish the rename,
        // without a notice since nothing was lost.
        File.Move(SavePath, Path.Combine(path, "save.tmp"));
        Launch(store =>
        {
            Assert.Equal(3, store.GetInt("level"));
            Assert.Empty(store.Notices);
        });
        Assert.True(File.Exists(SavePath));

        // With the draft unreadable too, the backup is all there is, and the player hears of the loss.
        File.Move(SavePath, Path.Combine(path, "save.bak"), overwrite: true);
        File.WriteAllText(Path.Combine(path, "save.tmp"), "cinderwake 1 half a fi");
        Launch(store =>
        {
            Assert.Equal(3, store.GetInt("level"));
            Assert.Equal([StoreNotice.BackupLoaded], store.Notices);
        });
    }

    [Fact]
    public void AFailedWriteIsReportedAndSparesTheLastSave()
    {
        SaveLevels(1);
        // A directory in the draft's place makes the write fail before the last save is touched.
        Directory.CreateDirectory(Path.Combine(path, "save.tmp"));
        Launch(store =>
        {
            store.SetInt("level", 2);
            store.Flush();
            // The notices are read after Settle, when the failed write has been reported.
            store.Settle();
            Assert.Equal([StoreNotice.WriteFailed], store.Notices);
        });

        Launch(store => Assert.Equal(1, store.GetInt("level")));
    }

    /// <summary>
    /// Launch keeps the folder open while its callback runs, so the second SaveFolder on the same
    /// path meets one in use.
    /// </summary>
    [Fact]
    public void ASecondCopyOfTheGameCannotTakeTheSameFolder() =>
        Launch(_ => Assert.Equal(SaveFolderTrouble.InUse, Assert.Throws<SaveFolderException>(() => new SaveFolder(path)).Trouble));

    [Fact]
    public void AFileWhereTheFolderShouldBeIsNamedAsSuch()
    {
        var file = Path.Combine(path, "saves");
        Directory.CreateDirectory(path);
        File.WriteAllText(file, "");

        var refusal = Assert.Throws<SaveFolderException>(() => new SaveFolder(file));
        Assert.Equal((SaveFolderTrouble.NotAFolder, file), (refusal.Trouble, refusal.Path));
        Assert.DoesNotContain("running", refusal.Message);
    }

    /// <summary>
    /// All levels are flushed in one launch, and each flush pushes the save before it into the
    /// backup. The last level ends in save.dat and the one before it in save.bak.
    /// </summary>
    private void SaveLevels(params int[] levels) => Launch(store =>
    {
        foreach (var level in levels)
        {
            store.SetInt("level", level);
            store.Flush();
        }
    });

    /// <summary>
    /// The folder must be disposed at the end, or the next launch in the same test would find it in
    /// use.
    /// </summary>
    private void Launch(Action<Store> play)
    {
        using var folder = new SaveFolder(path);
        play(new Store(folder));
    }
}
