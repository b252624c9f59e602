using Zelmora.Engine.Audio;

namespace Zelmora.Game.Core.Assets;

/// <summary>Loads the game's resources by path.</summary>
public static partial class AssetManager
{
    /// <summary>
    /// The <see cref="Template"/>, <see cref="PictureSource"/>, <see cref="AudioClip"/> or text at a path without extension.
    /// One that is missing is reported and gives null.
    /// </summary>
    public static T? LoadAssetsFormResource<T>(string path) where T : class
    {
        var app = App.Current;
        var resource = typeof(T) == typeof(Template) ? app.Content.FindTemplate(path) as T
            : typeof(T) == typeof(PictureSource) ? app.Content.FindPicture(path) as T
            : typeof(T) == typeof(AudioClip) ? app.Content.Sounds.Find(path) as T
            : app.Content.FindText(path) as T;
        if (resource is null)
            app.Diagnostics.ReportMissing(path);
        return resource;
    }

    /// <summary>Builds the template at a path under a parent, or under the root.</summary>
    public static Node? Instantiate(string path, Node? parent = null) => LoadAssetsFormResource<Template>(path)?.Instantiate(parent);
}
