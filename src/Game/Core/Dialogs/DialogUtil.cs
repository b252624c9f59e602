using System.Reflection;

namespace Zelmora.Game.Core.Dialogs;

/// <summary>Opens dialogs by name. Every dialog class is its own template, under its class name.</summary>
public static class DialogUtil
{
    private const string Folder = "Prefabs/Dialog/";

    /// <summary>Makes a dialog without showing it; null if there is none of that name.</summary>
    public static Dialog? CreateDialog(string? dialogName) =>
        string.IsNullOrEmpty(dialogName) ? null : AssetManager.Instantiate(Folder + dialogName)?.GetComponent<Dialog>();

    public static Dialog<T>? ShowDialogWithContext<T>(string dialogName, T context) where T : DialogContext
    {
        var created = CreateDialog(dialogName);
        if (created is not Dialog<T> dialog)
        {
            created?.Node.Destroy();
            return null;
        }

        dialog.ShowWithContext(context);
        return dialog;
    }

    internal static IEnumerable<Template> TemplatesIn(Assembly assembly) =>
        from type in assembly.GetTypes()
        where type.IsSubclassOf(typeof(Dialog)) && !type.IsAbstract
        select new Template(Folder + type.Name, () => ((Dialog)Activator.CreateInstance(type)!).Assemble());
}
