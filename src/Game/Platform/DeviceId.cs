using System.Security.Cryptography;

namespace Zelmora.Game.Platform;

/// <summary>Stands in for a phone's identifiers: 128 random bits, made once per data folder and name.</summary>
public static class DeviceId
{
    public const int HexDigits = 32;

    /// <summary>The names of the files that hold the device's id and its advertising id.</summary>
    public const string DeviceName = "device-id", AdvertisingName = "advertising-id";

    /// <summary>The device's id. It logs the player in to the club server, so it is never logged or shown whole.</summary>
    public static string Current => Named(DeviceName);

    public static string Named(string name)
    {
        var file = Path.Combine(App.Current.Options.DataDirectory, name);
        if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: HexDigits } stored)
            return stored;

        var id = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        File.WriteAllText(file, id);
        return id;
    }
}
