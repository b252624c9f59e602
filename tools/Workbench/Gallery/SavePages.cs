using Zelmora.Game.Data.Saving;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>What the player is told when the save is damaged or cannot be written.</summary>
public sealed class SavePages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("save-restored", game => StartOnDamagedSave(game, _ => { })),
        new("save-lost-and-unwritable", game => StartOnDamagedSave(game, file =>
        {
            File.Delete(file.PreviousPath);
            Directory.CreateDirectory(file.ScratchPath);
        })),
    ];

    private static void StartOnDamagedSave(HeadlessGame game, Action<SaveFile> harmFurther)
    {
        var language = game.Save.Language;
        var file = new SaveFile(game.DataDirectory, GameSettings.Current.SaveKey);
        game.App.Quit();
        File.WriteAllText(file.SavePath, "");
        harmFurther(file);
        game.Restart();
        game.Speak(language);
        game.Wait(1);
    }
}
