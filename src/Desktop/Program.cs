using Zelmora.Desktop;
using Zelmora.Desktop.Configuration;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Online.Link;

// The content and the save's and the wire's codecs take a good part of the start to make ready, and need nothing from the settings
// or the window.
var content = DesktopGame.OpenContent();
_ = Task.Run(IOHelper.Prepare);
_ = Task.Run(NetWorkManager.PrepareWire);

try
{
    DesktopGame.Run(SettingsLoader.Load(args), content);
    return 0;
}
catch (StartupException exception)
{
    Console.Error.WriteLine($"Zelmora: {exception.Message}");
    return exception.ExitCode;
}
