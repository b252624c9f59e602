namespace Zelmora.Game.Data.Saving;

/// <summary>Every operation by which saving changes the disk. Tests override them to cut the power at each in turn.</summary>
public class SaveDisk
{
    public virtual void Write(string path, SaveData save, string key) => IOHelper.SetData(path, save, key);

    public virtual void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    /// <summary>Atomic: whatever happens, <paramref name="to"/> is either the old file or the new one.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
