using Zelmora.Game.Data.Saving;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>What the player is told when the save is damaged, was written under another key, or cannot be written.</summary>
public sealed class SavePages : IGalleryPages
{
    private const string OtherKey = "fedcba9876543210fedcba9876543210";

    public IEnumerable<GalleryPage> Pages() =>
    [
        new("save-restored", game => StartOnHarmedSave(game, file => File.WriteAllText(file.SavePath, ""))),
        new("save-lost-and-unwritable", game => StartOnHarmedSave(game, file =>
        {
            File.WriteAllText(file.SavePath, "");
            File.Delete(file.PreviousPath);
            Directory.CreateDirectory(file.ScratchPath);
        })),
        new("save-under-other-key-restored", game => StartOnHarmedSave(game, WriteUnderOtherKey)),
        new("save-under-other-key-new-game", game => StartOnHarmedSave(game, file =>
        {
            WriteUnderOtherKey(file);
            File.Delete(file.PreviousPath);
        })),
    ];

    // The previous save stays where it is, as after a game played under another key but not yet written twice.
    private static void WriteUnderOtherKey(SaveFile file) =>
        IOHelper.SetData(file.SavePath, SaveData.GetDefaultSaveData(DateTime.UnixEpoch, "device"), OtherKey);

    private static void StartOnHarmedSave(HeadlessGame game, Action<SaveFile> harm)
    {
        var language = game.Save.Language;
        var file = new SaveFile(game.DataDirectory, GameSettings.Current.SaveKey);
        game.App.Quit();
        harm(file);
        game.Restart();
        game.Speak(language);
        game.Wait(1);
    }
}
