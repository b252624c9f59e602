using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Tests.Game.Menu;

/// <summary>A game of its own for each test, and the words in which the menu's tests speak.</summary>
public abstract class MenuTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();
    protected SaveData Save => Game.Save;
    protected MediumManager Hub => Game.Hub;

    public void Dispose() => Game.Dispose();

    protected static bool IsOpen<T>() where T : Dialog => Dialog.FindOpen<T>() is not null;

    protected void OpenMenu(int stagesWon, Action<SaveData>? edit = null) => Game.BootToQuietMenu(stagesWon, edit).Step(3);

    /// <summary>Taps each button when it is ready, and lets what it opens or closes come to rest.</summary>
    protected void Tap(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Game.TapWhenReady(button);
            Game.Wait(0.6);
        }
    }

    protected bool Shows(string path) => Game.Find(path) is not null;

    protected string TextOf(string path) => ((Label)Game.Find(path)!).ShownText;

    protected string[] Sent(string name) => [.. Game.Events.Where(report => report.Name == name).Select(report => report.ToString())];
}
