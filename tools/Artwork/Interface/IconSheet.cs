namespace Zelmora.Artwork.Interface;

/// <summary>Turns drawings made round the origin into the 100 by 100 pictures under "Icons/".</summary>
public static class IconSheet
{
    public static IEnumerable<Sprite> Of(params (string Name, Art Art)[] icons) =>
        icons.Select(icon => Sprite.Centred($"Icons/{icon.Name}", 100, 100, icon.Art));
}
