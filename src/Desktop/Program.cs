using Zelmora.Desktop;
using Zelmora.Desktop.Configuration;
using Zelmora.Game.Data.Saving;

// The save's codec takes a good part of the start to make ready, and needs nothing from the settings or the window.
_ = Task.Run(IOHelper.Prepare);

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
