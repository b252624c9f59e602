namespace Zelmora.Game.Data.Saving;

/// <summary>
/// Keeps a second copy of the game, whose saves would undo the first one's, out of a data folder.
/// The system drops the lock when the process ends, however it ends.
/// </summary>
public static class DataFolderLock
{
    /// <summary>Holds the folder until the result is disposed; null when another game holds it.</summary>
    public static IDisposable? TryAcquire(string dataFolder)
    {
        var path = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "running.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
