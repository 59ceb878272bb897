namespace Cinderwake.Engine;

/// <summary>Something about the saves that the player should be told.</summary>
public enum StoreNotice
{
    /// <summary>The save was damaged and has been set aside, or a cut-off write lost it; the one before it was loaded.</summary>
    BackupLoaded,

    /// <summary>The save was damaged and has been set aside, and there was no good one before it.</summary>
    SaveLost,

    /// <summary>The save comes from a newer version of the game and has been set aside.</summary>
    NewerSave,

    /// <summary>The game could not be written; the last good save is untouched.</summary>
    WriteFailed,
}

/// <summary>Why the saves' folder cannot be used.</summary>
public enum SaveFolderTrouble
{
    /// <summary>Another running copy of the game has it.</summary>
    InUse,

    /// <summary>Files cannot be written there.</summary>
    ReadOnly,

    /// <summary>A file stands where the folder should.</summary>
    NotAFolder,

    /// <summary>The save in it cannot be read.</summary>
    Unreadable,
}

/// <summary>The saves' folder cannot be used, for the reason given.</summary>
public sealed class SaveFolderException(SaveFolderTrouble trouble, string path, string message, Exception cause) : IOException(message, cause)
{
    public SaveFolderTrouble Trouble => trouble;

    /// <summary>The folder, or the file that could not be read.</summary>
    public string Path => path;
}

/// <summary>
/// The store's files on disk. They are written in the background, one write after another, so that no frame waits for the disk.
/// Whenever the process dies, one whole save is left: the old or the new.
/// </summary>
public sealed class SaveFolder : IDisposable
{
    private readonly FileStream claim;
    private readonly string save, backup, draft;
    private Task<bool> lastWrite = Task.FromResult(true);

    /// <summary>Claims the folder for this process until it is disposed or the process ends.</summary>
    public SaveFolder(string path)
    {
        save = Path.Combine(path, "save.dat");
        backup = Path.Combine(path, "save.bak");
        draft = Path.Combine(path, "save.tmp");
        try
        {
            Directory.CreateDirectory(path);
            claim = new FileStream(Path.Combine(path, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw TroubleWith(path, error);
        }
    }

    /// <summary>Lets go of the folder once the last write has ended.</summary>
    public void Dispose()
    {
        lastWrite.Wait();
        claim.Dispose();
    }

    internal Dictionary<string, double> Load(Queue<StoreNotice> notices)
    {
        try
        {
            FinishCutOffWrite();
            var missing = !File.Exists(save);
            if (ReadOrSetAside(save, out var trouble) is { } values) return values;
            var older = ReadOrSetAside(backup, out var backupTrouble);

            // Only a write cut off between its renames leaves a backup without a save, and then the newest save is gone.
            if ((trouble == StoreNotice.SaveLost || missing) && older is not null) trouble = StoreNotice.BackupLoaded;
            if ((trouble ?? backupTrouble) is { } notice) notices.Enqueue(notice);
            return older ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Starting with an empty store would write over a save that may be perfectly good.
            throw new SaveFolderException(SaveFolderTrouble.Unreadable, save, $"Cannot read {save}: {error.Message}", error);
        }
    }

    /// <summary>Writes after any write still under way. The values must not change meanwhile.</summary>
    /// <returns>Whether it succeeded, once it has ended.</returns>
    internal Task<bool> Write(IReadOnlyDictionary<string, double> values) =>
        lastWrite = lastWrite.ContinueWith(_ => TryWrite(values), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    private bool TryWrite(IReadOnlyDictionary<string, double> values)
    {
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(SaveFormat.Write(values));
                file.Flush(flushToDisk: true);
            }

            // Between these two renames there is only the backup, which is then what the next start loads.
            if (File.Exists(save)) File.Move(save, backup, overwrite: true);
            File.Move(draft, save);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// A write that was cut off after the old save became the backup has left the new one whole as the draft, forced to disk
    /// and with its checksum: it is the newest save, so put it in its place.
    /// </summary>
    private void FinishCutOffWrite()
    {
        if (File.Exists(save) || !File.Exists(draft) || SaveFormat.Read(File.ReadAllBytes(draft)) is null) return;
        File.Move(draft, save);
    }

    /// <summary>Tells a file in the folder's place and a folder that cannot be written from one that another copy holds.</summary>
    private static SaveFolderException TroubleWith(string path, Exception error)
    {
        if (File.Exists(path)) return new(SaveFolderTrouble.NotAFolder, path, $"Cannot keep the saves in {path}: it is a file, not a folder", error);
        if (error is UnauthorizedAccessException || !CanWrite(path))
            return new(SaveFolderTrouble.ReadOnly, path, $"Cannot write the saves in {path}: {error.Message}", error);
        return new(SaveFolderTrouble.InUse, path, $"Cannot use the saves in {path}: the game is running already", error);
    }

    private static bool CanWrite(string folder)
    {
        var probe = Path.Combine(folder, $"save.probe{Environment.ProcessId}");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static Dictionary<string, double>? ReadOrSetAside(string path, out StoreNotice? trouble)
    {
        trouble = null;
        if (!File.Exists(path)) return null;
        var bytes = File.ReadAllBytes(path);
        if (SaveFormat.Read(bytes) is { } values) return values;

        trouble = SaveFormat.IsNewer(bytes) ? StoreNotice.NewerSave : StoreNotice.SaveLost;
        var number = 1;
        while (File.Exists($"{path}.aside{number}")) number++;
        File.Move(path, $"{path}.aside{number}");
        return null;
    }
}
