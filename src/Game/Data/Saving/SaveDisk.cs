namespace Zelmora.Game.Data.Saving;

/// <summary>Every operation by which saving changes the disk. Tests override them to cut the power at each in turn.</summary>
public class SaveDisk
{
    public virtual void Write(string path, string json, string key) => IOHelper.SetJson(path, json, key);

    /// <summary>Returns once the copy is on the disk, so that a rename can never give its name to a file still in the cache.</summary>
    public virtual void Copy(string from, string to)
    {
        File.Copy(from, to, overwrite: true);
        using var copy = new FileStream(to, FileMode.Open, FileAccess.ReadWrite);
        copy.Flush(flushToDisk: true);
    }

    /// <summary>Atomic: whatever happens, <paramref name="to"/> is either the old file or the new one. It returns once the new name is on the disk.</summary>
    public virtual void Move(string from, string to) => DurableRename.Move(from, to);
}
