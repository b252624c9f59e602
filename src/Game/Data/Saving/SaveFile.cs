using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Zelmora.Game.Data.Saving;

/// <summary>What <see cref="SaveFile.Load"/> found.</summary>
public enum SaveOrigin
{
    /// <summary>There is no save yet.</summary>
    Missing,
    Current,

    /// <summary>The save is damaged or gone, and the newest good one before it was read instead.</summary>
    Previous,

    /// <summary>The save is damaged, and there is no good one before it.</summary>
    Lost,

    /// <summary>The save was written under another key, and the newest one that this key reads was read instead.</summary>
    PreviousUnderThisKey,

    /// <summary>The save was written under another key, and this key reads none of those kept.</summary>
    UnderOtherKey,
}

/// <summary>
/// The save on disk. It is only ever replaced whole; the one before it, and any that would not decode, are kept in a folder beside it.
/// A file that this key cannot read is never written over, as another key may read it: each key gets back the newest save it wrote.
/// </summary>
public sealed class SaveFile(string dataFolder, string key, SaveDisk? disk = null)
{
    private const string SetAsidePrefix = "Save.damaged-";

    private readonly SaveDisk disk = disk ?? new SaveDisk();

    // What is known of the two files, null until looked at. Once a write has gone through, both are ours.
    private Condition? save, previous;

    private enum Condition { Absent, Readable, Damaged, UnderOtherKey }

    public string SavePath { get; } = Path.Combine(dataFolder, "Data", "Save");
    public string BackupFolder { get; } = Path.Combine(dataFolder, "Backup");
    public string PreviousPath => Path.Combine(BackupFolder, "Save.previous");

    /// <summary>Where a file is put together before it gets its name. It exists only during a write.</summary>
    public string ScratchPath => Path.Combine(BackupFolder, "Save.tmp");

    /// <summary>
    /// Reads the newest save that decodes: the save, the one before it, then those set aside, the last set aside first. It changes
    /// nothing: what does not decode is set aside by the next write.
    /// </summary>
    public (SaveData? Save, SaveOrigin Origin) Load()
    {
        (var current, save) = Read(SavePath);
        if (current is not null) return (current, SaveOrigin.Current);

        (var older, previous) = Read(PreviousPath);
        older ??= SetAside().OrderByDescending(kept => kept.Number).Select(kept => Read(kept.Path).Save).FirstOrDefault(found => found is not null);
        var newestThere = save == Condition.Absent ? previous : save;
        return (older, (newestThere, older is null) switch
        {
            (Condition.Absent, true) => SaveOrigin.Missing,
            (Condition.UnderOtherKey, true) => SaveOrigin.UnderOtherKey,
            (Condition.UnderOtherKey, false) => SaveOrigin.PreviousUnderThisKey,
            (_, true) => SaveOrigin.Lost,
            _ => SaveOrigin.Previous,
        });
    }

    /// <summary>Replaces the save. When this throws, the file is as it was.</summary>
    public void Write(SaveData data) => Write(IOHelper.SerializeObject(data));

    /// <summary>Replaces the save with one already put into JSON. When this throws, the file is as it was.</summary>
    public void Write(string json)
    {
        try
        {
            IOHelper.CreateDirectory(Path.GetDirectoryName(SavePath)!);
            IOHelper.CreateDirectory(BackupFolder);
            KeepWhatIsOnDisk();
            disk.Write(ScratchPath, json, key);
            disk.Move(ScratchPath, SavePath);
            (save, previous) = (Condition.Readable, Condition.Readable);
        }
        catch
        {
            // Cut off half way, the files may be anywhere between what was known and what was meant: the next write looks again.
            (save, previous) = (null, null);
            throw;
        }
    }

    // The one before goes aside first, so that what is set aside later was written later. The save is copied, not moved:
    // with it missing for even a moment, a crash would leave only older ones.
    private void KeepWhatIsOnDisk()
    {
        previous ??= Read(PreviousPath).Condition;
        if (previous is Condition.Damaged or Condition.UnderOtherKey) disk.Move(PreviousPath, NextSetAsidePath());

        save ??= Read(SavePath).Condition;
        if (save == Condition.Absent) return;
        disk.Copy(SavePath, ScratchPath);
        disk.Move(ScratchPath, save == Condition.Readable ? PreviousPath : NextSetAsidePath());
    }

    private string NextSetAsidePath() => Path.Combine(BackupFolder, $"{SetAsidePrefix}{SetAside().Select(kept => kept.Number).DefaultIfEmpty().Max() + 1}");

    private IEnumerable<(int Number, string Path)> SetAside() => !Directory.Exists(BackupFolder) ? [] :
        from path in Directory.EnumerateFiles(BackupFolder, SetAsidePrefix + "*")
        let number = int.TryParse(Path.GetFileName(path).AsSpan(SetAsidePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0
        where number > 0
        select (number, path);

    private (SaveData? Save, Condition Condition) Read(string path)
    {
        if (!File.Exists(path)) return (null, Condition.Absent);
        try
        {
            return IOHelper.GetData(path, typeof(SaveData), key) is SaveData found ? (found, Condition.Readable) : (null, Condition.Damaged);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or DecoderFallbackException or JsonException)
        {
            return (null, IOHelper.IsUnderAnotherKey(File.ReadAllText(path), key) ? Condition.UnderOtherKey : Condition.Damaged);
        }
    }
}
