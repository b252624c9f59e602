/*
 * Builds the game's settings from layered sources and refuses to go on with a bad one. Load reads
 * twice, since the first pass finds the data folder whose own file joins the second. Bind copies
 * the merged values onto a GameSettings by property name, and Check then tests the final values. A
 * fault found here becomes a StartupException with the exit code BadSetting, which the program
 * prints and returns.
 */
using System.Text;
using Microsoft.Extensions.Configuration;

namespace Zelmora.Desktop.Configuration;

/// <summary>Something that keeps the game from starting, told in one line.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public const int BadSetting = 2;

    public int ExitCode => exitCode;
}

/// <summary>
/// Reads the settings: settings.json beside the program, then the one in the data folder, then ZELMORA_Name variables,
/// then --Name=value arguments. The later holds.
/// </summary>
public static class SettingsLoader
{
    private const string FileName = "settings.json";
    private const int SaveKeyLength = 32;
    private const int AdAppKeyLength = 8;

    /// <summary>The settings as shipped, whatever this machine's player has set.</summary>
    public static GameSettings Shipped() => Bind(new ConfigurationBuilder().AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName), true));

    public static GameSettings Load(string[] arguments)
    {
        // An argument needs both the dashes and the equals sign, so "--DataDir games" is refused
        // at "--DataDir" and "--DataDir=games" passes.
        if (arguments.FirstOrDefault(argument => !argument.StartsWith("--", StringComparison.Ordinal) || !argument.Contains('=')) is { } stray)
            throw Bad($"'{stray}' is not of the form --Name=value.");

        GameSettings Read(params string[] folders)
        {
            var sources = new ConfigurationBuilder();
            // The full path is taken from the working folder; a relative one would be looked up
            // beside the program by AddJsonFile. Folders without the file are skipped.
            foreach (var file in folders.Select(folder => Path.GetFullPath(Path.Combine(folder, FileName))).Where(File.Exists))
                sources.AddJsonFile(file);
            return Bind(sources.AddEnvironmentVariables("ZELMORA_").AddCommandLine(arguments));
        }

        // The inner reading only supplies DataDir; variables and arguments join both readings, so
        // they still override the data folder's file.
        var settings = Read(AppContext.BaseDirectory, Read(AppContext.BaseDirectory).DataDir);
        Check(settings);
        return settings;
    }

    private static GameSettings Bind(IConfigurationBuilder sources)
    {
        var settings = new GameSettings();
        // Entries without a value are section headings. A nested value has a name such as "A:B",
        // matches no property and is refused like a misspelt one.
        foreach (var (name, value) in Build(sources).AsEnumerable().Where(entry => entry.Value is not null))
        {
            var property = typeof(GameSettings).GetProperties()
                .FirstOrDefault(known => known.CanWrite && known.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                ?? throw Bad($"There is no setting called {name}.");
            // Values arrive as text and only bool is converted, so a writable property of
            // GameSettings must be a string or a bool.
            property.SetValue(settings, property.PropertyType != typeof(bool) ? value
                : bool.TryParse(value, out var flag) ? flag
                : throw Bad($"The setting {property.Name} must be true or false."));
        }

        // Tested here and not in Check, because Load builds a path from the first reading's
        // DataDir before Check runs.
        return settings.DataDir.Trim() == "" || settings.DataDir.IndexOfAny(Path.GetInvalidPathChars()) >= 0
            ? throw Bad("The setting DataDir must name a folder.")
            : settings;
    }

    private static IConfiguration Build(IConfigurationBuilder sources)
    {
        try
        {
            // The files are opened and parsed here, not when added, so malformed JSON surfaces as
            // InvalidDataException at this call.
            return sources.Build();
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw Bad(exception.Message);
        }
    }

    private static void Check(GameSettings settings)
    {
        // With ASCII alone, the count of characters is also the count of bytes in UTF-8.
        if (settings.SaveKey.Length != SaveKeyLength || !Ascii.IsValid(settings.SaveKey))
            throw Bad($"The setting SaveKey must be {SaveKeyLength} ASCII characters.");
        if (settings.AdAppKey.Length != AdAppKeyLength || !settings.AdAppKey.All(char.IsAsciiHexDigit))
            throw Bad($"The setting AdAppKey must be {AdAppKeyLength} hexadecimal digits.");
        if (settings.DevType is not ("Production" or "Sandbox"))
            throw Bad("The setting DevType must be Production or Sandbox.");

        if (settings.ServerAddress != "" && Uri.CheckHostName(settings.ServerAddress) == UriHostNameType.Unknown)
            throw Bad("The setting ServerAddress must be empty, a host name or an IP address, without a port.");

        CheckDataFolder(settings.DataDir);
        CheckWebAddress(nameof(settings.CountryUrl), settings.CountryUrl);
        CheckWebAddress(nameof(settings.CrashUrl), settings.CrashUrl);
        CheckWebAddress(nameof(settings.StorePageUrl), settings.StorePageUrl);
    }

    // A file on the way is the setting's fault and not the disk's: no folder can ever be made there.
    private static void CheckDataFolder(string folder)
    {
        // Climbs to the nearest path that exists: for /a/notes.txt/x with a file notes.txt, it
        // stops at /a/notes.txt and refuses it.
        var existing = Path.GetFullPath(folder);
        while (!Path.Exists(existing) && Path.GetDirectoryName(existing) is { } parent) existing = parent;
        if (File.Exists(existing))
            throw Bad($"The setting DataDir must name a folder, and {existing} is a file.");
    }

    private static void CheckWebAddress(string name, string address)
    {
        if (address != "" && !(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            throw Bad($"The setting {name} must be empty or an http or https address.");
    }

    private static StartupException Bad(string message) => new(message, StartupException.BadSetting);
}
