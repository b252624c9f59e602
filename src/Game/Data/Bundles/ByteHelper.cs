namespace Zelmora.Game.Data.Bundles;

/// <summary>Whole-file reads and writes that answer a failure instead of throwing it.</summary>
public static class ByteHelper
{
    /// <summary>Empty when the file cannot be read.</summary>
    public static byte[] ReadFileToByte(string fileName)
    {
        try
        {
            return File.ReadAllBytes(fileName);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return [];
        }
    }

    /// <summary>Replaces the whole file, or leaves it as it was and answers false.</summary>
    public static bool WriteByteToFile(byte[] bytes, string fileName)
    {
        var partial = fileName + ".part";
        try
        {
            File.WriteAllBytes(partial, bytes);
            File.Move(partial, fileName, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException or ArgumentException;
}
