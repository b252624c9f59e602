using Zelmora.Desktop;
using Zelmora.Desktop.Configuration;

try
{
    DesktopGame.Run(SettingsLoader.Load(args));
    return 0;
}
catch (StartupException exception)
{
    Console.Error.WriteLine($"Zelmora: {exception.Message}");
    return exception.ExitCode;
}
