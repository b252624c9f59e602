using Zelmora.Desktop;
using Zelmora.Desktop.Configuration;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Online.Link;

// The save's and the wire's codecs take a good part of the start to make ready, and need nothing from the settings or the window.
_ = Task.Run(IOHelper.Prepare);
_ = Task.Run(NetWorkManager.PrepareWire);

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
