namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>The warm metals of old kitchens.</summary>
public static class Metals
{
    public static readonly Material Brass = new("#FFF0A8", "#EDBE4C", "#C2862A", "#6E4414");
    public static readonly Material Copper = new("#FFC9A0", "#E88A50", "#B65A34", "#68301E");
}
