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

    /// <summary>The save is damaged, and the one before it was read instead.</summary>
    Previous,

    /// <summary>The save is damaged, and there is no good one before it.</summary>
    Lost,
}

/// <summary>
/// The save on disk. It is only ever replaced whole; the one before it, and any that would not decode, are kept in a folder beside it.
/// </summary>
public sealed class SaveFile(string dataFolder, string key, SaveDisk? disk = null)
{
    private readonly SaveDisk disk = disk ?? new SaveDisk();
    private Condition onDisk;

    private enum Condition { NothingToKeep, Good, Damaged }

    public string SavePath { get; } = Path.Combine(dataFolder, "Data", "Save");
    public string BackupFolder { get; } = Path.Combine(dataFolder, "Backup");
    public string PreviousPath => Path.Combine(BackupFolder, "Save.previous");

    /// <summary>Where a file is put together before it gets its name. It exists only during a write.</summary>
    public string ScratchPath => Path.Combine(BackupFolder, "Save.tmp");

    /// <summary>Reads the newest save that decodes. It changes nothing: a damaged file is set aside by the next write.</summary>
    public (SaveData? Save, SaveOrigin Origin) Load()
    {
        if (!File.Exists(SavePath)) return (null, SaveOrigin.Missing);

        var current = Decode(SavePath);
        onDisk = current is null ? Condition.Damaged : Condition.Good;
        if (current is not null) return (current, SaveOrigin.Current);

        var previous = File.Exists(PreviousPath) ? Decode(PreviousPath) : null;
        return (previous, previous is null ? SaveOrigin.Lost : SaveOrigin.Previous);
    }

    /// <summary>Replaces the save. When this throws, the file is as it was.</summary>
    public void Write(SaveData save)
    {
        IOHelper.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        IOHelper.CreateDirectory(BackupFolder);
        KeepWhatIsOnDisk();
        disk.Write(ScratchPath, save, key);
        disk.Move(ScratchPath, SavePath);
        onDisk = Condition.Good;
    }

    // Copied, not moved: with the save missing for even a moment, a crash would turn the player into a new one.
    private void KeepWhatIsOnDisk()
    {
        if (onDisk == Condition.NothingToKeep || !File.Exists(SavePath)) return;

        disk.Copy(SavePath, ScratchPath);
        disk.Move(ScratchPath, onDisk == Condition.Good ? PreviousPath : UnusedDamagedPath());
        onDisk = Condition.NothingToKeep;
    }

    private string UnusedDamagedPath() => Enumerable.Range(1, int.MaxValue - 1)
        .Select(number => Path.Combine(BackupFolder, $"Save.damaged-{number}"))
        .First(path => !File.Exists(path));

    private SaveData? Decode(string path)
    {
        try
        {
            return (SaveData?)IOHelper.GetData(path, typeof(SaveData), key);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or DecoderFallbackException or JsonException)
        {
            return null;
        }
    }
}
